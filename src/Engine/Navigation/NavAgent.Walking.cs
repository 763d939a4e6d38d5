namespace Hearthmarch.Engine.Navigation;

// One step of an agent's walk: where it wants to go, how its neighbours bend that, and where it comes to rest.
public sealed partial class NavAgent
{
    /// <summary>How quickly the velocity and the heading follow what is wanted, as damping rates.</summary>
    private const float Agility = 16;
    private const float TurnRate = 14;
    private const float SlowestTurningSpeed = 0.5f;

    /// <summary>The speed at which walkers part, for each unit of length by which they overlap.</summary>
    private const float PartingRate = 8;

    private const int MostSidesteps = 8;
    private const float SidestepLength = 0.3f;
    private const float LongestSidestep = 2;

    private int _sidesteps;
    private bool _isHemmedIn;

    internal void Advance(float deltaTime)
    {
        if (IsHeld)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var toCorner = (_route.NextCorner(World.Navigation, Position) - Position).Flat();
        var distance = toCorner.Length();
        if (_route.IsOnLastLeg && distance <= StoppingDistance)
        {
            Arrive();
            return;
        }

        // Close to the end the agent makes straight for it: a lagging velocity would carry it round in circles.
        var isClosingIn = _route.IsOnLastLeg && distance < Radius;
        var wanted = WantedVelocity(toCorner.Direction(), distance, isClosingIn);
        Velocity = Vector3.Lerp(Velocity, wanted, Scalar.Damping(Agility, deltaTime));
        var next = isClosingIn && !_isHemmedIn
            ? Position.MovedTowards(Position + toCorner, Velocity.Length() * deltaTime)
            : Position + Velocity * deltaTime;
        Owner.Position = isClosingIn ? next : Finder?.Slide(next) ?? next;
        if (SteersRotation && Velocity.Length() > SlowestTurningSpeed)
        {
            var yaw = Owner.Yaw;
            Owner.Yaw = yaw + Angles.Delta(yaw, Velocity.Yaw()) * Scalar.Damping(TurnRate, deltaTime);
        }
    }

    private Vector3 WantedVelocity(Vector3 direction, float distance, bool isClosingIn)
    {
        var neighbours = World.Navigation.Crowd.Around(this, LocalAvoidance.LookAhead);
        if (_avoidance is { IsActive: true } && !isClosingIn)
        {
            direction = _avoidance.Steer(direction, distance, neighbours);
        }

        _isHemmedIn = direction.IsZero();
        var parting = Vector3.Zero;
        foreach (var (offset, spacing, _) in neighbours)
        {
            parting -= offset.Direction() * MathF.Max(spacing - offset.Length(), 0) * PartingRate;
        }

        // Neighbours may push a walker aside and slow it, but never stop it or turn it back.
        var holdingBack = MathF.Max(-Vector3.Dot(parting, direction) - MaxSpeed / 2, 0);
        return Vector3.Zero.MovedTowards(direction * (MaxSpeed + holdingBack) + parting, MaxSpeed);
    }

    private void Arrive()
    {
        if (_route.EndsShort)
        {
            // The goal is known to be within reach, and it has stayed put long enough to be worth a full search.
            _route.Plan(Finder, Position, Destination, budget: int.MaxValue);
        }
        else if (_sidesteps++ < MostSidesteps && FreeSpotNearby() is { } spot)
        {
            _route.LeadStraightTo(spot);
        }
        else
        {
            ClearPath();
        }
    }

    /// <summary>Where to stand instead, when somebody stands here already.</summary>
    private Vector3? FreeSpotNearby()
    {
        var neighbours = World.Navigation.Crowd.Around(this, Position.FlatDistanceTo(_route.Goal) + LongestSidestep);
        if (!IsTaken(Position, margin: 0))
        {
            return null;
        }

        for (var distance = SidestepLength; distance <= LongestSidestep; distance += SidestepLength)
        {
            for (var turn = 0; turn < 360; turn += 30)
            {
                var spot = _route.Goal + (Owner.Forward * distance).TurnedBy(turn);
                if (!IsTaken(spot, StoppingDistance) && Finder?.HasRoom(spot) != false && World.Navigation.IsClear(Position, spot))
                {
                    return spot;
                }
            }
        }

        return null;

        bool IsTaken(Vector3 spot, float margin)
        {
            foreach (var neighbour in neighbours)
            {
                if (!neighbour.IsUnderWay && neighbour.Offset.FlatDistanceTo(spot - Position) < neighbour.Spacing + margin)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
