namespace Hearthmarch.Engine.UI;

/// <summary>A component on a canvas. Its object's <see cref="UiRect"/> is its place; without one it fills its parent.</summary>
public abstract class UiElement : Component
{
    /// <summary>Whether a player could see it now: active, on screen, in no hidden view, not faded or shrunk away.</summary>
    public bool IsVisible => IsActive && UiFrame.Of(Owner) is { IsSeen: true } frame && frame.Bounds.Overlaps(World.Ui.Screen);

    /// <summary>The pixels that it covers, y up.</summary>
    public Rect ScreenRect => UiFrame.Of(Owner)?.Bounds ?? default;

    /// <summary>Changes the frame of its object, and so of all below it.</summary>
    internal virtual void Shape(ref UiFrame frame) { }

    /// <summary>Whether the pointer, when it is inside the frame, stops here.</summary>
    internal virtual bool Catches(in UiFrame frame) => false;
}
