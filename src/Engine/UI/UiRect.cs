namespace Hearthmarch.Engine.UI;

/// <summary>Gives its object a rectangle within its parent's. Scale and the turn about z are the object's own.</summary>
public sealed class UiRect(Place place) : UiElement
{
    internal static Vector2 Middle => new(0.5f);

    public Place Place { get; set; } = place;

    /// <summary>The place to take instead while the window is taller than wide.</summary>
    public Place? Portrait { get; init; }

    /// <summary>How far the rectangle has been moved from its place, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The point about which the object's scale and rotation act, as a share of the rectangle.</summary>
    public Vector2 Origin { get; init; } = Middle;

    /// <summary>The rectangle's middle in pixels, y up.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenRect.Center;
        set
        {
            if (UiFrame.Around(Owner) is { Scale: > 0 } parent)
            {
                AnchoredPosition += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
            }
        }
    }

    /// <summary>Turns the parent's frame into this rectangle's.</summary>
    internal void Lay(ref UiFrame frame)
    {
        var (min, max, pivot, offset, extra, zoom) = frame.IsPortrait ? Portrait ?? Place : Place;
        var corner = frame.Size * min + offset + AnchoredPosition - extra * pivot;
        frame.Size = Vector2.Max(frame.Size * (max - min) + extra, Vector2.Zero);
        frame.Shift(corner);
        if (zoom != 1)
        {
            frame.Enlarge(zoom, pivot);
            frame.RestingScale *= zoom;
        }
    }
}
