/*
 * Drives an enumerator of waits: Resume runs it to the next wait that holds, and Tick counts game
 * time down and calls Resume once that is spent and the awaited work has ended.
 */
namespace Hearthmarch.Engine.Timing;

/// <summary>A running sequence of steps with waits between them. It ends when its owner's object goes inactive.</summary>
public sealed class Routine : IProgressing
{
    private readonly Component _owner;
    private readonly int _ownerActivation;
    private readonly IEnumerator<Wait> _steps;
    private bool _ended;
    private long _lastFrame;
    private float _secondsLeft;
    private IProgressing? _awaited;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        // Kept so that the routine counts as ended once this number has changed, even if the
        // object is active again.
        _ownerActivation = owner.Owner.Activation;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning => !_ended && _owner.Exists && _owner.Owner.IsActive && _owner.Owner.Activation == _ownerActivation;

    public void Stop() => _ended = true;

    internal void Tick(Clock clock)
    {
        // A wait set in this frame starts to count in the next.
        if (clock.Frame != _lastFrame)
        {
            _secondsLeft -= clock.DeltaTime;
            if (_secondsLeft <= 0 && _awaited is not { IsRunning: true })
            {
                Resume();
            }
        }
    }

    internal void Resume()
    {
        _lastFrame = _owner.World.Clock.Frame;
        if (!_owner.World.Log.Guard(_owner, this, static routine => routine.RunToNextWait()))
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.MoveNext())
        {
            (_secondsLeft, _awaited) = (_steps.Current.Duration, _steps.Current.Work);
            // Work that has already ended is passed over at once; null work holds, so a plain wait
            // lasts into a later frame.
            if (_awaited is not { IsRunning: false })
            {
                return;
            }
        }

        Stop();
    }
}
