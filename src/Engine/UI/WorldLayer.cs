namespace Hearthmarch.Engine.UI;

/// <summary>
/// Puts its object's tree, placed by a screen's canvas, among the canvases pinned in the world: it is drawn beneath them,
/// so that it never hides their words, and fades with them. For pointers at things in the world.
/// </summary>
public sealed class WorldLayer : UiElement
{
    internal override void Shape(ref UiFrame frame)
    {
        frame.Alpha *= World.Ui.WorldAlpha;
        frame.IsBeneathWorld = true;
    }
}
