namespace Hearthmarch.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The world calls the hooks that a subclass overrides.</summary>
public abstract class Component : ISceneItem
{
    private List<(string Name, Delegate Handler)>? _subscriptions;
    private bool _created;
    private bool _enableReported;
    private bool _started;
    private long _lastPhase;

    public SceneObject Owner { get; internal set; } = null!;

    public World World => Owner.World;

    public bool Exists { get; private set; } = true;

    public Vector3 Position => Owner.Position;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
            {
                UpdateListing();
                ReportActivity();
            }
        }
    } = true;

    /// <summary>Enabled, on an active object, in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts changes of <see cref="IsActive"/>, which is how a roster knows its stale entries.</summary>
    internal int Activation { get; private set; }

    /// <summary>Starts a routine; its first step runs before this returns.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Removes this component, but not its object, at the frame's end.</summary>
    public void Destroy() => World.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} of {Owner}";

    internal void Create()
    {
        if (!_created)
        {
            _created = true;
            Call(static component => component.OnCreate());
        }
    }

    /// <summary>Enters or leaves the registry. It precedes the hooks, so that a waking tree can find itself.</summary>
    internal void UpdateListing()
    {
        if (IsActive != (Exists && Enabled && Owner.IsActive))
        {
            IsActive = !IsActive;
            Activation++;
            World.Registry.Update(this);
        }
    }

    internal void ReportActivity()
    {
        if (!_created || _enableReported == IsActive)
        {
            return;
        }

        _enableReported = IsActive;
        if (IsActive)
        {
            World.AwaitStart(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            _subscriptions?.ForEach(subscription => World.Bus.Unregister(subscription.Name, subscription.Handler));
            _subscriptions?.Clear();
            Call(static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsActive && !_started)
        {
            _started = true;
            Call(static component => component.OnStart());
        }
    }

    internal void Remove()
    {
        Enabled = false;
        Call(static component => component.OnDestroy());
        Exists = false;
    }

    internal void Frame() => CallOnceStarted(static component => component.OnFrame());

    internal void PhysicsStep() => CallOnceStarted(static component => component.OnPhysicsStep());

    internal void LateFrame() => CallOnceStarted(static component => component.OnLateFrame());

    internal void Preview() => CallOnceStarted(static component => component.OnPreview());

    internal void Pause(bool paused) => Call(component => component.OnPause(paused));

    internal void Focus(bool focused) => Call(component => component.OnFocus(focused));

    internal void Quit() => Call(static component => component.OnQuit());

    /// <summary>Once, when the tree wakes, whether or not the object is active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After every creation call of the tree, and whenever the component becomes active again.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all per-frame work, routines, tweens and agents.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Last in a frame, and only in a world that has an <see cref="Overlay"/> to draw on.</summary>
    protected virtual void OnPreview() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    /// <summary>Handles a bus event until this component is disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen(string name, Action handler) => Subscribe(name, handler);

    protected void Listen<T>(string name, Action<T> handler) => Subscribe(name, handler);

    protected void Listen<T1, T2>(string name, Action<T1, T2> handler) => Subscribe(name, handler);

    /// <summary>Builds a template into this component's scene, where it stays if the component goes.</summary>
    protected T Spawn<T>(Template<T> template, Vector3 position, float yaw = 0)
        where T : Component
    {
        var component = template.Build();
        component.Owner.LocalPosition = position;
        component.Owner.LocalRotation = Angles.Yaw(yaw);
        Owner.Scene.Add(component.Owner);
        return component;
    }

    private void Subscribe(string name, Delegate handler)
    {
        (_subscriptions ??= []).Add((name, handler));
        World.Bus.Register(name, handler);
    }

    private void CallOnceStarted(Action<Component> hook)
    {
        // Switched off and on again during a phase, a component comes up in its roster a second time.
        if (_started && _lastPhase != World.Phase)
        {
            _lastPhase = World.Phase;
            Call(hook);
        }
    }

    private void Call(Action<Component> hook) => World.Log.Guard(this, this, hook);
}
