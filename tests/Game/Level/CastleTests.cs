/*
 * Follows a castle upgrade through time and checks what a saved castle level sets up at the start.
 * The timed tests run the game in slices counted from CastleUpgradeFocus.ArrivalTime and compare
 * the fog radius, camera, input and events after each slice. Expected radii and camps come from
 * the tables in Sites, which are read by castle level.
 */
using Hearthmarch.Content.Cameras;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class CastleTests
{
    private const int Country = GameplayManager.CountryId;

    [Fact]
    public void An_upgrade_takes_the_camera_and_the_stick_away_while_the_fog_rolls_back()
    {
        using var game = TestGame.Start(save => (save.TreasureCapacityLevel, save.TreasuresCount) = (5, 50));
        var fog = game.Find<FogCircle>();
        var ended = false;
        game.World.Bus.Register(InGameEvents.CastleUpgradeEnded, () => { ended = true; });
        game.WalkTo<Castle>();
        game.Click("UpgradeCastle");

        // Stops a tenth of a second before the camera arrives, when the fog must still have its
        // old radius.
        game.Run(CastleUpgradeFocus.ArrivalTime - 0.1f);
        Assert.True(game.LooksThrough(cameras => cameras._castleUpgradeCamera));
        Assert.False(GameplayManager.Instance.PlayerInputEnabled);
        Assert.Equal(FogAt(1), fog.ClearRadius, 0.01f);

        // About 0.7 seconds after arrival the fog is on its way, at least one unit from both the
        // old and the new radius.
        game.Run(0.8f);
        Assert.InRange(fog.ClearRadius, FogAt(1) + 1, FogAt(2) - 1);

        game.Run(1);
        Assert.Equal(FogAt(2), fog.ClearRadius, 0.01f);
        Assert.True(game.LooksThrough(cameras => cameras._movementCamera));
        // Control comes back before the upgrade is announced as ended: about 1.7 seconds after
        // arrival the event is still outstanding, and it has come by 3 seconds.
        Assert.Equal((true, false), (GameplayManager.Instance.PlayerInputEnabled, ended));
        Assert.Equal([false, true, false, false, false], game.Find<CastleAppearance>().Levels.Select(model => model.IsActive));

        game.Run(1.3f);
        Assert.Equal((true, 1f), (ended, game.World.Ui.WorldCanvasAlpha));
    }

    [Fact]
    public void Nobody_is_out_there_until_the_castle_stands()
    {
        using var game = TestGame.StartNew();
        game.Run(2);
        Assert.Equal(Sites.FirstClearRadius, game.Find<FogCircle>().ClearRadius, 0.01f);
        Assert.Empty(game.World.All<EnemySquad>());

        game.Save.BuildEnvironment(Country, BuildingIds.Castle);
        game.Run(CastleUpgradeFocus.ArrivalTime + 3);
        Assert.Equal(FogAt(1), game.Find<FogCircle>().ClearRadius, 0.01f);
        Assert.Equal(Sites.CampsOf(1).Count(), game.World.All<EnemySquad>().Count);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(9, 5)]
    public void A_saved_level_holds_at_once_and_one_without_a_row_takes_the_last(int level, int row)
    {
        using var game = TestGame.Start(save => Saves.SetCastleLevel(save, level));
        var castle = game.Find<Castle>();
        // Level 9 has no row of its own and takes row 5, the last, where the castle offers no
        // further upgrade.
        Assert.Equal(FogAt(row), game.Find<FogCircle>().ClearRadius, 0.01f);
        Assert.Equal(Sites.MovementRadii[row - 1], castle.GetCurrentMovementRadius());
        Assert.True(GameplayManager.Instance.PlayerInputEnabled);
        Assert.Equal(row < 5, game.Find<CastleAppearance>().Offer[0].IsActive);

        var retired = castle._deactivateSpawnPoints
            .Where(entry => entry.CastleLevel <= level)
            .SelectMany(entry => entry.SpawnPoints);
        // A point is on only if its ring is within the saved level and no entry up to that level
        // has retired it. The raw level counts here, not the row.
        Assert.All(game.World.All<EnemySpawnPoint>(), point =>
            Assert.Equal(Sites.RingAt(point.Position - Vector3.UnitZ) <= level && !retired.Contains(point), point.Activated));
    }

    /// <summary>
    /// Levels start at 1 and the table at 0, so level 2 reads FogRadii[1].
    /// </summary>
    private static float FogAt(int level) => Sites.FogRadii[level - 1];
}
