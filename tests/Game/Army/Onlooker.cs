using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>Watches every walking unit of an arena for what would look wrong, and fails the test when it sees it.</summary>
internal sealed class Onlooker
{
    /// <summary>Seconds for which feet and ground may disagree: a blend from one gait to the next hides that much.</summary>
    private const float LongestSlip = 0.3f;
    private const float WalkingSpeed = 0.4f;

    /// <summary>Sharp turns and changes of gait in quick succession: one or two are a swerve, this many a vibration.</summary>
    private const int MostJerks = 5;
    private const float QuickSuccession = 0.15f;

    private readonly Dictionary<UnitBase, Track> _tracks = [];
    private readonly World _world;

    private Onlooker(World world) => _world = world;

    public static void Watch(Arena arena) => arena.Stepped += new Onlooker(arena.World).Look;

    private void Look()
    {
        foreach (var unit in _world.All<UnitBase>().Where(unit => unit.IsAlive))
        {
            Assert.False(_world.IsBlocked(unit.Position, radius: 0.1f), $"{unit} is in an obstacle at {unit.Position}.");
            _tracks.TryAdd(unit, new Track { Position = unit.Position });
            Follow(unit, _tracks[unit], _world.Clock);
        }
    }

    private static void Follow(UnitBase unit, Track track, Clock clock)
    {
        var velocity = (unit.Position - track.Position) / clock.DeltaTime;
        var legsRun = unit._animator.State.Parameter == "IsMoving";
        var moves = velocity.Length() > WalkingSpeed;
        track.Slip = moves == legsRun ? 0 : track.Slip + clock.DeltaTime;
        var fault = moves ? "slides" : "runs on the spot";
        Assert.True(track.Slip < LongestSlip, $"{unit} {fault} at {unit.Position}, {clock.Time} s.");

        if (legsRun != track.LegsRan || (moves && Vector3.Dot(velocity, track.Velocity) < 0))
        {
            track.Jerks = clock.Time - track.LastJerk < QuickSuccession ? track.Jerks + 1 : 1;
            track.LastJerk = clock.Time;
            Assert.True(track.Jerks < MostJerks, $"{unit} vibrates at {unit.Position}, {clock.Time} s.");
        }

        (track.Position, track.Velocity, track.LegsRan) = (unit.Position, velocity, legsRun);
    }

    private sealed class Track
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public bool LegsRan;
        public float Slip;
        public float LastJerk;
        public int Jerks;
    }
}
