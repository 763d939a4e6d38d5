namespace Hearthmarch.Tests.Desktop;

/// <summary>A test that needs a virtual screen. Without one it is skipped, except in CI, where it runs and fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = SkipReason;

    /// <summary>Why a test that needs a virtual screen cannot run here, if it cannot.</summary>
    public static string? SkipReason =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")) && !(IsInstalled("Xvfb") && IsInstalled("xdotool"))
            ? "Needs Xvfb and xdotool."
            : null;

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A theory whose cases need a virtual screen, skipped as a <see cref="ScreenFactAttribute"/> is.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute() => Skip = ScreenFactAttribute.SkipReason;
}
