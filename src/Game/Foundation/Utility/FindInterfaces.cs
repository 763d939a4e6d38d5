namespace Hearthmarch.Game.Foundation;

/// <summary>Lists the components of a class or interface on active objects, in hierarchy order.</summary>
internal static class FindInterfaces
{
    /// <summary>In the active scene.</summary>
    public static List<T> Find<T>() => [.. World.Current.Scenes.Active.Roots.SelectMany(Find<T>)];

    public static List<T> Find<T>(SceneObject root) =>
        [.. root.Tree().Where(node => node.IsActive).SelectMany(node => node.Components).OfType<T>()];
}
