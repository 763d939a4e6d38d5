namespace Hearthmarch.Desktop.UI;

/// <summary>
/// The pixels for which a graphic is baked. At rest they are the screen's own, so it is drawn texel for pixel; during
/// an animation they are stretched, so that nothing is baked anew from frame to frame.
/// </summary>
internal readonly struct PixelGrid
{
    /// <summary>A graphic that swells by less than this keeps its bake.</summary>
    private const float Tolerance = 0.22f;

    private const float EnlargementStep = 0.5f;

    private readonly Vector2 _offset;

    public PixelGrid(in UiFrame frame)
    {
        var steps = MathF.Ceiling((frame.Scale / frame.RestingScale - 1 - Tolerance) / EnlargementStep);
        Scale = frame.RestingScale * (1 + MathF.Max(steps, 0) * EnlargementStep);

        // The grid's origin is the whole pixel next to the frame's corner.
        _offset = frame.ToScreen.Translation - Vector2.Round(frame.ToScreen.Translation);
        ToScreen = Matrix3x2.CreateTranslation(-_offset) * Matrix3x2.CreateScale(1 / Scale) * frame.ToScreen;
    }

    /// <summary>Grid pixels to a canvas unit.</summary>
    public float Scale { get; }

    public Matrix3x2 ToScreen { get; }

    /// <summary>Where a point of the frame, in canvas units, lies on the grid.</summary>
    public Vector2 Locate(Vector2 point) => point * Scale + _offset;

    /// <summary>The nearest rectangle of whole pixels. Its size does not depend on where it lies.</summary>
    public Rect Snap(Rect rect)
    {
        var size = Vector2.Round(rect.Size * Scale);
        var min = Vector2.Round(Locate(rect.Center) - size / 2 + new Vector2(0.01f));
        return new(min, min + size);
    }
}
