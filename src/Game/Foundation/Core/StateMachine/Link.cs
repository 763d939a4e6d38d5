namespace Hearthmarch.Game.Foundation;

/// <summary>A link that is always open.</summary>
internal sealed class Link(IState nextState) : ILink
{
    private readonly IState _nextState = nextState;

    public bool Validate(out IState nextState)
    {
        nextState = _nextState;
        return true;
    }
}
