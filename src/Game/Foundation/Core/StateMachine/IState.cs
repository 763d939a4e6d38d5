using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Game.Foundation;

/// <summary>A stage of a flow: it is entered, runs its routine to the end, and is left by one of its links.</summary>
internal interface IState
{
    void Enter();

    IEnumerable<Wait> Execute();

    void Exit();

    void AddLink(ILink link);

    void RemoveLink(ILink link);

    void RemoveAllLinks();

    /// <summary>Asks the links in order; the first that is open names the next state.</summary>
    bool ValidateLinks([NotNullWhen(true)] out IState? nextState);

    void EnableLinks();

    void DisableLinks();
}
