namespace Hearthmarch.Engine.Scenes;

/// <summary>Trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(World world, string path)
    {
        World = world;
        Path = path;
    }

    public World World { get; }

    public string Path { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts a sleeping tree into the scene and wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>Wakes several trees as one: all are created before any is enabled.</summary>
    public void AddTogether(IReadOnlyList<SceneObject> roots)
    {
        RootList.AddRange(roots);
        SceneObject.Wake(roots, this);
    }
}
