namespace Hearthmarch.Content.Art;

/// <summary>Floats its object gently up and down, turning.</summary>
internal sealed class Hover : Component
{
    private const float Lift = 0.14f;
    private const float Pace = 2;

    private Vector3 _rest;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var time = World.Clock.Time;
        Owner.LocalPosition = _rest + Vector3.UnitY * Lift * MathF.Sin(time * Pace);
        Owner.LocalRotation = Angles.Yaw(time * Spin);
    }
}
