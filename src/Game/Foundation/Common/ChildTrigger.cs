/*
 * Turns the trigger callbacks of its own object into events, so that code elsewhere can react to
 * contacts without being a listener itself.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Passes the contacts of a trigger on to whoever owns the zone.</summary>
internal sealed class ChildTrigger : Component, ITriggerListener
{
    public event Action<Collider>? TriggerEntered;

    public event Action<Collider>? TriggerStay;

    public event Action<Collider>? TriggerExit;

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);

    public void Subscribe(Action<Collider> entered, Action<Collider> exited)
    {
        TriggerEntered += entered;
        TriggerExit += exited;
    }

    /// <summary>
    /// Takes the same delegates as Subscribe; a lambda written anew does not match and removes
    /// nothing.
    /// </summary>
    public void Unsubscribe(Action<Collider> entered, Action<Collider> exited)
    {
        TriggerEntered -= entered;
        TriggerExit -= exited;
    }
}
