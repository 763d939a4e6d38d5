namespace Hearthmarch.Engine.Scenes;

/// <summary>The scenes that a world knows how to build, and those that are loaded side by side.</summary>
public sealed class SceneLibrary
{
    private readonly World _world;
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Operation> _pending = [];

    internal SceneLibrary(World world)
    {
        _world = world;
        Persistent = Create("Persistent");
        Active = Create("Main");
    }

    /// <summary>The scene that is never unloaded.</summary>
    public Scene Persistent { get; }

    /// <summary>Where objects go that belong nowhere else. A new world starts with an empty one.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public void Register(string path, Func<IEnumerable<SceneObject>> build) => _builders[path] = build;

    /// <summary>Adds a new, empty scene to the loaded ones.</summary>
    public Scene Create(string path)
    {
        var scene = new Scene(_world, path);
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>Every object of every loaded scene in hierarchy order, active or not.</summary>
    public IEnumerable<SceneObject> Objects() => _loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    public Scene? FindLoaded(string path) => _loaded.FindLast(scene => scene.Path == path);

    /// <summary>Builds a registered scene beside the loaded ones at the start of the next frame.</summary>
    public IProgressing LoadAdditive(string path)
    {
        var build = _builders.GetValueOrDefault(path)
            ?? throw new ArgumentException($"No scene is called '{path}'.", nameof(path));
        return Enqueue(() => Create(path).AddTogether([.. build()]));
    }

    /// <summary>Destroys all that is in a scene at the start of the next frame.</summary>
    public IProgressing Unload(Scene scene) => Enqueue(() =>
    {
        while (scene.Roots.Count > 0)
        {
            scene.Roots[^1].Remove();
        }

        scene.IsLoaded = false;
        _loaded.Remove(scene);
        Active = Active.IsLoaded ? Active : Persistent;
    });

    internal void Step()
    {
        while (_pending.TryDequeue(out var operation))
        {
            operation.Run();
        }
    }

    private Operation Enqueue(Action work)
    {
        var operation = new Operation(work);
        _pending.Enqueue(operation);
        return operation;
    }

    private sealed class Operation(Action work) : IProgressing
    {
        public bool IsRunning { get; private set; } = true;

        public void Run()
        {
            work();
            IsRunning = false;
        }
    }
}
