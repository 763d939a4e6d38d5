namespace Hearthmarch.Engine.UI;

/// <summary>
/// An object's rectangle on the screen, with all that its parents have to say about its look. Frames are worked out on
/// the way down from a canvas whenever somebody asks, so nothing can be stale and hidden trees cost nothing.
/// </summary>
public record struct UiFrame
{
    private const float FaintestSeen = 0.02f;
    private const float SmallestSeen = 0.02f;

    /// <summary>From canvas units, counted from the rectangle's bottom left corner, to pixels.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>In canvas units.</summary>
    public Vector2 Size;

    /// <summary>Pixels to a canvas unit when nothing is animated.</summary>
    public float RestingScale;

    public float Alpha;
    public float Brightness;

    /// <summary>1 for full colour, 0 for grey.</summary>
    public float Saturation;

    internal bool IsPortrait;
    internal bool Interactable;
    internal bool BlocksPointer;

    /// <summary>False when asking where things are: a button does not slip from under the pointer that presses it.</summary>
    internal bool IsForDrawing;

    /// <summary>Drawn before the canvases pinned in the world, wherever its own canvas lies.</summary>
    internal bool IsBeneathWorld;

    internal AnimatedView? View;

    /// <summary>Pixels to a canvas unit at this moment.</summary>
    public readonly float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    /// <summary>The pixels that the rectangle covers, turned or not.</summary>
    public readonly Rect Bounds
    {
        get
        {
            var center = Vector2.Transform(Size / 2, ToScreen);
            var extents = (Vector2.Abs(ToScreen.X) * Size.X + Vector2.Abs(ToScreen.Y) * Size.Y) / 2;
            return new(center - extents, center + extents);
        }
    }

    internal readonly bool IsSeen => Alpha > FaintestSeen && Scale > SmallestSeen * RestingScale;

    /// <summary>The frame of an object, found by way of its parents; null where no canvas shows it.</summary>
    internal static UiFrame? Of(SceneObject node) => Around(node)?.Enter(node);

    /// <summary>The frame in which an object is placed.</summary>
    internal static UiFrame? Around(SceneObject node) =>
        node.Find<Canvas>() is { } canvas ? canvas.RootFrame() : node.Parent is { } parent ? Of(parent) : null;

    internal readonly UiFrame Enter(SceneObject child)
    {
        var frame = this;
        var rect = child.Find<UiRect>();
        rect?.Lay(ref frame);

        // A canvas has taken its own object's scale into account, and faces the viewer however that is turned.
        if ((child.LocalScale != Vector3.One || !child.LocalRotation.IsIdentity) && child.Find<Canvas>() == null)
        {
            var right = Vector3.UnitX.Rotated(child.LocalRotation);
            var turn = Matrix3x2.CreateRotation(MathF.Atan2(right.Y, right.X));
            frame.Transform(Matrix3x2.CreateScale(child.LocalScale.XY()) * turn, rect?.Origin ?? UiRect.Middle);
        }

        for (var i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is UiElement { Enabled: true } element)
            {
                element.Shape(ref frame);
            }
        }

        frame.View?.Move(child, ref frame);
        return frame;
    }

    /// <summary>A pixel in the rectangle's own units; not a number when the rectangle has collapsed.</summary>
    internal readonly Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal readonly bool Contains(Vector2 pixel) => new Rect(Vector2.Zero, Size).Contains(ToLocal(pixel));

    internal void Shift(Vector2 offset) => ToScreen.Translation = Vector2.Transform(offset, ToScreen);

    internal void Enlarge(float factor, Vector2 about) => Transform(Matrix3x2.CreateScale(factor), about);

    /// <param name="about">The point that stays, as a share of the rectangle.</param>
    private void Transform(Matrix3x2 change, Vector2 about)
    {
        change.Translation = about * Size - Vector2.TransformNormal(about * Size, change);
        ToScreen = change * ToScreen;
    }
}
