namespace Hearthmarch.Engine.UI;

/// <summary>
/// The root of a tree of rectangles that covers the window. It is scaled so that it always measures at least 1280 by 720
/// units, or 720 by 1280 in a portrait window. Later children are drawn over earlier ones.
/// </summary>
public class Canvas : Component
{
    private const float LongSide = 1280;
    private const float ShortSide = 720;

    /// <summary>A canvas of higher order is drawn over one of the same kind and lower order.</summary>
    public int Order { get; set; }

    public bool IsPortrait => Pixels.Y > Pixels.X;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale =>
        MathF.Min(MathF.Max(Pixels.X, Pixels.Y) / LongSide, MathF.Min(Pixels.X, Pixels.Y) / ShortSide);

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => Pixels / Scale;

    private Vector2 Pixels => World.Display.Size;

    /// <summary>Null while the canvas is not shown.</summary>
    internal virtual UiFrame? RootFrame() => IsActive ? WindowFrame() : null;

    private protected UiFrame WindowFrame() => new()
    {
        ToScreen = Matrix3x2.CreateScale(Scale),
        Size = Size,
        RestingScale = Scale,
        Alpha = 1,
        Brightness = 1,
        Saturation = 1,
        IsPortrait = IsPortrait,
        Interactable = true,
        BlocksPointer = true,
    };
}
