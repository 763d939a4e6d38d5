namespace Hearthmarch.Engine.Scenes;

/// <summary>
/// One running game: it owns all state that would otherwise be static, so a new world is a fresh process.
/// The host feeds <see cref="Input"/> and calls <see cref="Step"/>; the same seed and input give the same game.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly Queue<Component> _awaitingStart = [];
    private readonly PriorityQueue<ISceneItem, (float Time, long Order)> _doomed = new();
    private readonly Roster<Component> _physicsStepped;
    private readonly Roster<Component> _framed;
    private readonly Roster<Component> _lateFramed;
    private readonly Roster<Component>? _previewed;
    private long _doomedCount;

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

    /// <summary>Counts the rounds of physics, per-frame, late and preview calls.</summary>
    internal long Phase { get; private set; }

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
    public SceneObject? FindTagged(string tag) => Scenes.Loaded
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.Tree())
        .FirstOrDefault(node => node.IsActive && node.Tag == tag);

    /// <summary>Wakes a tree in the active scene.</summary>
    public SceneObject Add(SceneObject root) => Scenes.Active.Add(root);

    /// <summary>Runs one frame of the given real length in seconds.</summary>
    public void Step(float frameLength)
    {
        _current = this;
        Clock.Advance(frameLength);
        Overlay?.Clear();
        Input.BeginFrame();
        Ui.HandleInput();
        Scenes.Step();
        StartNewcomers();
        StepPhysics();
        StartNewcomers();
        RunPhase(_framed, static component => component.Frame());
        Routines.Step();
        Tweens.Step();
        Each(All<Animator>(), static animator => animator.Advance());
        Navigation.Step();
        StartNewcomers();
        RunPhase(_lateFramed, static component => component.LateFrame());
        Each(All<CameraDirector>(), static director => director.Direct());
        RemoveDoomed();
        if (_previewed != null)
        {
            RunPhase(_previewed, static component => component.Preview());
        }

        Registry.Compact();
    }

    public void SetPaused(bool paused) => Announce(component => component.Pause(paused));

    public void SetFocused(bool focused) => Announce(component => component.Focus(focused));

    /// <summary>Tells every component that the program is about to end.</summary>
    public void Quit() => Announce(static component => component.Quit());

    internal void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    internal void Doom(ISceneItem item, float after = 0) => _doomed.Enqueue(item, (Clock.Time + after, _doomedCount++));

    private static void Each<T>(Roster<T> roster, Action<T> action)
        where T : class
    {
        foreach (var item in roster)
        {
            action(item);
        }
    }

    private void RunPhase(Roster<Component> roster, Action<Component> hook)
    {
        Phase++;
        Each(roster, hook);
    }

    private void Announce(Action<Component> hook)
    {
        _current = this;
        Each(All<Component>(), hook);
    }

    private void StartNewcomers()
    {
        while (_awaitingStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    private void StepPhysics()
    {
        Each(All<Interpolator>(), static interpolator => interpolator.Restore());
        while (Clock.TryTakePhysicsStep())
        {
            Each(All<Interpolator>(), static interpolator => interpolator.Remember());
            RunPhase(_physicsStepped, static component => component.PhysicsStep());
            Physics.ReportTriggers();
        }

        Each(All<Interpolator>(), static interpolator => interpolator.Blend());
    }

    private void RemoveDoomed()
    {
        while (_doomed.TryPeek(out var item, out var due) && due.Time <= Clock.Time)
        {
            _doomed.Dequeue();
            if (item is SceneObject { Exists: true } tree)
            {
                tree.Remove();
            }
            else if (item is Component { Exists: true } component)
            {
                component.Owner.Remove(component);
            }
        }
    }
}
