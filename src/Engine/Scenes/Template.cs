namespace Hearthmarch.Engine.Scenes;

/// <summary>A function that builds a tree, known by a component on the tree's root.</summary>
public sealed class Template<T>(Func<SceneObject> build)
    where T : Component
{
    /// <summary>A copy that never wakes, for reading configured values without spawning anything.</summary>
    public T Prototype => field ??= Build();

    /// <summary>A new tree that is not yet part of any scene.</summary>
    public T Build() => build().Get<T>();
}
