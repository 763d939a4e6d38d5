namespace Hearthmarch.Engine.UI;

/// <summary>Something that the host draws into a frame.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from the buttons beneath it. It never keeps it from the joystick.</summary>
    public bool BlocksPointer { get; init; }

    internal override bool Catches(in UiFrame frame) => BlocksPointer && frame.IsSeen;

    /// <summary>The frame to draw into, given the object's; null when there is nothing to draw.</summary>
    internal abstract UiFrame? Prepare(in UiFrame frame);
}
