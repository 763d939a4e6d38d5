/*
 * Runs the drill scene in a window until the host returns, and turns any error that the world
 * logged into the exit code.
 */
using System.CommandLine;
using Hearthmarch.Desktop;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;

namespace Hearthmarch.Playtest.Formations;

/// <summary><c>formations [--size WxH]</c></summary>
internal static class FormationsCommand
{
    public static Command Create()
    {
        var size = new SizeOption();
        var command = new Command("formations", "Opens a drill field on which to try the formation layouts.") { size };
        command.SetAction(given => Run(given.GetValue(size)));
        return command;
    }

    private static int Run(PixelSize size)
    {
        List<string> errors = [];
        // The sink is in place before the scene is built, so errors from the rehearsal also count
        // towards the exit code of 1.
        var world = new World(new WorldSettings { Debug = true, LogSink = Outcome.ErrorsInto(errors) });
        DrillField.Start(world);
        using var signals = new QuitSignals();
        using var host = new Host("Formations", size);
        host.Run(world, signals.Catch());
        return Outcome.Report(errors);
    }
}
