namespace Hearthmarch.Content.Art;

/// <summary>Floats its object up and down about its place, turning or rocking, so that it is not taken for scenery.</summary>
internal sealed class Hover : Component
{
    private Vector3 _rest;

    /// <summary>How far it floats each way.</summary>
    public required float Reach { get; init; }

    /// <summary>Radians a second.</summary>
    public required float Pace { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to each side, one side for each dip.</summary>
    public float Rock { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var time = World.Clock.Time;
        Owner.LocalPosition = _rest + Vector3.UnitY * Reach * MathF.Cos(time * Pace);
        Owner.Yaw = Spin * time + Rock * MathF.Sin(time * Pace / 2);
    }
}
