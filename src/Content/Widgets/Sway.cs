namespace Hearthmarch.Content.Widgets;

/// <summary>Keeps a picture alive: it swings to and fro about its place, or turns.</summary>
internal sealed class Sway : Component
{
    private UiRect _rect = null!;
    private float _phase;
    private float _angle;

    /// <summary>How far it swings each way, in canvas units.</summary>
    public Vector2 Reach { get; init; }

    /// <summary>The length of one swing there and back.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnCreate() => _rect = Owner.Get<UiRect>();

    protected override void OnFrame()
    {
        _phase = (_phase + World.Clock.RealDeltaTime / Seconds) % 1;
        _angle = (_angle - World.Clock.RealDeltaTime * float.DegreesToRadians(Spin)) % MathF.Tau;
        _rect.AnchoredPosition = Reach * MathF.Sin(_phase * MathF.Tau);
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _angle);
    }
}
