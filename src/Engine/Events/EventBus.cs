namespace Hearthmarch.Engine.Events;

/// <summary>
/// Synchronous publish and subscribe by event name. A raise calls the newest handler first; it does not call
/// handlers that are registered or unregistered while it runs.
/// </summary>
public sealed class EventBus(Log log)
{
    // A list is replaced, never changed, so a raise in progress keeps the one it began with.
    private readonly Dictionary<string, Registration[]> _registrations = [];

    /// <param name="handler">An <see cref="Action"/> whose parameters are the event's payload.</param>
    public void Register(string name, Delegate handler) =>
        _registrations[name] = [.. RegisteredFor(name), new Registration(name, handler)];

    /// <summary>Removes the earliest registration of the handler, if there is one.</summary>
    public void Unregister(string name, Delegate handler)
    {
        var registrations = RegisteredFor(name);
        var index = Array.FindIndex(registrations, registration => registration.Handler.Equals(handler));
        if (index >= 0)
        {
            registrations[index].Removed = true;
            _registrations[name] = [.. registrations.AsSpan(0, index), .. registrations.AsSpan(index + 1)];
        }
    }

    public void Raise(string name) => Dispatch(name, 0, static call => ((Action)call.Handler)());

    public void Raise<T>(string name, T payload) =>
        Dispatch(name, payload, static call => ((Action<T>)call.Handler)(call.Payload));

    public void Raise<T1, T2>(string name, T1 first, T2 second) =>
        Dispatch(name, (first, second), static call => ((Action<T1, T2>)call.Handler)(call.Payload.first, call.Payload.second));

    private Registration[] RegisteredFor(string name) => _registrations.GetValueOrDefault(name, []);

    private void Dispatch<TPayload>(string name, TPayload payload, Action<(Delegate Handler, TPayload Payload)> call)
    {
        var registrations = RegisteredFor(name);
        for (var i = registrations.Length - 1; i >= 0; i--)
        {
            if (registrations[i] is { Removed: false } registration)
            {
                log.Guard(registration, (registration.Handler, payload), call);
            }
        }
    }

    private sealed class Registration(string name, Delegate handler)
    {
        public Delegate Handler { get; } = handler;

        public bool Removed { get; set; }

        public override string ToString() => $"{Handler.Target} on {name}";
    }
}
