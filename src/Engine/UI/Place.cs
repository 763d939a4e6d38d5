namespace Hearthmarch.Engine.UI;

/// <summary>
/// Where a rectangle lies in its parent, in canvas units, y up. It reads from left to right:
/// <c>Place.TopLeft.Sized(300, 80).Moved(20, -20)</c>, <c>Place.Fill.Inset(8)</c>, <c>Place.BottomEdge.Tall(60)</c>.
/// </summary>
/// <param name="AnchorMin">The bottom left of the anchored area, as a share of the parent.</param>
/// <param name="Pivot">The point that the rectangle has in common with the anchored area, as a share of both.</param>
/// <param name="Size">Added to the anchored area's size.</param>
/// <param name="Zoom">Enlarges or shrinks the rectangle and all in it about the pivot.</param>
public readonly record struct Place(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset = default, Vector2 Size = default, float Zoom = 1)
{
    public static Place Center => At(0.5f, 0.5f);

    public static Place Left => At(0, 0.5f);

    public static Place Right => At(1, 0.5f);

    public static Place Top => At(0.5f, 1);

    public static Place Bottom => At(0.5f, 0);

    public static Place TopLeft => At(0, 1);

    public static Place TopRight => At(1, 1);

    public static Place BottomLeft => At(0, 0);

    public static Place BottomRight => At(1, 0);

    public static Place Fill => Between(Vector2.Zero, Vector2.One);

    /// <summary>As wide as the parent; give it a height with <see cref="Tall"/>.</summary>
    public static Place TopEdge => Top.Across();

    public static Place BottomEdge => Bottom.Across();

    /// <summary>Pinned to a point given as shares of the parent, by the same point of its own.</summary>
    public static Place At(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    /// <summary>Stretched between two corners given as shares of the parent.</summary>
    public static Place Between(Vector2 min, Vector2 max) => new(min, max, new(0.5f));

    public Place Sized(float width, float height) => this with { Size = new(width, height) };

    public Place Sized(float side) => Sized(side, side);

    public Place Tall(float height) => Sized(Size.X, height);

    public Place Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    /// <summary>Stretched over the parent's width, less a margin on each side.</summary>
    public Place Across(float margin = 0) => this with
    {
        AnchorMin = AnchorMin with { X = 0 },
        AnchorMax = AnchorMax with { X = 1 },
        Pivot = Pivot with { X = 0.5f },
        Size = Size with { X = -2 * margin },
    };

    public Place Pivoted(float x, float y) => this with { Pivot = new(x, y) };

    public Place Zoomed(float factor) => this with { Zoom = Zoom * factor };

    public Place Inset(float all) => Inset(Insets.All(all));

    public Place Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        Inset(new Insets(left, top, right, bottom));

    private Place Inset(Insets insets) =>
        this with { Size = Size - insets.Total, Offset = Offset + insets.BottomLeft - insets.Total * Pivot };
}
