/*
 * Holds the links of a state and answers for them as a group, leaving Execute to subclasses. Enter
 * and Exit do nothing unless overridden.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Game.Foundation;

/// <summary>A state that keeps its links in the order in which they were added.</summary>
internal abstract class AbstractState : IState
{
    private readonly List<ILink> _links = [];

    public virtual string Name { get; set; } = "";

    /// <summary>
    /// List.ForEach throws if a link adds or removes links of this state while it is being enabled.
    /// </summary>
    public virtual void EnableLinks() => _links.ForEach(static link => link.Enable());

    public virtual void DisableLinks() => _links.ForEach(static link => link.Disable());

    public virtual void Enter() { }

    public abstract IEnumerable<Wait> Execute();

    public virtual void Exit() { }

    public virtual void AddLink(ILink link) => _links.AddIfNotExist(link);

    public virtual void RemoveLink(ILink link) => _links.Remove(link);

    public virtual void RemoveAllLinks() => _links.Clear();

    /// <summary>
    /// Links added earlier win: if the second and third are both open, the second's state is
    /// returned and the third is not asked.
    /// </summary>
    public virtual bool ValidateLinks([NotNullWhen(true)] out IState? nextState)
    {
        foreach (var link in _links)
        {
            if (link.Validate(out nextState))
            {
                return true;
            }
        }

        nextState = null;
        return false;
    }
}
