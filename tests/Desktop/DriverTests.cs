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
        // The shipped game's meadow as it stays once the opening has settled. Looks count as still only from then on, as a
        // game that the machine pauses looks still at any stage.
        const int StillLooks = 5;
        var (shipped, stillLooks) = (new Vector3[VirtualScreen.Width / Block * (VirtualScreen.Height / Block)], 0);
        Meadow("shipped", "with 1 sample a pixel and the edge filter.", (screen, blocks) =>
        {
            var (settled, change) = (OpeningScreen.HasSettled(screen), Differences(shipped, blocks).Average);
            (shipped, stillLooks) = (blocks, settled && change < 0.01f ? stillLooks + 1 : 0);
            return (stillLooks == StillLooks, $"{Settled(settled)}, {change:0.000} from the look before");
        });

        Meadow("samples", "with 4 samples a pixel.", IsAlike, (Smoothing.Setting, "4"));

        // Mesa's other software driver offers only one sample a pixel, as some graphics cards do. It is slow, so the test
        // waits until it has caught up with the picture.
        Meadow("softpipe", "with 1 sample a pixel and the edge filter (4 asked for).", IsAlike, ("GALLIUM_DRIVER", "softpipe"));

        (bool, string) IsAlike(VirtualScreen screen, Vector3[] blocks)
        {
            const float Average = 0.04f, Most = 0.25f;
            var (settled, (average, most)) = (OpeningScreen.HasSettled(screen), Differences(shipped, blocks));
            return (settled && average < Average && most < Most,
                $"{Settled(settled)}, {average:0.000} from the shipped meadow on average and {most:0.00} at most, against " +
                $"{Average} and {Most} allowed");
        }
    }

    public void Dispose() => _folder.Dispose();

    private static string Settled(bool settled) => settled ? "settled" : "not settled";

    private static (float Average, float Most) Differences(Vector3[] expected, Vector3[] actual)
    {
        var differences = expected.Zip(actual, Vector3.Distance).ToArray();
        return (differences.Average(), differences.Max());
    }

    /// <summary>
    /// Starts a new game one way, waits until the screen is as it should be, and checks what the log says. Each game has
    /// a screen of its own, so that what the last one drew cannot pass for what this one draws.
    /// </summary>
    /// <param name="look">Whether a look at the screen is as it should be, and what it saw, for the message if none is.</param>
    private void Meadow(
        string name, string logged, Func<VirtualScreen, Vector3[], (bool, string)> look, params (string, string?)[] environment)
    {
        using var screen = new VirtualScreen();
        var data = _folder.PathOf(name);
        string[] flags = ["--data-dir", data, "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];
        using var program = new RunningProgram(flags, screen, environment: [(Smoothing.Setting, null), .. environment]);
        var lastSeen = "nothing";
        program.WaitUntil($"the meadow is drawn as it should be with {name}", () =>
        {
            (var isSo, lastSeen) = look(screen, screen.Blocks(Block));
            return isSo;
        }, () => $"the last look was {lastSeen}");
        program.Terminate();

        Assert.Contains(logged, File.ReadAllText(Path.Combine(data, "game.log")));
    }
}
