using System.Diagnostics;

namespace Hearthmarch.Tests.Desktop;

internal static class ProcessSignals
{
    /// <param name="signal">A name such as TERM or INT.</param>
    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
