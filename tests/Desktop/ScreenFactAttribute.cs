namespace Hearthmarch.Tests.Desktop;

/// <summary>A test that needs a virtual screen. Without one it is skipped, except in CI, where it runs and fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")) && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
        {
            Skip = "Needs Xvfb and xdotool.";
        }
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
