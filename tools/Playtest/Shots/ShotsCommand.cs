/*
 * Runs the sets of pictures in the table, or the one named by `--only`, in a single hidden window.
 * Each set gets a studio of its own, so worlds and cameras don't leak from one set into the next.
 */
using System.CommandLine;
using Hearthmarch.Desktop;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;

namespace Hearthmarch.Playtest.Shots;

/// <summary><c>shots DIR [--only SET] [--size WxH]</c></summary>
internal static class ShotsCommand
{
    /// <summary>
    /// The command knows only the sets listed here, and the names double as the accepted values of
    /// `--only`. A new set has to be added to be run.
    /// </summary>
    private static readonly (string Name, Action<Studio> Take)[] Sets =
        [("realm", RealmShots.Take), ("places", PlaceShots.Take), ("windows", WindowShots.Take), ("cast", CastShots.Take)];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "One set of pictures instead of all." };
        var size = new SizeOption();
        only.AcceptOnlyFromAmong([.. Sets.Select(set => set.Name)]);

        var command = new Command("shots", "Saves pictures of the game as PNG files.") { folder, only, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only, PixelSize size)
    {
        folder.Create();
        using var window = new Window("Playtest", size, hidden: true);
        List<string> errors = [];
        foreach (var (_, take) in Sets.Where(set => only == null || set.Name == only))
        {
            using var studio = new Studio(window.Gl, folder, size);
            take(studio);
            // Copied while the studio still lives, because its errors are read from its sessions,
            // which are disposed of with it.
            errors.AddRange(studio.Errors);
        }

        return Outcome.Report(errors);
    }
}
