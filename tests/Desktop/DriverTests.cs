using Hearthmarch.Desktop.Gl;
using Hearthmarch.Playtest;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The real program on each way of drawing that a player's machine can take.</summary>
public sealed class DriverTests : IDisposable
{
    private const int Block = 60;

    private readonly TemporaryFolder _folder = new();

    [ScreenFact]
    public void Every_way_of_smoothing_draws_the_same_meadow_and_says_which_it_is()
    {
        const int StillLooks = 5;
        var (shipped, stillLooks) = (new Vector3[VirtualScreen.Width / Block * (VirtualScreen.Height / Block)], 0);
        Meadow("shipped", "with 1 sample a pixel and the edge filter.", (screen, blocks) =>
        {
            var isStill = OpeningScreen.ShowsLand(screen) && Differences(shipped, blocks).Average < 0.01f;
            (shipped, stillLooks) = (blocks, isStill ? stillLooks + 1 : 0);
            return stillLooks == StillLooks;
        });

        Meadow("samples", "with 4 samples a pixel.", IsAlike, (Smoothing.Setting, "4"));

        // Mesa's other software driver offers only one sample a pixel, as some graphics cards do. It is slow, so the test
        // waits until it has caught up with the picture.
        Meadow("softpipe", "with 1 sample a pixel and the edge filter (4 asked for).", IsAlike, ("GALLIUM_DRIVER", "softpipe"));

        bool IsAlike(VirtualScreen screen, Vector3[] blocks)
        {
            var (average, most) = Differences(shipped, blocks);
            return average < 0.04f && most < 0.25f;
        }
    }

    public void Dispose() => _folder.Dispose();

    private static (float Average, float Most) Differences(Vector3[] expected, Vector3[] actual)
    {
        var differences = expected.Zip(actual, Vector3.Distance).ToArray();
        return (differences.Average(), differences.Max());
    }

    /// <summary>
    /// Starts a new game one way, waits until the screen is as it should be, and checks what the log says. Each game has
    /// a screen of its own, so that what the last one drew cannot pass for what this one draws.
    /// </summary>
    private void Meadow(
        string name, string logged, Func<VirtualScreen, Vector3[], bool> isAsItShouldBe, params (string, string?)[] environment)
    {
        using var screen = new VirtualScreen();
        var data = _folder.PathOf(name);
        string[] flags = ["--data-dir", data, "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];
        using var program = new RunningProgram(flags, screen, environment: [(Smoothing.Setting, null), .. environment]);
        program.WaitUntil($"the meadow is drawn as it should be with {name}", () => isAsItShouldBe(screen, screen.Blocks(Block)));
        program.Terminate();

        Assert.Contains(logged, File.ReadAllText(Path.Combine(data, "game.log")));
    }
}
