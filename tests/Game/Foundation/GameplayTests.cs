/*
 * Plays short scenes in a started game to check experience, enemy strength, dropped chests and the
 * camera's zoom. Each test gets its own `_game`, and `Gameplay` is looked up anew at each use.
 * Expected values come from the balance tables, the sites' radii and the zoom's own settings, so
 * most of them follow when those are tuned. The tests change the save or the input, run the game
 * for a while and then compare.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class GameplayTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private static GameplayManager Gameplay => GameplayManager.Instance;

    [Fact]
    public void Experience_carries_over_several_levels_opens_one_window_and_ends_at_the_highest()
    {
        var (table, heard) = (BalanceManager.Instance.PlayerLevelInfos, new List<string>());
        _game.World.Bus.Register(InGameEvents.PlayerLevelChanged, () => heard.Add("level"));
        _game.World.Bus.Register(InGameEvents.PlayerExperienceChanged, () => heard.Add("experience"));

        Assert.Equal((1, table[0].ExpToEarnNextLevel - 1), Grant(table[0].ExpToEarnNextLevel - 1));
        // The 1 completes level 1 and the rest completes level 2 exactly, so nothing is left over.
        // Two levels gained in one grant still raise a single level event.
        Assert.Equal((3, 0), Grant(1 + table[1].ExpToEarnNextLevel));
        Assert.Equal(["experience", "level", "experience"], heard);
        // The reward window must open between 0.7 and 0.9 seconds after the grant, not at once.
        _game.Run(0.7f);
        Assert.False(_game.IsShown<PlayerLevelUpRewardUi>());
        _game.Run(0.2f);
        Assert.True(_game.IsShown<PlayerLevelUpRewardUi>());

        // Skipping two rows leaves out the levels already passed; the sum leads from level 3 to
        // the highest and the extra 5 remain.
        Assert.Equal((table.Count, 5), Grant(table.Skip(2).Sum(row => row.ExpToEarnNextLevel) + 5));
        heard.Clear();
        // At the highest level a grant changes nothing and raises no event.
        Assert.Equal((table.Count, 5), Grant(1000));
        Assert.Empty(heard);

        (int Level, int Experience) Grant(int experience)
        {
            Gameplay.AddPlayerExperience(experience);
            return (_game.Save.PlayersLevel, _game.Save.PlayerExperience);
        }
    }

    [Fact]
    public void Enemies_are_measured_against_the_hero_by_the_gap_in_levels_and_halves_round_to_even()
    {
        var (damage, might) = (_game.Hero.GetCurrentDps(), _game.Hero.GetCurrentMaxMight());
        (_game.Save.PlayersLevel, Gameplay._battleTime) = (10, 4);
        // With the hero at level 10, enemies of 11 and 12 have gaps of 1 and 2. A gap of 1 still
        // takes the row of -1, without blending: damage * 4 * 0.5 gives 2 * damage, and a gap of 2
        // gives damage * 4 * 1.5.
        Gameplay._enemySquadBalance._mightRatio = [new(-1, 0.5f), new(2, 1.5f)];
        // Dividing by might cancels it out: 10 / 4 = 2.5 rounds to 2 and 14 / 4 = 3.5 rounds to 4,
        // which tells rounding to even from rounding up.
        Gameplay._enemySquadBalance._damageRatio = [new(-1, 10f / might), new(2, 14f / might)];

        Assert.Equal((2 * damage, 6 * damage), (Gameplay.GetEnemyMightByLevel(11), Gameplay.GetEnemyMightByLevel(12)));
        Assert.Equal((2, 4), (Gameplay.GetEnemyBaseDamageByLevel(11), Gameplay.GetEnemyBaseDamageByLevel(12)));
    }

    [Fact]
    public void Chests_land_where_the_hero_can_get_them_or_else_where_they_were_dropped()
    {
        var (edge, beyond) = (-Vector3.UnitZ * Sites.MovementRadii[0], -Vector3.UnitZ * Sites.MovementRadii[1]);
        Assert.False(Gameplay.IsPositionReachableByPlayer(Sites.Castle));
        Assert.False(Gameplay.IsPositionReachableByPlayer(edge * 0.96f));
        // The drop is repeated because the place where a chest lands may differ from one drop to
        // the next.
        for (var drop = 0; drop < 20; drop++)
        {
            Gameplay.DropTreasures(edge * 0.95f, amount: 1);
        }

        Gameplay.DropTreasures(beyond, amount: 1);
        Gameplay.DropTreasures(beyond, amount: 0);
        _game.Run(3);
        // `Assert.Single` demands exactly one chest out of reach, so it also proves that the drops
        // near the edge stayed reachable and that an amount of 0 left no chest.
        var lost = Assert.Single(_game.World.All<Chest>(), chest => !Gameplay.IsPositionReachableByPlayer(chest.Position.Flat()));
        Assert.Equal(0, lost.Position.FlatDistanceTo(beyond), tolerance: 0.01f);
    }

    [Fact]
    public void The_camera_draws_back_on_the_march_and_turns_round_without_a_jump()
    {
        var zoom = _game.Find<CameraZoomWhileMovement>();
        var camera = zoom.Owner.Get<VirtualCamera>();
        var (close, last, longestMove) = (camera.FollowOffset, camera.FollowOffset, 0f);
        // The right side is worked out before either variable is assigned, so the distance is
        // taken from the previous step's offset.
        _game.Session.Stepped += () =>
            (longestMove, last) = (MathF.Max(longestMove, last.DistanceTo(camera.FollowOffset)), camera.FollowOffset);

        Assert.Equal(0, OffsetAfter(Vector2.UnitX, zoom._time + 0.1f).DistanceTo(zoom._movementOffset), tolerance: 0.001f);
        Assert.InRange(OffsetAfter(Vector2.Zero, zoom._time / 2).DistanceTo(close), 0.1f, zoom._idleZoomValue - 0.1f);
        // Turning back halfway through the zoom is where a restarted movement could jump;
        // `longestMove` would record it.
        OffsetAfter(-Vector2.UnitX, zoom._time / 3);
        Assert.Equal(0, OffsetAfter(Vector2.Zero, zoom._time + 0.5f).DistanceTo(close), tolerance: 0.001f);
        Assert.InRange(longestMove, 0, zoom._idleZoomValue / 20);

        Vector3 OffsetAfter(Vector2 stick, float seconds)
        {
            _game.World.Input.Stick = stick;
            _game.Run(seconds);
            return camera.FollowOffset;
        }
    }

    public void Dispose() => _game.Dispose();
}
