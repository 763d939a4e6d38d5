namespace Hearthmarch.Engine.UI;

/// <summary>How a view comes and goes. It always fades; it may also grow from a scale or slide from an offset.</summary>
public sealed record ViewStyle(float HiddenScale = 1, Vector2 HiddenOffset = default)
{
    public static ViewStyle Fade { get; } = new();

    public static ViewStyle Pop { get; } = new(HiddenScale: 0.7f);

    public float ShowSeconds { get; init; } = 0.3f;

    public float HideSeconds { get; init; } = 0.2f;

    /// <summary>Comes in from this far away, in canvas units.</summary>
    public static ViewStyle SlideFrom(float x, float y) => new(HiddenOffset: new(x, y));
}
