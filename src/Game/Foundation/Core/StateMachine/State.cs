namespace Hearthmarch.Game.Foundation;

/// <summary>A state made of two callbacks: one a frame after it is entered, and one when it is left.</summary>
internal sealed class State(Action? onExecute = null, Action? onExit = null) : AbstractState
{
    public override IEnumerable<Wait> Execute()
    {
        yield return Wait.NextFrame;
        onExecute?.Invoke();
    }

    public override void Exit() => onExit?.Invoke();
}
