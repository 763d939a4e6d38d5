namespace Hearthmarch.Engine.UI;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static Insets All(float distance) => new(distance, distance, distance, distance);
}
