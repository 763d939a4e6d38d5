/*
 * Checks when enemy squads appear, how strong they are and when a beaten one returns, for both
 * fixed spawn points and the roaming orchestrator. Most tests clear the realm first, so that the
 * squads counted afterwards come from the spawner under test alone. Camp sets up a fixed point
 * whose squad already stands when it returns, while the roaming tests build an orchestrator with
 * places and squad kinds of their own. Time is then run in slices just short of and just past the
 * rest.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class SpawnTests
{
    /// <summary>
    /// Seconds that a point made by Camp waits before it replaces its squad; the waits in the tests
    /// are derived from it.
    /// </summary>
    private const float Rest = 5;

    [Fact]
    public void A_beaten_squad_is_replaced_after_a_rest_that_only_passes_while_its_point_is_on()
    {
        using var game = TestGame.Start().WithoutEnemies();
        var point = Camp(game, EnemyLevelType.Constant, (1, 1));
        point.CurrentSquad!.DestroySquad();
        game.Run(Rest - 1);
        point.Deactivate();
        // Twice the rest passes while the point is off and must not count. Only 4 + 0.5 = 4.5 of
        // the 5 seconds have run at the first check, and 7.5 at the second.
        game.Run(Rest * 2);
        point.Activate();
        game.Run(0.5f);
        Assert.Empty(game.World.All<EnemySquad>());

        game.Run(3);
        Assert.Same(point.CurrentSquad, Assert.Single(game.World.All<EnemySquad>()));
    }

    /// <summary>
    /// The upper bound is left out: 2 to 4 gives 2 and 3, while equal bounds give that one level.
    /// Relative bounds are added to the player's level, so -3 to 0 gives 7 to 9 at level 10; at
    /// level 2 it would give -1 to 1, and the lower results are raised to 1.
    /// </summary>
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
        // Twenty-five draws make it very unlikely that one of three possible levels fails to turn
        // up.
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
        // The query adds an object whenever it is enumerated, so it must be enumerated just once,
        // as the spread below does.
        var places = Sites.PeakRoaming.Take(3).Select(at => game.World.Add(new SceneObject("Place", at)));
        game.Add(new EnemySpawnOrchestrator
        {
            _spawnInfos = [new(SpawnType.Strong, 2, kinds), new(SpawnType.Week, 2, kinds)],
            _spawnPoints = [.. places.Select(place => new SpawnPointInfo(place))],
            _enemySquadPrefab = EnemySquads.Band(),
        });
        game.Run(0.2f);
        // Four squads want three places. The two strong ones come first in the list, so one weak
        // squad gets the last place.
        Assert.Equal((2, 1), Strengths());

        game.World.All<EnemySquad>().First(IsStrong).DestroySquad();
        // One second short of the minute the place is still empty; the weak squad left waiting may
        // not slip in either.
        game.Run(59);
        Assert.Equal((1, 1), Strengths());

        game.Run(4);
        Assert.Equal((2, 1), Strengths());

        (int Strong, int Weak) Strengths() =>
            (game.World.All<EnemySquad>().Count(IsStrong), game.World.All<EnemySquad>().Count(IsWeak));

        // With the player at level 10 a squad must fit both its level band and its chest reward to
        // count as strong or weak.
        static bool IsStrong(EnemySquad squad) => (squad.CurrentLevel, ChestsOf(squad)) is ( >= 9 and <= 11, >= 100 and < 150);

        static bool IsWeak(EnemySquad squad) => (squad.CurrentLevel, ChestsOf(squad)) is ( >= 2 and <= 5, >= 20 and < 30);

        static int ChestsOf(EnemySquad squad) => squad.Owner.Get<Reward>().CurrentReward;
    }

    /// <summary>A hero who lingers where he beat a squad, or whose column trails through its ring, is not set upon.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_beaten_squad_comes_back_only_once_the_hero_and_his_army_have_left_its_ring(bool roaming, bool onlyASoldier)
    {
        using var game = TestGame.Start(fps: 20).WithoutEnemies();
        var rest = roaming ? 60 : Rest;
        if (roaming)
        {
            game.Add(new EnemySpawnOrchestrator
            {
                _spawnInfos = [new(SpawnType.Week, 1, [Enemies.Squad(Ids.Bandit, 2)])],
                _spawnPoints = [new(game.World.Add(new SceneObject("Place", Sites.Camps[0].At)))],
                _enemySquadPrefab = EnemySquads.Band(),
            });
        }
        else
        {
            Camp(game, EnemyLevelType.Constant, (1, 1));
        }

        game.Run(0.1f);
        var beaten = Assert.Single(game.World.All<EnemySquad>());
        // Read before the squad is destroyed, as the ring is still needed afterwards.
        var (ring, radius) = (beaten.Position, beaten._aggroZoneRange);
        beaten.DestroySquad();

        // The hero stands on the rim with his column behind him outside, or just outside with his column trailing in.
        var (west, rim) = (-Vector3.UnitX, radius + Hero.Radius);
        // The column trails behind the walker, so the direction of approach decides who is inside.
        // Walking out from the centre leaves soldiers in the ring; walking in from 6 units beyond
        // the rim leaves them outside.
        game.Teleport(ring + west * (onlyASoldier ? 0 : rim + 6));
        game.WalkTo(ring + west * (onlyASoldier ? rim + 0.9f : rim - 0.7f));
        var soldiers = game.Hero.GetCurrentSquadUnits();
        // Confirms the setup: exactly one of the two, the hero or his column, is inside the ring.
        Assert.Equal(!onlyASoldier, Treads(game.Hero));
        Assert.Equal(onlyASoldier, soldiers.Exists(Treads));

        // The rest is long over, so only the body in the ring can be holding the squad back. The
        // state shows that no battle has begun.
        game.Run(rest + 3);
        Assert.Empty(game.World.All<EnemySquad>());
        Assert.Equal(GameState.PlayerMoving, GameplayManager.Instance.CurrentGameState);

        game.WalkTo(ring + west * (rim + 12));
        game.Run(1.1f);
        Assert.Single(game.World.All<EnemySquad>());
        Assert.Equal(GameState.PlayerMoving, GameplayManager.Instance.CurrentGameState);

        // Counts a body as inside as soon as its edge crosses the ring, not only its centre.
        bool Treads(Component body) => body.Position.FlatDistanceTo(ring) < radius + body.Owner.Get<NavAgent>().Radius;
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
        // Gives the point time to set up its squad, so callers may use CurrentSquad at once.
        game.Run(0.1f);
        return point;
    }
}
