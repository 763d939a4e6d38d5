/*
 * Runs a world's frames and passes the host's pause, focus and quit notices to its components.
 * Step fixes the order: input and scenes, physics, per-frame hooks with the routines and tweens
 * after them, then late hooks and cameras. Components to start and items to destroy wait in two
 * queues, which AwaitStart and DestroyLater fill and Step drains at set points.
 */
namespace Hearthmarch.Engine.Scenes;

// The order of a frame, and what the host announces between frames.
public sealed partial class World
{
    private readonly Queue<Component> _awaitingStart = [];
    /// <summary>
    /// Ordered by due time, then by the order of asking, as the queue alone keeps no order among
    /// equal priorities.
    /// </summary>
    private readonly PriorityQueue<ISceneItem, (float Time, long Order)> _toDestroy = new();
    private readonly Roster<Component> _physicsStepped;
    private readonly Roster<Component> _framed;
    private readonly Roster<Component> _lateFramed;
    private readonly Roster<Component>? _previewed;
    private long _destructionsAsked;

    /// <summary>Counts the rounds of physics, per-frame, late and preview calls.</summary>
    internal long Phase { get; private set; }

    /// <summary>Runs one frame of the given real length in seconds.</summary>
    public void Step(float frameLength)
    {
        // Another world may have run on this thread since, and static accessors must reach this
        // one.
        _current = this;
        Clock.Advance(frameLength);
        Overlay?.Clear();
        Input.BeginFrame();
        Ui.HandleInput();
        Scenes.Step();
        StartNewComponents();
        StepPhysics();
        // Starts what physics steps brought in, so that it has started before the per-frame hooks
        // run.
        StartNewComponents();
        RunPhase(_framed, static component => component.Frame());
        Routines.Step();
        Tweens.Step();
        Each(All<Animator>(), static animator => animator.Advance());
        Navigation.Step();
        StartNewComponents();
        RunPhase(_lateFramed, static component => component.LateFrame());
        Each(All<CameraDirector>(), static director => director.Direct());
        Ui.MakeWay();
        RemoveDestroyed();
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

    /// <summary>
    /// With no delay the item is due at once, yet stays until the next RemoveDestroyed. Asked at
    /// time 10 with 0.5, it goes in the first frame whose clock reads 10.5 or more.
    /// </summary>
    internal void DestroyLater(ISceneItem item, float after = 0) =>
        _toDestroy.Enqueue(item, (Clock.Time + after, _destructionsAsked++));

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
        // Raised before the hooks, so they see their own round's number. A frame with two physics
        // steps and no previews adds four.
        Phase++;
        Each(roster, hook);
    }

    private void Announce(Action<Component> hook)
    {
        _current = this;
        Each(All<Component>(), hook);
    }

    private void StartNewComponents()
    {
        // Whatever a Start queues is started in this same loop.
        while (_awaitingStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    private void StepPhysics()
    {
        Each(All<Interpolator>(), static interpolator => interpolator.Restore());
        // A frame may take no step or several; components queued in one step start only after the
        // last.
        while (Clock.TryTakePhysicsStep())
        {
            Each(All<Interpolator>(), static interpolator => interpolator.Remember());
            RunPhase(_physicsStepped, static component => component.PhysicsStep());
            Physics.ReportTriggers();
        }

        Each(All<Interpolator>(), static interpolator => interpolator.Blend());
    }

    private void RemoveDestroyed()
    {
        while (_toDestroy.TryPeek(out var item, out var due) && due.Time <= Clock.Time)
        {
            _toDestroy.Dequeue();
            // An item queued twice, or already gone by other means, is dropped here without a
            // second removal.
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
