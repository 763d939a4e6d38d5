using System.Runtime.CompilerServices;

namespace Hearthmarch.Game.Foundation;

/// <summary>Component lookups that are made once for each object and type. The first answer stands, even if it is none.</summary>
internal static class SceneObjectExtensions
{
    public static T? GetCachedComponent<T>(this SceneObject owner)
        where T : class => Remembered(owner, static node => node.Find<T>());

    public static T? GetCachedComponentThisOrParent<T>(this SceneObject owner)
        where T : class => Remembered(owner, static node => node.Find<T>() ?? ActiveUpwards<T>(node).FirstOrDefault());

    public static T? GetCachedParentComponent<T>(this SceneObject owner)
        where T : class => Remembered(owner, static node => ActiveUpwards<T>(node).FirstOrDefault());

    public static IReadOnlyList<T> GetCachedComponents<T>(this SceneObject owner) =>
        Remembered(owner, static node => node.Components.OfType<T>().ToArray());

    public static IReadOnlyList<T> GetCachedParentComponents<T>(this SceneObject owner) =>
        Remembered(owner, static node => ActiveUpwards<T>(node).ToArray());

    public static T? GetCachedInactiveComponentInParent<T>(this SceneObject owner)
        where T : class => Remembered(owner, static node => node.FindInParents<T>());

    /// <summary>On the object and its parents, nearest first, passing over those that are not active.</summary>
    private static IEnumerable<T> ActiveUpwards<T>(SceneObject? node) =>
        node == null ? [] : (node.IsActive ? node.Components.OfType<T>() : []).Concat(ActiveUpwards<T>(node.Parent));

    private static T Remembered<T>(SceneObject owner, Func<SceneObject, T> lookUp, [CallerMemberName] string lookup = "")
    {
        var answers = World.Current.Shared<Cache>().Answers.GetOrCreateValue(owner);
        if (!answers.TryGetValue((lookup, typeof(T)), out var answer))
        {
            answers[(lookup, typeof(T))] = answer = lookUp(owner);
        }

        return (T)answer!;
    }

    private sealed class Cache
    {
        /// <summary>Weak, so that an object's answers go when it does and never keep it alive.</summary>
        public ConditionalWeakTable<SceneObject, Dictionary<(string Lookup, Type Type), object?>> Answers { get; } = [];
    }
}
