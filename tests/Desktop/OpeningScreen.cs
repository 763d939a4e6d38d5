using Hearthmarch.Content.Art;
using Hearthmarch.Game.UI;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

/// <summary>What a new game first shows on the virtual screen, as the same game without a display knows it.</summary>
internal static class OpeningScreen
{
    private const float Some = 0.02f;
    private const float Most = 0.5f;

    // Each is found on first use, so that a test that does not need one cannot fail for want of it.
    private static readonly Lazy<Rect> FoundGear = new(() => Find("Settings"));
    private static readonly Lazy<Rect> FoundHintCard = new(FindHintCard);

    /// <summary>The settings button, in the corner of the meadow.</summary>
    public static Rect Gear => FoundGear.Value;

    /// <summary>
    /// The card of the first hint, which fades in last of all that the opening brings, once the hero has stood in the
    /// meadow for a while.
    /// </summary>
    public static Rect HintCard => FoundHintCard.Value;

    /// <summary>Where the buttons will be that show after clicking the ones before them.</summary>
    public static Rect Find(params string[] clicks)
    {
        using var game = StartOnScreen();
        game.Run(1);
        foreach (var click in clicks[..^1])
        {
            game.Click(click);
            game.Run(1);
        }

        return game.Mouse.FindButton(clicks[^1])!.ScreenRect;
    }

    /// <summary>
    /// Whether the opening has brought in all that it brings: the meadow, and the first hint's card in full. Until then
    /// the picture can stay still for as long as the machine pauses the game, and be no more like the one it settles on.
    /// </summary>
    public static bool HasSettled(VirtualScreen screen) => ShowsLand(screen) && screen.ShareOf(Palette.Panel, HintCard) > Most;

    /// <summary>Whether the meadow is in view. The title picture has roads too, but no dark outline where the gear will be.</summary>
    public static bool ShowsLand(VirtualScreen screen) =>
        screen.ShareOf(Palette.Road) > Some && screen.ShareOf(Palette.Ink, Gear) > Some;

    private static Rect FindHintCard()
    {
        using var game = StartOnScreen();
        var hint = game.World.All<TutorialHintUi>().Single(each => each.TutorialStageId == 1).Owner;
        var card = hint.Children.Single(part => part.Name == "Card");
        game.RunUntil(() => UiFrame.Of(card) is { Alpha: 1 });
        return UiFrame.Of(card)!.Value.Bounds;
    }

    /// <summary>A new game without a display, laid out as on the virtual screen.</summary>
    private static TestGame StartOnScreen()
    {
        var game = TestGame.StartNew();
        game.World.Display.Size = new(VirtualScreen.Width, VirtualScreen.Height);
        return game;
    }
}
