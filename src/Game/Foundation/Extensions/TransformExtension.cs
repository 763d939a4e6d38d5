namespace Hearthmarch.Game.Foundation;

internal static class TransformExtension
{
    private const float LongestRay = 10000;
    private const float HoverDistance = 5;

    /// <summary>The object itself or the shallowest below it whose name starts so.</summary>
    public static SceneObject? FindDeepChild(this SceneObject aParent, string aName) =>
        BreadthFirst(aParent).FirstOrDefault(node => node.Name.StartsWith(aName, StringComparison.CurrentCulture));

    public static SceneObject? FindDeepChildWithTag(this SceneObject aParent, string tag) =>
        BreadthFirst(aParent).FirstOrDefault(node => node.Tag == tag);

    /// <summary>On the nearest parent that has one; the object itself is not asked.</summary>
    public static T? FindDeepParent<T>(this SceneObject aParent)
        where T : class => aParent.Parent?.FindInParents<T>();

    /// <summary>Destroys every child at the frame's end.</summary>
    public static SceneObject Clear(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }

        return transform;
    }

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

    private static IEnumerable<SceneObject> BreadthFirst(SceneObject root)
    {
        var waiting = new Queue<SceneObject>([root]);
        while (waiting.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
            {
                waiting.Enqueue(child);
            }
        }
    }
}
