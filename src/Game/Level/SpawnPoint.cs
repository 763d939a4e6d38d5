namespace Hearthmarch.Game.Level;

/// <summary>Keeps one thing alive at a place: when it is gone, the point rests and then makes another.</summary>
internal abstract class SpawnPoint : Component
{
    private readonly Countdown _resurrectionTimer = new();
    private readonly Cadence _check = new(1);
    private bool _waiting = true;

    public bool Activated { get; private set; }

    protected abstract bool IsOccupied { get; }

    public void Activate() => Activated = true;

    /// <summary>What stands here stays, but is not replaced.</summary>
    public void Deactivate() => Activated = false;

    protected abstract float DrawRestTime();

    protected abstract void Occupy();

    /// <summary>Whether what comes next may come now. Until it may, it waits, however long ago its rest ran out.</summary>
    protected virtual bool CanOccupy() => true;

    protected override void OnFrame()
    {
        if (!Activated)
        {
            return;
        }

        _resurrectionTimer.Tick(TimeManager.Instance.DeltaTime);
        if (!_check.IsDue(World.Clock) || IsOccupied)
        {
            return;
        }

        if (!_waiting)
        {
            _waiting = true;
            _resurrectionTimer.Start(DrawRestTime());
        }

        if (!_resurrectionTimer.IsRunning && CanOccupy())
        {
            _waiting = false;
            Occupy();
        }
    }
}
