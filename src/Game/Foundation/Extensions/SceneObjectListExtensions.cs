/*
 * Switches a whole list of objects on or off, in list order.
 */
namespace Hearthmarch.Game.Foundation;

internal static class SceneObjectListExtensions
{
    public static void SetActive(this List<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
        {
            item.SetActive(active);
        }
    }
}
