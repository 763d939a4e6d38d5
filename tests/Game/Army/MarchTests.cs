/*
 * Runs the army of an Arena through whole marches and level loads, and checks where its units end
 * up. A test builds an Arena with the soldiers, chests and obstacles it needs, drives it with
 * March, the input stick or inventory changes, lets time pass with Run or Step, and then reads
 * units straight from the arena's World. In the obstacle marches an Onlooker also checks each
 * step, so it has to be attached before the first move.
 */
using Hearthmarch.Content.Army;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class MarchTests
{
    private static readonly Dictionary<string, Vector3[]> Routes = new()
    {
        ["round rocks"] = [new(0, 0, 8), new(-6, 0, 11), new(-5, 0, 16), new(3, 0, 15), new(12, 0, 12)],
        ["through the gap"] = [new(0, 0, 18), new(0, 0, 36)],
        ["stopping in the gap"] = [new(0, 0, 18), new(0, 0, 24)],
        ["along the wall and back"] = [new(0, 0, 22), new(14, 0, 21.2f), new(8, 0, 21.5f)],
        ["there and back"] = [new(15, 0, 0), new(8, 0, 0)],
    };

    /// <summary>
    /// Pairs each route with each frame rate. The test gets the route's name and looks its points
    /// up in Routes, so a failing case shows which march it was.
    /// </summary>
    public static IEnumerable<object[]> Marches() =>
        from route in Routes.Keys from fps in Arena.FrameRates select new object[] { route, fps };

    [Theory]
    [MemberData(nameof(Marches))]
    public void The_full_column_marches_cleanly_and_stands_in_formation_within_three_seconds(string route, int fps)
    {
        // With each wall centred on its x, the walls reach from 20.8 - 20 = 0.8 outwards on both
        // sides, which leaves a gap 1.6 wide at z = 20 for the column to squeeze through.
        using var arena = new Arena(soldiers: 24, chests: 260, fps, obstacles:
        [
            Terrain.Rock(2, 6, 1.2f), Terrain.Rock(-2.5f, 12.5f, 1.5f), Terrain.Rock(6, 12, 0.6f), Terrain.Rock(-1.8f, 4, 0.5f),
            Terrain.Wall(-20.8f, 20, length: 40), Terrain.Wall(20.8f, 20, length: 40),
        ]);
        Onlooker.Watch(arena);

        arena.March(Routes[route]);
        arena.Run(3);

        // The hero is left out because he leads the column: 24 soldiers and the 12 carriers of 260
        // chests make the 36.
        var column = arena.World.All<NavAgent>().Where(agent => agent.Owner != arena.Hero.Owner).ToList();
        Assert.Equal(36, column.Count);
        Assert.InRange(column.Average(agent => agent.Position.DistanceTo(agent.Destination)), 0, 1.2f);
        Assert.All(column, agent =>
        {
            Assert.True(agent.ReachedDestination);
            var others = arena.World.All<NavAgent>().Where(other => other != agent);
            // Neighbours include the hero. The lower bound catches units standing in one another,
            // the upper one a straggler.
            Assert.InRange(others.Min(other => other.Position.DistanceTo(agent.Position)), 0.8f, 20);
        });
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void On_a_straight_march_hero_and_camera_keep_an_even_pace_and_no_follower_halts(int fps)
    {
        using var arena = new Arena(soldiers: 12, chests: 60, fps);
        arena.World.Input.Stick = Vector2.UnitY;
        arena.Run(3);
        // Hero and camera may stray 0.05 from Hero.Speed; followers get 1, enough to keep their
        // place but not to stand still.
        var walkers = arena.World.All<NavAgent>()
            .Select(agent => (agent.Owner, Unevenness: agent.Owner == arena.Hero.Owner ? 0.05f : 1))
            .Append((Owner: Camera.MainOf(arena.World)!.Owner, Unevenness: 0.05f))
            .ToList();

        for (var frame = 0; frame < fps; frame++)
        {
            var before = walkers.ConvertAll(walker => walker.Owner.Position);
            arena.World.Step(1f / fps);
            Assert.All(walkers, (walker, i) =>
                Assert.Equal(Hero.Speed, walker.Owner.Position.DistanceTo(before[i]) * fps, walker.Unevenness));
        }
    }

    [Fact]
    public void Carriers_come_and_go_with_the_chests()
    {
        using var arena = new Arena();
        var inventory = arena.Hero.Owner.Get<CharacterInventory>();

        // Changes add up: 1, 21 and 22 chests need 1, 1 and 2 carriers. Taking 260 after adding
        // 500 leaves none, so the inventory must have stopped short of 522.
        foreach (var (change, carriers) in new[] { (1, 1), (20, 1), (1, 2), (500, 12), (-260, 0) })
        {
            inventory.AddChests(change);
            arena.Run(0.1f);
            Assert.Equal(carriers, arena.World.All<ChestUnit>().Count);
        }
    }

    [Fact]
    public void Loading_the_level_again_leaves_one_army()
    {
        using var arena = new Arena(soldiers: 6, chests: 30);
        // The goal is about 12.7 from the origin, so a unit left over from before the reload would
        // break the limit of 8 below.
        arena.March(new Vector3(9, 0, 9));

        GameManager.Instance.LoadLevel();
        arena.Run(2);

        Assert.Single(arena.Hero.GetCurrentSquadsToBattle());
        Assert.Equal((6, 2), (arena.World.All<SquadUnit>().Count, arena.World.All<ChestUnit>().Count));
        Assert.All(arena.World.All<Unit>(), unit => Assert.InRange(unit.Position.Length(), 1, 8));
    }
}
