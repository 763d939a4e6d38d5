namespace Hearthmarch.Engine.Navigation;

// One step of an agent's walk: where it wants to go, and how its neighbours bend that.
public sealed partial class NavAgent
{
    /// <summary>How quickly the velocity and the heading follow what is wanted, as damping rates.</summary>
    private const float Agility = 16;
    private const float TurnRate = 14;
    private const float SlowestTurningSpeed = 0.5f;

    /// <summary>The speed at which walkers part, for each unit of length by which they overlap.</summary>
    private const float PartingRate = 22;

    /// <summary>The strongest such push, as a share of the walker's speed. Only one who avoids others is stopped.</summary>
    private const float BrushingPush = 0.6f;
    private const float AvoidingPush = 1.5f;

    /// <summary>An agent slowed to this share of its speed for a while stands and waits instead of jostling.</summary>
    private const float HeldUpPace = 0.3f;
    private const float LongestHoldUp = 0.12f;
    private const float WaitingTime = 0.5f;

    /// <summary>So many waits within so many radii of one spot mean that it is hemmed in.</summary>
    private const int MostWaits = 4;
    private const float SpotRadii = 4;

    private float _heldUpFor;
    private float _patience;
    private Vector3 _waitingSpot;
    private int _waits;

    private bool IsNearWaitingSpot => Position.DistanceTo(_waitingSpot) < SpotRadii * Radius;

    internal void Advance(float deltaTime)
    {
        _patience -= deltaTime;
        if (!IsUnderWay)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var toCorner = (_route.NextCorner(World.Navigation, Position) - Position).Flat();
        var distanceLeft = _route.IsOnLastLeg ? toCorner.Length() : float.PositiveInfinity;
        if (distanceLeft <= StoppingDistance)
        {
            Arrive();
        }
        else if (distanceLeft < 2 * Radius && HasSettled && MustStepAside(_route.End))
        {
            StepAside();
        }
        else if (distanceLeft < Radius)
        {
            // Close to the end the agent makes straight for it: a lagging velocity would carry it round in circles.
            var direction = toCorner.Direction();
            var speed = float.Lerp(MathF.Max(Vector3.Dot(Velocity, direction), 0), MaxSpeed, Scalar.Damping(Agility, deltaTime));
            Velocity = direction * speed;
            var next = Position + direction * MathF.Min(speed * deltaTime, distanceLeft);
            Owner.Position = Finder?.Slide(next, gentlest: 0) ?? next;
        }
        else
        {
            Walk(toCorner, deltaTime);
        }

        if (SteersRotation && Velocity.Length() > SlowestTurningSpeed)
        {
            var yaw = Owner.Yaw;
            Owner.Yaw = yaw + Angles.Delta(yaw, Velocity.Yaw()) * Scalar.Damping(TurnRate, deltaTime);
        }
    }

    private void Walk(Vector3 toCorner, float deltaTime)
    {
        var neighbours = World.Navigation.Crowd.Around(this, LocalAvoidance.LookAhead);
        if (_waits >= MostWaits && IsNearWaitingSpot)
        {
            // Those who never avoid anybody will never make room either, so it pushes through them.
            neighbours.RemoveAll(static neighbour => neighbour.Agent._avoidance == null);
        }

        var avoidance = _avoidance is { IsActive: true } && neighbours.Count > 0 ? _avoidance : null;
        var direction = avoidance?.Steer(toCorner.Direction(), toCorner.Length(), neighbours) ?? toCorner.Direction();
        var strongestPush = MaxSpeed * (avoidance == null ? BrushingPush : AvoidingPush);
        var parting = Vector3.Zero.MovedTowards(Parting(neighbours), strongestPush);
        var wanted = Vector3.Zero.MovedTowards(direction * MaxSpeed + parting, MaxSpeed);
        Velocity = Vector3.Lerp(Velocity, wanted, Scalar.Damping(Agility, deltaTime));

        var next = Position + Velocity * deltaTime;
        next = Finder?.Slide(next, gentlest: Velocity.Length() * deltaTime / 2) ?? next;
        var headway = Vector3.Dot(next - Position, direction) / deltaTime;
        _heldUpFor = headway < HeldUpPace * MaxSpeed ? _heldUpFor + deltaTime : MathF.Max(_heldUpFor - deltaTime / 2, 0);
        if (direction.IsZero() || _heldUpFor > LongestHoldUp)
        {
            (_patience, _heldUpFor) = (avoidance == null ? 0 : WaitingTime, 0);
            (_waitingSpot, _waits) = IsNearWaitingSpot ? (_waitingSpot, _waits + 1) : (Position, 1);

            // The crowd may have pushed it off its way and behind an obstacle.
            if (!World.Navigation.IsClear(Position, Position + toCorner))
            {
                _route.Clear();
                SearchPath();
            }
        }
        else
        {
            Owner.Position = next;
        }
    }

    private static Vector3 Parting(List<Neighbour> neighbours)
    {
        var parting = Vector3.Zero;
        foreach (var (offset, spacing, _) in neighbours)
        {
            parting -= offset.Direction() * MathF.Max(spacing - offset.Length(), 0) * PartingRate;
        }

        return parting;
    }
}
