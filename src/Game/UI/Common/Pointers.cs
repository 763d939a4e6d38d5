namespace Hearthmarch.Game.UI;

internal static class Pointers
{
    private const float Overhang = 0.1f;
    private const float EdgeInset = 0.05f;

    /// <summary>Where on the canvas to point at a place in the world: on it, or at the edge beyond which it lies.</summary>
    public static Vector2 PointerPositionFor(this Canvas canvas, Vector3 worldPosition)
    {
        var viewport = CameraManager.Instance.GetViewPortPosition(worldPosition);
        return canvas.ViewportToCanvasPosition(viewport with { X = KeptInSight(viewport.X), Y = KeptInSight(viewport.Y) }).XY();
    }

    private static float KeptInSight(float share) => share switch
    {
        < -Overhang => EdgeInset,
        > 1 + Overhang => 1 - EdgeInset,
        _ => share,
    };
}
