namespace Hearthmarch.Playtest.Formations;

/// <summary>Leads its object round a figure of eight about its parent.</summary>
internal sealed class FigureOfEight : Component
{
    private const float LapSeconds = 13;

    /// <summary>Along x and z.</summary>
    public required Vector2 Reach { get; init; }

    protected override void OnFrame()
    {
        var phase = World.Clock.Time / LapSeconds * MathF.Tau;
        var next = (new Vector2(MathF.Sin(phase), MathF.Sin(2 * phase)) * Reach).OnGround();
        Owner.Forward = next - Owner.LocalPosition;
        Owner.LocalPosition = next;
    }
}
