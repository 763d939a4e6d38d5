namespace Hearthmarch.Engine.Diagnostics;

/// <summary>The world's debug log. Where the lines go is the host's business.</summary>
public sealed class Log(Action<LogLevel, string>? sink)
{
    public int ErrorCount { get; private set; }

    public void Info(string message) => sink?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => sink?.Invoke(LogLevel.Warning, message);

    public void Error(string message)
    {
        ErrorCount++;
        sink?.Invoke(LogLevel.Error, message);
    }

    /// <summary>Makes a call whose exception, unless it is fatal, is logged with its source and goes no further.</summary>
    /// <returns>Whether the call ran to its end.</returns>
    internal bool Guard<T>(object source, T state, Action<T> call)
    {
        try
        {
            call(state);
            return true;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Error($"{source}: {exception}");
            return false;
        }
    }

    /// <summary>Raises an event so that a failing handler keeps no other from being called.</summary>
    internal void GuardEach(object source, Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(source, handler, static handler => handler());
        }
    }

    /// <inheritdoc cref="GuardEach(object, Action?)"/>
    internal void GuardEach<T>(object source, Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(source, argument, handler);
        }
    }
}
