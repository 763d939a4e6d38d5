/*
 * Draws the fixed sights into a folder, each with both ways of smoothing, and notes the driver
 * beside them, since the pixels may depend on it. Logged errors are gathered from the sessions and
 * decide what the command reports.
 */
using System.CommandLine;
using Hearthmarch.Desktop.Platform;

namespace Hearthmarch.Playtest.Shots;

/// <summary><c>references DIR</c></summary>
internal static class ReferencesCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var command = new Command("references", "Draws the fixed sights each way of smoothing, as the tests keep them.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        folder.Create();
        using var window = new Window("Playtest", Sight.Size, hidden: true);
        List<string> errors = [];
        foreach (var sight in Sight.All)
        {
            using var session = sight.Stage();
            // The session isn't run between the two drawings, so they show the same moment and
            // differ only in smoothing, as `opening-one-sample.png` and `opening-four-samples.png`
            // do.
            foreach (var way in Smoothed.Both)
            {
                var path = Path.Combine(folder.FullName, $"{sight.Name}-{way.Name}.png");
                Png.Save(path, way.Draw(window.Gl, session.World));
                Console.WriteLine(path);
            }

            errors.AddRange(session.Errors);
        }

        File.WriteAllText(Path.Combine(folder.FullName, "driver.txt"), window.Driver + "\n");
        return Outcome.Report(errors);
    }
}
