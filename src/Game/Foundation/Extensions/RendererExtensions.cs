namespace Hearthmarch.Game.Foundation;

/// <summary>Whether a thing's bounding box reaches into a camera's view, be it hidden there or not.</summary>
internal static class RendererExtensions
{
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Frustum.Intersects(renderer.Bounds);

    public static bool IsVisibleFrom(this Collider collider, Camera camera) => camera.Frustum.Intersects(collider.Bounds);
}
