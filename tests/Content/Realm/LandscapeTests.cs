/*
 * Checks the lie of the land against the navigation and the sizes of colliders, with nothing in
 * the world but the landscape and what a test adds. The reach tests put up obstacles, a fence of
 * posts or a block on a crossing, then ask Unreachable which goals can no longer be walked to. The
 * gap tests measure between the round obstacles that Solids collects. Obstacles must be in place
 * before Unreachable is called, because it scans the world first.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Land;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Realm;

public sealed class LandscapeTests : IDisposable
{
    /// <summary>
    /// One unit more than the ring that starts a fight.
    /// </summary>
    private const float SafeDistance = Sites.AggroRadius + 1;

    private readonly TestWorld _test = new();

    public LandscapeTests() => _test.World.Add(Landscape.Build());

    /// <summary>
    /// Pads are entered by their middle, so PadOffset is added to a building's site.
    /// </summary>
    private static IEnumerable<Vector3> Goals =>
    [
        Sites.Bridge.Plot, Sites.Causeway.Plot, Sites.DemonLair, Sites.DragonRoost,
        .. Geography.Buildings.Select(site => site + Sites.PadOffset),
        .. Geography.Battlegrounds,
        .. Sites.GoldBags,
        .. Sites.StarterChests,
    ];

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_site_has_a_wide_way_to_it_within_its_movement_circle(int ring)
    {
        // The posts stand half a width outside the circle, so their inner edges touch it and the
        // ground within stays free. With 400 posts one unit wide, the fence is closed up to a
        // radius of about 63.
        const float PostRadius = 0.5f;
        foreach (var post in Shapes.Circle(Sites.MovementRadii[ring - 1] + PostRadius, y: 0, sides: 400))
        {
            _test.World.Add(new SceneObject("Post", post, layer: Layers.Obstacle) { new SphereCollider { Radius = PostRadius } });
        }

        Assert.Empty(Unreachable(Goals.Where(goal => Sites.RingAt(goal) == ring), radius: 1));
    }

    [Fact]
    public void The_bridge_is_the_only_way_over_the_river()
    {
        Block(Sites.Bridge);

        // The expected list must match in content and order. The bridge's own plot is asked for
        // too but is not expected, so the near side must stay within reach.
        Vector3[] beyond = [Sites.ThunderObelisk, Sites.SwordInStone, Sites.Causeway.Plot, Sites.DemonLair];
        Assert.Equal(beyond, Unreachable([Sites.Bridge.Plot, .. beyond], radius: 0));
    }

    [Fact]
    public void The_causeway_is_the_only_way_to_the_bosses()
    {
        Block(Sites.Causeway);

        Vector3[] beyond = [Sites.DemonLair, Sites.DragonRoost];
        // As with the bridge, the crossing's plot must remain reachable while both lairs are cut
        // off.
        Assert.Equal(beyond, Unreachable([Sites.Causeway.Plot, .. beyond], radius: 0));
    }

    [Fact]
    public void Roads_pass_every_camp_without_a_fight_and_nothing_stands_on_them()
    {
        _test.World.Navigation.Scan();
        foreach (var road in Geography.Roads)
        {
            var points = road.Discs.Select(disc => disc.Flat()).ToArray();
            // Zip pairs each point with the next, so the straight legs between neighbours are
            // tested for obstacles.
            Assert.DoesNotContain(points.Zip(points.Skip(1)), leg => !_test.World.Navigation.IsClear(leg.First, leg.Second));
            Assert.DoesNotContain(points, point => Geography.Battlegrounds.Any(camp => camp.DistanceTo(point) < SafeDistance));
        }
    }

    [Fact]
    public void The_hero_fits_between_the_pieces_round_a_camp()
    {
        var solids = Solids();
        foreach (var camp in Sites.Camps.Select(camp => camp.At))
        {
            // Keeps pieces centred up to 3 units outside the ring, so a gap counts when both its
            // sides are there.
            var rim = solids.Where(piece => piece.Center.Flat().DistanceTo(camp) < Sites.AggroRadius + 3).ToArray();
            // Overlapping pieces have a negative gap and fail as well.
            Assert.All(Gaps(rim), pair => Assert.True(pair.Gap > 2 * Hero.Radius, $"A gap of {pair.Gap:0.00} by the camp at {camp}."));
        }
    }

    /// <summary>
    /// Gaps in between look passable but are not. For a hero of radius 0.5, gaps of 0.4 and 1.1
    /// pass, while 0.8 fails.
    /// </summary>
    [Fact]
    public void Two_pieces_of_scenery_either_close_the_way_between_them_or_let_the_hero_through() =>
        Assert.DoesNotContain(Gaps(Solids()), pair => pair.Gap > Hero.Radius && pair.Gap <= 2 * Hero.Radius);

    /// <summary>Between the edges of every two pieces, seen from the first.</summary>
    private static IEnumerable<(Vector3 At, float Gap)> Gaps(CapsuleCollider[] pieces) =>
        pieces.SelectMany(piece => pieces.Where(other => other != piece), (piece, other) =>
            (piece.Center.Flat(), piece.Center.Flat().DistanceTo(other.Center.Flat()) - piece.Radius - other.Radius));

    /// <summary>
    /// Box colliders are not measured, since a gap here is worked out from two radii.
    /// </summary>
    private CapsuleCollider[] Solids() =>
        [.. _test.World.All<CapsuleCollider>().Where(piece => piece.Owner.Layer == Layers.Obstacle)];

    private void Block(Crossing site) => _test.World.Add(new SceneObject("Gap", site.Center, site.Yaw, layer: Layers.Obstacle)
    {
        new BoxCollider { Size = new(Crossing.Width, 2, Crossing.Length) },
    });

    private Vector3[] Unreachable(IEnumerable<Vector3> goals, float radius)
    {
        // Paths are found on the scanned map, so obstacles added since the last scan count only
        // after a new one.
        _test.World.Navigation.Scan();
        return [.. goals.Where(goal => !_test.World.Navigation.CanWalk(Sites.FirstStart, goal, radius))];
    }
}
