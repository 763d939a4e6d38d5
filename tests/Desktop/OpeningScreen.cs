using Hearthmarch.Content.Art;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

/// <summary>What a new game first shows on the virtual screen, as the same game without a display knows it.</summary>
internal static class OpeningScreen
{
    private const float Some = 0.02f;

    /// <summary>The settings button, in the corner of the meadow.</summary>
    public static Rect Gear { get; } = Find("Settings");

    /// <summary>Where the buttons will be that show after clicking the ones before them.</summary>
    public static Rect Find(params string[] clicks)
    {
        using var game = TestGame.StartNew();
        game.World.Display.Size = new(VirtualScreen.Width, VirtualScreen.Height);
        game.Run(1);
        foreach (var click in clicks[..^1])
        {
            game.Click(click);
            game.Run(1);
        }

        return game.Mouse.FindButton(clicks[^1])!.ScreenRect;
    }

    /// <summary>Whether the meadow is in view. The title picture has roads too, but no dark outline where the gear will be.</summary>
    public static bool ShowsLand(VirtualScreen screen) =>
        screen.ShareOf(Palette.Road) > Some && screen.ShareOf(Palette.Ink, Gear) > Some;
}
