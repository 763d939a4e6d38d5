namespace Hearthmarch.Game.Foundation;

internal static class TransformExtension
{
    private const float LongestRay = 10000;
    private const float HoverDistance = 5;

    public static Rect GetScreenCoordinates(this UiRect uiElement) => uiElement.ScreenRect;

    /// <summary>A point a little above the ground that lies behind an element of the screen.</summary>
    public static Vector3 GetDestinationWorldPoint(this UiRect rectTransform, Camera camera, LayerMask groundMask)
    {
        var ray = camera.ScreenPointToRay(rectTransform.GetScreenCoordinates().Center);
        return camera.World.Physics.Raycast(ray, LongestRay, groundMask, out var hit)
            ? hit.Point - ray.Direction * HoverDistance
            : rectTransform.Position;
    }

    public static Vector3 GetDestinationWorldPoint(this SceneObject destination, Camera camera, LayerMask groundMask) =>
        destination.Find<UiRect>()?.GetDestinationWorldPoint(camera, groundMask) ?? destination.Position;
}
