/*
 * Builds the bench command, which prints the cost of frames in several scenes and then the main
 * figures as JSON. Run opens the window and measures an empty frame as a base line, then lets each
 * Situation play on while a FrameMeter times it. Measurements that are given Show include drawing
 * and presenting; those without it time the simulation alone. Errors logged in any of the sessions
 * turn the exit code to 1.
 */
using System.CommandLine;
using System.Text.Json;
using Hearthmarch.Content;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.Rendering;

namespace Hearthmarch.Playtest.Bench;

/// <summary>Times the shipped game in a real window, with no frame cap. Each frame is 1/60 s of game time.</summary>
internal static class BenchCommand
{
    private static readonly PixelSize Size = new(1280, 720);

    public static Command Create()
    {
        var command = new Command("bench", $"Measures what frames cost at {Size}.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new Window("Playtest", Size);
        // Declared after the window, so it is disposed first, while the Gl it was made with still
        // exists.
        using var renderer = new FrameRenderer(window.Gl, Smoothing.For(window.Gl));
        Console.WriteLine($"Drawing with {window.Driver}, with {renderer.Smoothing}. {renderer.Smoothing.Warning}");

        // The program does this on another thread while it starts.
        HearthmarchGame.Preload();

        var empty = Report("empty", MeasureEmpty(window));
        using var march = Situation.March();
        var ordinary = Report("marching", march.Measure(Show));
        using var fight = Situation.LargestFight(crowding: 1);
        var busiest = Report($"{fight.Units} units fighting", fight.Measure(Show));
        // The same session fights on, so the difference from the figure above is what drawing
        // costs.
        var sim = Report($"the same, not drawn, of {fight.LevelUnits} in the level", fight.Measure());
        var rescan = Report("a rescan of the path grid", fight.MeasureRescans());
        using var horde = Situation.LargestFight(crowding: 4);
        var simAt4x = Report($"{horde.Units} units, not drawn", horde.Measure());

        // Gathered after the last measurement, so errors from the undrawn runs count too; the JSON
        // is printed even when there are some.
        List<string> errors = [.. march.Errors, .. fight.Errors, .. horde.Errors];
        errors.ForEach(Console.Error.WriteLine);
        // Units was counted once, when the fight was set up, while LevelUnits is counted anew at
        // each reading.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            emptyFrameMs = empty.MedianMs,
            ordinaryFrameMs = ordinary.MedianMs,
            ordinaryFrameP99Ms = ordinary.P99Ms,
            busiestFrameMs = busiest.MedianMs,
            busiestFrameP99Ms = busiest.P99Ms,
            busiestUnits = fight.Units,
            simMs = sim.MedianMs,
            simMsAt4x = simAt4x.MedianMs,
            levelUnits = fight.LevelUnits,
            rescanMs = rescan.MedianMs,
            allocatedBytesPerFrame = busiest.MeanBytes,
        }));
        return errors.Count == 0 ? 0 : 1;

        void Show(World world)
        {
            // Set at every frame, so the layout follows the window if its size changes.
            world.Display.Size = window.Size.Vector;
            renderer.Draw(world, window.Surface);
            Present(window);
        }
    }

    private static FrameMeter MeasureEmpty(Window window)
    {
        var meter = new FrameMeter();
        window.Surface.Resize(window.Size);
        // Frames count only after 120 of them and 2 s have passed; the loop ends once 600 have
        // been counted.
        while (!meter.HasEnough)
        {
            meter.Begin();
            window.Surface.Clear(Color.Black);
            Present(window);
            meter.End();
        }

        return meter;
    }

    /// <summary>Waits for the picture, or a graphics card would be timed taking orders, not carrying them out.</summary>
    private static void Present(Window window)
    {
        window.Present();
        window.Gl.Finish();
    }

    private static FrameMeter Report(string name, FrameMeter meter)
    {
        // Names are padded to 44 characters so that the figures line up.
        Console.WriteLine($"{name,-44}{meter}");
        return meter;
    }
}
