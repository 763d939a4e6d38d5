using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Game.Foundation;

/// <summary>A way from one state to another, which may be open or shut.</summary>
internal interface ILink
{
    bool Validate([NotNullWhen(true)] out IState? nextState);

    /// <summary>The machine has come by a link to the state that holds this one.</summary>
    void Enable() { }

    void Disable() { }
}
