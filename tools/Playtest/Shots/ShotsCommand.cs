using System.CommandLine;
using Hearthmarch.Desktop;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;

namespace Hearthmarch.Playtest.Shots;

/// <summary><c>shots DIR [--only NAME] [--size WxH]</c></summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var sets = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .ToDictionary(type => type.Name.Replace("Shots", "").ToLowerInvariant());
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = $"One set of pictures: {string.Join(", ", sets.Keys)}." };
        var size = new SizeOption();
        var command = new Command("shots", "Saves pictures of the game as PNG files.") { folder, only, size };
        command.SetAction(line => Take(
            [.. sets.Where(set => set.Key.StartsWith(line.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .Select(set => set.Value)],
            line.GetRequiredValue(folder),
            line.GetValue(size)));
        return command;
    }

    private static int Take(Type[] sets, DirectoryInfo folder, PixelSize size)
    {
        if (sets.Length == 0)
        {
            Console.Error.WriteLine("No set of pictures has that name; --help lists them.");
            return 1;
        }

        folder.Create();
        using var window = new Window("Playtest", size, hidden: true);
        var errors = 0;
        foreach (var set in sets)
        {
            using var studio = new Studio(window.Gl, folder, size);
            ((IShotSet)Activator.CreateInstance(set)!).Take(studio);
            errors += studio.ErrorCount;
        }

        return errors == 0 ? 0 : 1;
    }
}
