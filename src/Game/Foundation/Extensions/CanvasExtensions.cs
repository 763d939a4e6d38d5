/*
 * Turns world and screen positions into viewport fractions first, then scales those to the canvas.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Conversions to canvas units, measured from the canvas's centre.</summary>
internal static class CanvasExtensions
{
    /// <summary>
    /// Subtracting a half puts the origin at the centre: on a canvas 800 wide, viewport x 0.5 gives
    /// 0 and x 1 gives 400. Depth is dropped.
    /// </summary>
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.XY() - new Vector2(0.5f)) * canvas.Size, 0);

    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null)
    {
        camera ??= Camera.MainOf(canvas.World) ?? throw new InvalidOperationException("There is no main camera.");
        return canvas.ViewportToCanvasPosition(camera.WorldToViewport(worldPosition));
    }

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.XY() / canvas.World.Display.Size, 0));
}
