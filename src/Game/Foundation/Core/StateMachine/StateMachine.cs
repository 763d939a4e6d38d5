namespace Hearthmarch.Game.Foundation;

/// <summary>Plays a state and, while it runs, follows the first open link of each state that has played to its end.</summary>
internal class StateMachine
{
    private Routine? _currentPlayCoroutine;
    private Routine? _loopCoroutine;

    /// <summary>Set from entering a state until leaving it; no other state is entered meanwhile.</summary>
    private bool _playLock;

    public IState? CurrentState { get; private set; }

    public bool IsRunning => _loopCoroutine != null;

    public virtual void SetCurrentState(IState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (_currentPlayCoroutine != null)
        {
            Skip();
        }

        CurrentState = state;
        CoroutineHandler.StartStaticCoroutine(Play(state));
    }

    public virtual void Run(IState state)
    {
        SetCurrentState(state);
        Run();
    }

    public virtual void Run() => _loopCoroutine ??= CoroutineHandler.StartStaticCoroutine(Loop());

    public void Stop()
    {
        if (IsRunning && _currentPlayCoroutine != null)
        {
            Skip();
        }

        CoroutineHandler.StopCoroutine(ref _loopCoroutine);
    }

    /// <summary>Cuts the current state's routine short, if it still runs, and leaves the state.</summary>
    public void Skip()
    {
        var state = CurrentState ?? throw new InvalidOperationException("CurrentState is null!");
        if (_currentPlayCoroutine != null)
        {
            CoroutineHandler.StopCoroutine(ref _currentPlayCoroutine);
            Leave(state);
        }
    }

    protected virtual IEnumerable<Wait> Loop()
    {
        while (true)
        {
            if (CurrentState is { } state && _currentPlayCoroutine == null && state.ValidateLinks(out var next))
            {
                Leave(state);
                state.DisableLinks();
                SetCurrentState(next);
                CurrentState.EnableLinks();
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Play(IState state)
    {
        if (_playLock)
        {
            yield break;
        }

        _playLock = true;
        state.Enter();
        var execution = _currentPlayCoroutine = CoroutineHandler.StartStaticCoroutine(state.Execute());
        yield return Wait.For(execution);

        // After a skip, the routine that is kept may be the next state's.
        if (_currentPlayCoroutine == execution)
        {
            _currentPlayCoroutine = null;
        }
    }

    private void Leave(IState state)
    {
        if (_playLock)
        {
            state.Exit();
            _playLock = false;
        }
    }
}
