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

    /// <summary>Records an exception that escaped a callback of the given object.</summary>
    internal void Failure(object source, Exception exception) => Error($"{source}: {exception}");
}
