namespace Hearthmarch.Engine.Navigation;

/// <summary>While enabled, makes the agent beside it walk round those who stand in its way instead of brushing past.</summary>
public sealed class LocalAvoidance : Component
{
    internal const float LookAhead = 0.6f;

    /// <summary>The share of the proper spacing that will do for slipping between two who stand.</summary>
    private const float Squeeze = 0.85f;
    private const float SwerveStep = 15;
    private const float WidestSwerve = 120;

    /// <summary>Seconds of free way after which it may swerve to the other side.</summary>
    private const float SideMemory = 0.4f;

    /// <summary>Which way it swerves, 1 or -1; 0 on a free way. Keeping to one side is what gets it round a crowd.</summary>
    private int _side;
    private float _swervedAt;

    /// <summary>A locked agent holds its place and the others go round it.</summary>
    public bool Locked { get; set; }

    /// <summary>The free direction nearest to the wanted one; zero when the agent is hemmed in and has to wait.</summary>
    internal Vector3 Steer(Vector3 wanted, float distanceLeft, List<Neighbour> neighbours)
    {
        if (IsFree(wanted, MathF.Min(LookAhead, distanceLeft), neighbours))
        {
            return wanted;
        }

        _side = World.Clock.Time - _swervedAt < SideMemory ? _side : 0;
        _swervedAt = World.Clock.Time;
        for (var swerve = SwerveStep; swerve <= WidestSwerve; swerve += SwerveStep)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var direction = wanted.TurnedBy(side * swerve);
                if (side != -_side && IsFree(direction, LookAhead, neighbours)
                    && World.Navigation.IsClear(Position, Position + direction * LookAhead))
                {
                    _side = side;
                    return direction;
                }
            }
        }

        return Vector3.Zero;
    }

    private static bool IsFree(Vector3 direction, float distance, List<Neighbour> neighbours)
    {
        foreach (var (offset, spacing, other) in neighbours)
        {
            var along = Vector3.Dot(offset, direction);
            if (!other.IsUnderWay && along > 0 && (direction * MathF.Min(along, distance)).DistanceTo(offset) < spacing * Squeeze)
            {
                return false;
            }
        }

        return true;
    }
}
