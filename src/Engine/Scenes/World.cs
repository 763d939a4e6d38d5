namespace Hearthmarch.Engine.Scenes;

/// <summary>
/// One running game: it owns all state that would otherwise be static, so a new world is a fresh process.
/// The host feeds <see cref="Input"/> and calls <see cref="Step"/>; the same seed and input give the same game.
/// </summary>
public sealed partial class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];

    public World(WorldSettings? settings = null)
    {
        _current = this;
        Settings = settings ?? new WorldSettings();
        Log = new Log(Settings.LogSink);
        Bus = new EventBus(Log);
        Random = new RandomSource(Settings.Seed);
        CosmeticRandom = new RandomSource(~Settings.Seed);
        Scenes = new SceneLibrary(this);
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenRunner(Clock, Log);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Ui = new UiSystem(this);
        _physicsStepped = Registry.Overriding("OnPhysicsStep");
        _framed = Registry.Overriding("OnFrame");
        _lateFramed = Registry.Overriding("OnLateFrame");
        if (Settings.Debug)
        {
            _previewed = Registry.Overriding("OnPreview");
            Overlay = Scenes.Persistent.Add(new SceneObject(nameof(Overlay))).Add(new Overlay());
        }
    }

    /// <summary>The world that this thread made or stepped last: the one behind static accessors.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSettings Settings { get; }

    public Log Log { get; }

    public EventBus Bus { get; }

    public Clock Clock { get; } = new();

    /// <summary>The draws that the rules make.</summary>
    public RandomSource Random { get; }

    /// <summary>Draws for looks and sounds, kept apart so that changing an effect changes no game.</summary>
    public RandomSource CosmeticRandom { get; }

    public SceneLibrary Scenes { get; }

    public PhysicsWorld Physics { get; }

    public NavigationWorld Navigation { get; }

    public UiSystem Ui { get; }

    public Display Display { get; } = new();

    public InputState Input { get; } = new();

    public Haptics Haptics { get; } = new();

    public Mixer Audio { get; } = new();

    public Analytics Analytics { get; } = new();

    /// <summary>Null unless <see cref="WorldSettings.Debug"/> is set.</summary>
    public Overlay? Overlay { get; }

    internal Registry Registry { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>This world's one object of a type, made on first use: the home of what would be a static field.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
        {
            _shared[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    /// <summary>The active components of a class or interface.</summary>
    public Roster<T> All<T>()
        where T : class => Registry.Of<T>();

    public T? Find<T>()
        where T : class
    {
        var all = All<T>().GetEnumerator();
        return all.MoveNext() ? all.Current : null;
    }

    /// <summary>The first active object with a tag. It walks the scenes, so it is for setting up, not for frames.</summary>
    public SceneObject? FindTagged(string tag) => Scenes.Objects().FirstOrDefault(node => node.IsActive && node.Tag == tag);

    /// <summary>Wakes a tree in the active scene.</summary>
    public SceneObject Add(SceneObject root) => Scenes.Active.Add(root);
}
