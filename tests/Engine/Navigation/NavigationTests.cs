using Hearthmarch.Content;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void Agents_cross_a_wood_and_a_long_wall_without_touching_them_and_settle_apart(int fps)
    {
        var random = new RandomSource(fps);
        var trees = Enumerable.Range(0, 60).Select(_ => Terrain.Rock(random.Range(-14f, 14f), random.Range(-22f, -4f), 0.7f));
        using var test = Level(fps, [Terrain.Wall(0, 0, length: 60, thickness: 0.3f), .. trees]);
        var goal = new Vector3(0, 0, 6);
        var agents = Enumerable.Range(0, 6).Select(i => Send(test, new(i - 3, 0, -26), goal)).ToList();

        for (var frame = 0; frame < 20 * fps; frame++)
        {
            test.Step();
            Assert.DoesNotContain(agents, agent => test.World.IsBlocked(agent.Position, 0.15f));
        }

        Assert.All(agents, agent =>
        {
            Assert.True(agent.ReachedDestination);
            Assert.InRange(agent.Position.DistanceTo(goal), 0, 2.5f);
            Assert.DoesNotContain(agents, other => other != agent && other.Position.DistanceTo(agent.Position) < 0.85f);
        });
    }

    [Fact]
    public void A_river_stops_a_walker_at_its_bank_until_a_scan_finds_the_bridge()
    {
        var gap = Terrain.Wall(20, 0, length: 4, thickness: 4);
        using var test = Level(
            60, Terrain.Wall(-12, 0, length: 60, thickness: 4), gap, Terrain.Wall(32, 0, length: 20, thickness: 4));
        var (start, goal) = (new Vector3(0, 0, -10), new Vector3(0, 0, 10));
        var agent = Send(test, start, goal);
        test.Run(3);
        Assert.False(test.World.Navigation.CanWalk(start, goal));
        Assert.True(agent.ReachedDestination);
        Assert.Equal(0, agent.Position.DistanceTo(new(0, 0, -2.5f)), 0.5f);

        gap.SetActive(false);
        test.World.Navigation.Scan();

        Assert.True(test.World.Navigation.CanWalk(start, goal, radius: 0.8f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(45)]
    public void Agents_pass_a_gap_that_a_wider_walker_does_not(float yaw)
    {
        var half = new Vector3(40.7f, 0, 0).TurnedBy(yaw);
        using var test = Level(
            60, Terrain.Wall(half.X, half.Z, length: 80, yaw), Terrain.Wall(-half.X, -half.Z, length: 80, yaw));
        var goal = new Vector3(3, 0, 8);
        var agent = Send(test, -goal, goal);

        test.Run(4);

        Assert.Equal(0, agent.Position.DistanceTo(goal), 0.11f);
        Assert.False(test.World.Navigation.CanWalk(-goal, goal, radius: 0.9f));
    }

    [Fact]
    public void An_avoiding_agent_walks_round_a_rank_that_it_does_not_disturb()
    {
        using var test = Level(60);
        var rank = Enumerable.Range(-2, 5).Select(i => test.Add(new NavAgent(), new(i * 1.1f, 0, 0))).ToList();
        var agent = Send(test, new(0, 0, -5), new(0, 0, 5), avoids: true);

        for (var frame = 0; frame < 240; frame++)
        {
            test.Step();
            Assert.DoesNotContain(rank, other => other.Position.DistanceTo(agent.Position) < 0.6f || other.Position.Z != 0);
        }

        Assert.Equal(5, agent.Position.Z, 0.11f);
    }

    [Fact]
    public void An_avoiding_agent_that_is_hemmed_in_by_bystanders_gets_out_in_the_end()
    {
        using var test = Level(60);
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            test.Add(new NavAgent(), Vector3.UnitZ.TurnedBy(yaw) * 1.2f);
        }

        var agent = Send(test, Vector3.Zero, new(0, 0, 6), avoids: true);
        test.Run(6);

        Assert.Equal(6, agent.Position.Z, 0.11f);
    }

    /// <summary>
    /// The way round a wall goes by its nearer end, or through a gap wide enough, and is hardly longer than the shortest: a
    /// line to the corner and on to the goal, a little out from the wall. A gap too narrow leaves no way at all.
    /// </summary>
    [Theory]
    [InlineData(-15f, 0f, 0f, 23.9f)]
    [InlineData(15f, 0f, 0f, 23.9f)]
    [InlineData(-25f, 6f, 3f, 12.2f)]
    [InlineData(-25f, 6f, 0.6f, null)]
    public void The_way_round_a_wall_is_the_short_one(float centre, float x, float gap, float? shortest)
    {
        // With a gap, a second wall runs from it past the ground's edge, as the first does on its side.
        var wall = Terrain.Wall(centre, 0, length: 50);
        using var test = gap == 0 ? Level(60, wall) : Level(60, wall, Terrain.Wall(centre + 25 + gap + 20, 0, length: 40));
        var (from, to) = (new Vector3(x, 0, -5), new Vector3(x, 0, 5));
        var corners = new List<Vector3>();

        Assert.Equal(shortest != null, test.World.Navigation.FindPath(from, to, corners));
        var again = new List<Vector3>(corners);
        test.World.Navigation.FindPath(from, to, again);
        Assert.Equal(corners, again);

        var walked = corners.Aggregate((Length: 0f, At: from), (way, corner) => (way.Length + way.At.DistanceTo(corner), corner));
        if (shortest == null)
        {
            // It leads as near as one gets, on this side, and a straight walk stops short of the wall.
            Assert.InRange(corners[^1].Z, -1.5f, -0.5f);
            Assert.InRange(test.World.Navigation.NearestReachable(from, to).Z, -1.5f, -0.5f);
            Assert.InRange(test.World.Navigation.FarthestTowards(from, to).Z, -1.5f, -0.5f);
            return;
        }

        Assert.InRange(walked.Length, 10, shortest.Value * 1.04f);
    }

    /// <summary>
    /// A search lists cells from the start, each a neighbour of the last and none too near an obstacle. Given room, it ends at
    /// the goal, in as few steps as can be, as many of them straight and as few diagonal as the way needs, whichever way it
    /// goes; a second search on the same buffers agrees. Given a budget of cells to visit, it ends that far on, nearest the
    /// goal.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 10000)]
    [InlineData(-12, 5, 10000)]
    [InlineData(5, -12, 10000)]
    [InlineData(-5, -12, 10000)]
    [InlineData(0, 9, 10000)]
    [InlineData(12, 5, 8)]
    [InlineData(-5, -12, 8)]
    public void A_search_takes_the_fewest_and_shortest_steps_that_its_budget_allows(int across, int ahead, int budget)
    {
        using var test = Level(60);
        var finder = test.World.Navigation.Finder!;
        var map = finder.Map;
        var (x, z) = map.CellAt(Vector3.Zero);
        var (start, goal) = (z * map.Width + x, (z + ahead) * map.Width + x + across);
        var search = new CellSearch(map);
        var cells = new List<int>();

        search.Run(start, goal, finder.Clearance, budget, cells);

        Assert.Equal(start, cells[0]);
        Assert.All(cells, cell => Assert.True(map[cell] >= finder.Clearance));
        var steps = cells.Zip(cells.Skip(1), (from, to) => Array.IndexOf(map.Neighbours, to - from)).ToArray();
        Assert.DoesNotContain(-1, steps);
        var (straight, diagonal) = (Math.Abs(Math.Abs(across) - Math.Abs(ahead)), Math.Min(Math.Abs(across), Math.Abs(ahead)));
        if (budget > 1000)
        {
            Assert.Equal(goal, cells[^1]);
            Assert.Equal((straight, diagonal), (steps.Count(step => step < 4), steps.Count(step => step >= 4)));
            var again = new List<int>();
            search.Run(start, goal, finder.Clearance, budget, again);
            Assert.Equal(cells, again);
            return;
        }

        // Each visit after the start's takes it a step nearer, and no further than the budget.
        Assert.Equal(budget - 1, steps.Length);
        Assert.InRange(DistanceInCells(start, goal) - DistanceInCells(cells[^1], goal), 0.9f * steps.Length, 1.42f * steps.Length);

        float DistanceInCells(int from, int to) => map.CenterOf(from).DistanceTo(map.CenterOf(to)) / map.CellSize;
    }

    /// <summary>
    /// The map is open only over the ground, here a square turned on its corner within a larger grid, and there it keeps its
    /// distance from obstacles, up to the farthest it measures, a rock on the grid's edge among them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.25f)]
    [InlineData(10, 0, -1)]
    [InlineData(11.5f, 0, 0.5f)]
    [InlineData(8, 0, 1)]
    [InlineData(14, 0, 1.25f)]
    [InlineData(25, 0, 1.25f)]
    [InlineData(25, 10, -1)]
    [InlineData(-13, 13, 1.25f)]
    [InlineData(-16, 16, -1)]
    [InlineData(0, -27, 1.25f)]
    [InlineData(0, -30, -1)]
    [InlineData(100, 100, -1)]
    public void The_map_is_open_over_the_ground_and_keeps_its_distance_from_obstacles(float x, float z, float clearance)
    {
        using var test = new TestWorld();
        var ground = new SceneObject("Ground", yaw: 45, layer: Layers.Ground)
        {
            new BoxCollider { Center = -Vector3.UnitY / 2, Size = new(40, 1, 40) },
        };
        var grid = new SceneObject("Grid")
        {
            new NavigationGrid
            {
                Size = new(80), GroundMask = LayerMask.Of(Layers.Ground), ObstacleMask = LayerMask.Of(Layers.Obstacle),
            },
        };
        test.World.Scenes.Active.AddTogether([ground, grid, Terrain.Rock(10, 0, 1), Terrain.Rock(40, 0, 1)]);
        test.World.Navigation.Scan();

        var sampled = test.World.Navigation.Finder!.Map.Sample(new(x, 0, z), out _);

        if (clearance < 0)
        {
            Assert.True(sampled < 0, $"{sampled} at ({x}, {z}) is open.");
        }
        else
        {
            Assert.Equal(clearance, sampled, 0.1f);
        }
    }

    /// <summary>Without a grid, or with its grid switched off, the ground is open everywhere and a walker goes straight.</summary>
    [Theory]
    [InlineData("no grid")]
    [InlineData("grid switched off")]
    public void Without_a_grid_every_way_is_straight_and_open(string world)
    {
        using var test = Level(60, Terrain.Wall(0, 0, length: 20));
        if (world == "no grid")
        {
            test.World.Find<NavigationGrid>()!.Owner.Destroy();
            test.Step();
        }
        else
        {
            test.World.Find<NavigationGrid>()!.Enabled = false;
        }

        var (from, to) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        var corners = new List<Vector3> { Vector3.One };
        Assert.True(test.World.Navigation.FindPath(from, to, corners));
        Assert.Equal([to], corners);
        Assert.True(test.World.Navigation.IsClear(from, to));
        Assert.Equal((to, to), (test.World.Navigation.FarthestTowards(from, to), test.World.Navigation.NearestReachable(from, to)));

        var agent = Send(test, from, to);
        test.Run(0.5f);
        Assert.Equal(0, agent.Position.X);
        test.Run(1.5f);
        Assert.Equal(0, agent.Position.DistanceTo(to), 0.11f);
    }

    /// <summary>A walker turns to face the way it walks, the shorter way round, unless it is told to keep its facing.</summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(200, true)]
    [InlineData(300, true)]
    [InlineData(90, false)]
    public void A_walker_faces_the_way_it_walks(float heading, bool steers)
    {
        using var test = Level(60);
        var agent = Send(test, Vector3.Zero, Vector3.UnitZ.TurnedBy(heading) * 20);
        if (!steers)
        {
            agent.SteersRotation = false;
        }

        test.Run(1);

        Assert.True(agent.IsUnderWay);
        Assert.Equal(heading, agent.Velocity.Yaw(), 0.5f);
        Assert.Equal(steers ? heading : 0, agent.Owner.Yaw, 1f);
    }

    [Fact]
    public void A_walker_finds_its_way_anew_when_a_wall_is_built_across_it_and_stops_where_it_is_put()
    {
        using var test = Level(60);
        var goal = new Vector3(0, 0, 10);
        var agent = Send(test, new(0, 0, -10), goal);
        test.Run(0.5f);
        Assert.True(agent.IsUnderWay);

        test.World.Add(Terrain.Wall(0, 0, length: 20));
        test.World.Navigation.Scan();
        for (var frame = 0; frame < 300 && !agent.ReachedDestination; frame++)
        {
            test.Step();
            var (x, z) = (MathF.Abs(agent.Position.X), MathF.Abs(agent.Position.Z));
            Assert.False(z < 1.5f && x < 9, $"It went up to the wall at {agent.Position}, not round it.");
        }

        Assert.Equal(0, agent.Position.DistanceTo(goal), 0.11f);

        agent.Destination = -goal;
        agent.SearchPath();
        test.Run(0.5f);
        agent.Teleport(new(20, 0, 20));
        test.Step();
        Assert.False(agent.HasPath || agent.IsUnderWay);
        Assert.Equal((new Vector3(20, 0, 20), Vector3.Zero), (agent.Position, agent.Velocity));
    }

    /// <summary>Walls round a square leave a pocket where nobody is put, unless it is roomy enough to stand in.</summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void Nobody_is_put_in_a_pocket_too_small_to_stand_in(float side, bool staysInside)
    {
        var (middle, length) = (side / 2 + 0.5f, side + 2);
        using var test = Level(
            60,
            Terrain.Wall(0, middle, length),
            Terrain.Wall(0, -middle, length),
            Terrain.Wall(middle, 0, length, yaw: 90),
            Terrain.Wall(-middle, 0, length, yaw: 90));
        var agent = test.Add(new NavAgent(), new(0, 0, 20));

        agent.Teleport(Vector3.Zero);

        Assert.True(staysInside == agent.Position.Length() < side / 2, $"It was put at {agent.Position}.");
    }

    /// <summary>
    /// A walker whose destination is taken by one who stands there comes to rest beside it, a step away, whether it comes
    /// straight there or is sent there from close by.
    /// </summary>
    [Theory]
    [InlineData(-6)]
    [InlineData(4.6f)]
    public void A_walker_whose_place_is_taken_rests_beside_the_one_who_stands_there(float from)
    {
        using var test = Level(60);
        var goal = new Vector3(0, 0, 5);
        var standing = test.Add(new NavAgent(), goal);
        var agent = Send(test, new(0, 0, from), goal);

        test.Run(3);

        Assert.True(agent.ReachedDestination);
        Assert.Equal(goal, standing.Position);
        Assert.InRange(agent.Position.DistanceTo(goal), 0.9f, 1.6f);
    }

    [Fact]
    public void An_agent_that_is_built_over_steps_out_at_the_next_scan()
    {
        using var test = Level(60);
        var agent = test.Add(new NavAgent());
        test.World.Add(Terrain.Rock(1, 0, 3));

        test.World.Navigation.Scan();

        Assert.False(test.World.IsBlocked(agent.Position, 0.3f));
        Assert.InRange(agent.Position.Length(), 2, 3);
    }

    private static TestWorld Level(int fps, params SceneObject[] obstacles)
    {
        var test = new TestWorld(fps);
        test.World.Scenes.Active.AddTogether([Terrain.Ground(), .. obstacles]);
        test.World.Navigation.Scan();
        return test;
    }

    private static NavAgent Send(TestWorld test, Vector3 from, Vector3 to, bool avoids = false)
    {
        var agent = new NavAgent { MaxSpeed = 7 };
        test.World.Add(new SceneObject("Walker", from) { agent, new LocalAvoidance { Enabled = avoids } });
        agent.Destination = to;
        agent.SearchPath();
        return agent;
    }
}
