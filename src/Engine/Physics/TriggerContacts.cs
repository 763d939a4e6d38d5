namespace Hearthmarch.Engine.Physics;

/// <summary>The triggers that one body is in, remembered from step to step to tell entries from stays and exits.</summary>
internal sealed class TriggerContacts
{
    private List<Contact> _current = [];
    private List<Contact> _previous = [];

    /// <summary>Exits come first, so that the zone just left cannot close what the next one opens.</summary>
    public void Report(Collider visitor, List<Collider> touched)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        foreach (var trigger in touched)
        {
            _current.Add(new Contact(trigger, trigger.Activation));
        }

        foreach (var contact in _previous)
        {
            if (!_current.Contains(contact))
            {
                Tell(contact, visitor, static report => report.Listener.OnTriggerExit(report.Visitor));
            }
        }

        foreach (var contact in _current)
        {
            Tell(contact, visitor, _previous.Contains(contact)
                ? static report => report.Listener.OnTriggerStay(report.Visitor)
                : static report => report.Listener.OnTriggerEnter(report.Visitor));
        }
    }

    private static void Tell(Contact contact, Collider visitor, Action<(ITriggerListener Listener, Collider Visitor)> report)
    {
        var components = contact.Trigger.Owner.Components;
        for (var i = 0; i < components.Count && !contact.IsStale; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].IsActive)
            {
                visitor.World.Log.Guard(listener, (listener, visitor), report);
            }
        }
    }

    private readonly record struct Contact(Collider Trigger, int Activation)
    {
        public bool IsStale => Trigger.Activation != Activation;
    }
}
