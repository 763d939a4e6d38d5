using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class SpawnTests
{
    private const float Rest = 5;

    [Fact]
    public void A_beaten_squad_is_replaced_after_a_rest_that_only_passes_while_its_point_is_on()
    {
        using var game = TestGame.Start().WithoutEnemies();
        var point = Camp(game, EnemyLevelType.Constant, (1, 1));
        point.CurrentSquad!.DestroySquad();
        game.Run(Rest - 1);
        point.Deactivate();
        game.Run(Rest * 2);
        point.Activate();
        game.Run(0.5f);
        Assert.Empty(game.World.All<EnemySquad>());

        game.Run(3);
        Assert.Same(point.CurrentSquad, Assert.Single(game.World.All<EnemySquad>()));
    }

    [Theory]
    [InlineData(false, 5, 5, 10, new[] { 5 })]
    [InlineData(false, 2, 4, 10, new[] { 2, 3 })]
    [InlineData(true, -3, 0, 10, new[] { 7, 8, 9 })]
    [InlineData(true, -3, 0, 2, new[] { 1 })]
    public void A_squads_level_is_drawn_below_the_upper_bound(bool relative, int min, int max, int playerLevel, int[] levels)
    {
        using var game = TestGame.Start(save => save.PlayersLevel = playerLevel).WithoutEnemies();
        var point = Camp(game, relative ? EnemyLevelType.DiffFromPlayerLevel : EnemyLevelType.Constant, (min, max));
        var drawn = new SortedSet<int>();
        for (var i = 0; i < 25; i++)
        {
            point.RecreateSquad();
            drawn.Add(point.CurrentSquad!.GetSquadsLevel());
            game.Session.Step();
        }

        Assert.Equal(levels, drawn);
        Assert.Single(game.World.All<EnemySquad>());
    }

    [Fact]
    public void Roaming_squads_fill_free_places_in_list_order_and_a_beaten_place_rests_a_minute()
    {
        using var game = TestGame.Start(save => save.PlayersLevel = 10, fps: 20).WithoutEnemies();
        List<EnemySquadData> kinds = [Enemies.Squad(Ids.Bandit, 2)];
        var places = Sites.PeakRoaming.Take(3).Select(at => game.World.Add(new SceneObject("Place", at)));
        game.Add(new EnemySpawnOrchestrator
        {
            _spawnInfos = [new(SpawnType.Strong, 2, kinds), new(SpawnType.Week, 2, kinds)],
            _spawnPoints = [.. places.Select(place => new SpawnPointInfo(place))],
            _enemySquadPrefab = EnemySquads.Band(),
        });
        game.Run(0.2f);
        Assert.Equal((2, 1), Strengths());

        game.World.All<EnemySquad>().First(IsStrong).DestroySquad();
        game.Run(59);
        Assert.Equal((1, 1), Strengths());

        game.Run(4);
        Assert.Equal((2, 1), Strengths());

        (int Strong, int Weak) Strengths() =>
            (game.World.All<EnemySquad>().Count(IsStrong), game.World.All<EnemySquad>().Count(IsWeak));

        static bool IsStrong(EnemySquad squad) => (squad.CurrentLevel, ChestsOf(squad)) is ( >= 9 and <= 11, >= 100 and < 150);

        static bool IsWeak(EnemySquad squad) => (squad.CurrentLevel, ChestsOf(squad)) is ( >= 2 and <= 5, >= 20 and < 30);

        static int ChestsOf(EnemySquad squad) => squad.Owner.Get<Reward>().CurrentReward;
    }

    private static EnemySpawnPoint Camp(TestGame game, EnemyLevelType type, (int, int) levels)
    {
        var point = new EnemySpawnPoint
        {
            _levelType = type,
            _squadLevel = levels,
            _squadDatas = [Enemies.Squad(Ids.Bandit, 2)],
            _resurrectionTime = new(Rest),
        };
        game.Add(point, Sites.Camps[0].At).Activate();
        game.Run(0.1f);
        return point;
    }
}
