/*
 * Checks how a capsule body moves against walls and rocks, and what trigger zones report about it.
 * The constructor puts one body at the origin of a new world for each test, and only the obstacle
 * layer blocks it. Tests either call Move directly or step the world, which pushes the body out of
 * obstacles and drives the zone reports. The expected distances rest on a body radius of 0.5.
 */
using Hearthmarch.Content;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Physics;

public sealed class CapsuleControllerTests : IDisposable
{
    private readonly TestWorld _test = new(fps: 50);
    private readonly CapsuleController _body;

    public CapsuleControllerTests() => _body = _test.Add(new CapsuleController { ObstacleMask = LayerMask.Of(Layers.Obstacle) });

    public void Dispose() => _test.Dispose();

    [Fact]
    public void It_slides_along_a_thin_wall_that_it_cannot_leap()
    {
        // The wall's near face is at 2 - 0.05 = 1.95, so the body's centre stops at 1.45 while its
        // sideways movement is kept whole. The wall is far thinner than the move is long, so a
        // check of the end point alone would miss it.
        _test.World.Add(Terrain.Wall(0, 2, length: 40, thickness: 0.1f));

        _body.Move(new(6, 0, 6));

        Assert.Equal(0, _body.Position.DistanceTo(new(6, 0, 1.45f)), 0.01f);
    }

    [Fact]
    public void It_goes_round_a_rock_met_head_on_but_stops_at_a_wall()
    {
        _test.World.Add(Terrain.Rock(0, 3, 1));
        _test.World.Add(Terrain.Wall(30, 2, length: 8, thickness: 0.5f));

        var pastRock = WalkNorth(from: Vector3.Zero);
        var atWall = WalkNorth(from: new(30, 0, 0));

        // Stopped by the rock, the body would stay at 3 - 1 - 0.5 = 1.5.
        Assert.True(pastRock.Z > 5, $"stopped at {pastRock}");
        Assert.InRange(MathF.Abs(pastRock.X), 0, 1.6f);
        // The wall's face is at 1.75, less the radius of 0.5.
        Assert.Equal(0, atWall.DistanceTo(new(30, 0, 1.25f)), 0.01f);
    }

    private Vector3 WalkNorth(Vector3 from)
    {
        _body.Owner.Position = from;
        for (var step = 0; step < 100; step++)
        {
            _body.Move(new(0, 0, 0.1f));
        }

        return _body.Position;
    }

    [Fact]
    public void It_comes_to_rest_in_a_gap_that_is_too_narrow()
    {
        // The rocks leave a gap of 0.85 for a body 1 wide, so it wedges between them at about z =
        // 2.5. The further push must not make it creep or jitter.
        _test.World.Add(Terrain.Rock(-1.45f, 3, 1));
        _test.World.Add(Terrain.Rock(1.4f, 3, 1));
        _body.Move(new(0, 0, 6));
        var rest = _body.Position;

        _body.Move(new(0, 0, 0.12f));

        Assert.InRange(rest.Z, 2, 3);
        Assert.Equal(0, rest.DistanceTo(_body.Position), 0.02f);
    }

    [Fact]
    public void It_is_pushed_out_of_overlapping_obstacles_that_appear_round_it()
    {
        // The walls overlap and together fill z from -2.5 to 2.5, so leaving one by the shortest
        // way may lead into the other. The nearest free place is at about 3 on either side.
        _test.World.Add(Terrain.Wall(0, 1, length: 8, thickness: 3));
        _test.World.Add(Terrain.Wall(0, -1, length: 8, thickness: 3));

        _test.Step(2);

        Assert.False(_test.World.IsBlocked(_body.Position, 0.49f));
        Assert.InRange(_body.Position.Length(), 2.9f, 3.5f);
    }

    [Fact]
    public void A_zone_reports_entry_stay_and_exit_but_no_exit_when_it_is_switched_off()
    {
        var heard = new List<string>();
        var zone = _test.World.Add(Zone(default, heard.Add));
        _test.World.Add(Zone(default, _ => { }));
        _test.World.Add(Terrain.Rock(1.5f, 0, 0.5f));
        _test.Step(2);
        // Switching the zone off drops the contact without an exit, so switching it on again
        // reports a new entry.
        zone.SetActive(false);
        _test.Step();
        zone.SetActive(true);
        _test.Step();
        _test.World.Add(Zone(new(50, 0, 0), report => heard.Add($"far {report}")));
        _body.Owner.Position = new(50, 0, 0);
        _test.Step();

        Assert.Equal(["enter", "stay", "enter", "exit", "far enter"], heard);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_stops_no_other()
    {
        var heard = new List<string>();
        // The second listener sits on the same object, after the one that throws.
        _test.World.Add(Zone(default, _ => throw new InvalidOperationException("Broken zone"))).Add(new Listener(heard.Add));

        _test.Step();

        Assert.Equal(["enter"], heard);
        Assert.Contains("Broken zone", Assert.Single(_test.TakeErrors()));
    }

    private static SceneObject Zone(Vector3 at, Action<string> hear) =>
        new("Zone", at) { new SphereCollider { IsTrigger = true, Radius = 2 }, new Listener(hear) };

    private sealed class Listener(Action<string> hear) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => hear("enter");

        public void OnTriggerStay(Collider other) => hear("stay");

        public void OnTriggerExit(Collider other) => hear("exit");
    }
}
