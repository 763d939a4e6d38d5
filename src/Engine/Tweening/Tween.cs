namespace Hearthmarch.Engine.Tweening;

/// <summary>A change spread over time. It ends with its target, and eases out unless told otherwise.</summary>
public sealed class Tween : IProgressing
{
    private readonly float _duration;
    private readonly Func<Action<float>>? _begin;
    private readonly long _firstFrame;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Curve _ease = Ease.OutQuad;
    private float _elapsed;
    private bool _realTime;
    private bool _ended;

    /// <param name="begin">Called when the delay is over, to read the starting value; gives what applies progress.</param>
    internal Tween(ISceneItem target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        _duration = duration;
        _begin = begin;
        _firstFrame = target.World.Clock.Frame;
    }

    public bool IsRunning => !_ended && Target.Exists;

    internal ISceneItem Target { get; }

    /// <summary>False for a delayed call, which changes nothing on its way.</summary>
    internal bool Animates => _begin != null;

    public Tween WithEase(Curve ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on the real clock, whatever the time scale.</summary>
    public Tween OnRealTime()
    {
        _realTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Stop() => _ended = true;

    internal void Tick(Clock clock)
    {
        // The frame in which a tween was made had passed before it existed.
        if (clock.Frame != _firstFrame)
        {
            _elapsed += _realTime ? clock.RealDeltaTime : clock.DeltaTime;
        }

        if (_elapsed < 0)
        {
            return;
        }

        _ended = _elapsed >= _duration;
        _apply ??= _begin?.Invoke();
        _apply?.Invoke(_ease.Evaluate(_ended ? 1 : _elapsed / _duration));
        if (_ended)
        {
            Target.World.Log.GuardEach(Target, _onComplete);
        }
    }
}
