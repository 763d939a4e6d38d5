using System.Diagnostics;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The real program in a process of its own, with no sound card and in an unrelated working directory.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only a hang should ever reach this, however busy the machine is.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="folder">Where the program is installed; beside the tests unless told otherwise.</param>
    /// <param name="environment">Variables to set, or with no value to take away, on top of the tests' own.</param>
    public RunningProgram(
        string[] flags, VirtualScreen? screen = null, string? folder = null, params (string Name, string? Value)[] environment)
        : this(flags, screen, folder, standardError: null, environment)
    {
    }

    /// <param name="standardError">A redirection of standard error as a shell writes it, such as "2>&-" to close it.</param>
    private RunningProgram(
        string[] flags, VirtualScreen? screen, string? folder, string? standardError, (string Name, string? Value)[] environment)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(folder ?? AppContext.BaseDirectory, "Hearthmarch.dll");
        string[] command = standardError is null
            ? [dotnet, program, .. flags]
            : ["sh", "-c", $"exec \"$0\" \"$@\" {standardError}", dotnet, program, .. flags];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "none" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <inheritdoc cref="RunningProgram(string[], VirtualScreen?, string?, string?, (string, string?)[])"/>
    public static RunningProgram WithStandardError(string standardError, string[] flags, VirtualScreen screen) =>
        new(flags, screen, folder: null, standardError, []);

    /// <param name="lastSeen">What was last seen, for the message where the wait is given up.</param>
    public void WaitUntil(string what, Func<bool> isSo, Func<string>? lastSeen = null)
    {
        var watch = Stopwatch.StartNew();
        while (!isSo())
        {
            Assert.True(watch.Elapsed < Patience, $"Gave up waiting until {what}{(lastSeen is null ? "" : $": {lastSeen()}")}.");
            if (_process.WaitForExit(TimeSpan.FromMilliseconds(200)))
            {
                Assert.Fail($"The program ended before {what}: {_errors.Result}");
            }
        }
    }

    /// <summary>Ends the program as the system would, and expects it to go quietly.</summary>
    public void Terminate()
    {
        _process.Signal("TERM");
        Assert.Equal((0, ""), WaitForEnd());
    }

    /// <summary>Expects the program to stop by itself with a small exit code, and gives the one line that says why.</summary>
    public string Refusal()
    {
        var (code, errors) = WaitForEnd();
        Assert.InRange(code, 1, 9);
        return Assert.Single(errors.TrimEnd().Split('\n'));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public void Signal(string signal) => _process.Signal(signal);

    public (int Code, string Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result);
    }
}
