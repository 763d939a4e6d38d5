using System.Text.Json;

namespace Hearthmarch.Playtest;

/// <summary>How every command ends: its errors, then one line of JSON for scripts to read.</summary>
internal static class Outcome
{
    /// <returns>The exit code: 0 for a run that succeeded and logged no error.</returns>
    public static int Report(IReadOnlyCollection<string> errors, object? figures = null, bool succeeded = true)
    {
        foreach (var error in errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        if (figures != null)
        {
            Console.WriteLine(JsonSerializer.Serialize(figures));
        }

        return succeeded && errors.Count == 0 ? 0 : 1;
    }

    /// <summary>A log sink that keeps the errors and drops the rest.</summary>
    public static Action<LogLevel, string> ErrorsInto(List<string> errors) => (level, message) =>
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    };
}
