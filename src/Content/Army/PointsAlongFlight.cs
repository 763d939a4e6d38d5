namespace Hearthmarch.Content.Army;

/// <summary>Turns its object the way it is moving, so that an arrow climbs and dives with its arc.</summary>
internal sealed class PointsAlongFlight : Component
{
    private Vector3? _last;

    protected override void OnLateFrame()
    {
        if (Position - _last is { } step && !step.IsZero())
        {
            Owner.Forward = step.Direction();
        }

        _last = Position;
    }
}
