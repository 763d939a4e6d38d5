/*
 * Blocks the save file on disk and follows the notice that the player sees until writing works
 * again. Each test calls BlockWrites, lets a write fail, and takes the logged error with
 * TakeTheError, because TestGame fails on disposal if one is left. SeenLines then finds the notice
 * among the visible texts of SavingTroubleUi. Deleting the obstacle lets the writes through, after
 * which the notice has to go.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

/// <summary>While the writes fail, one line on the screen says so, clear of all that the player uses.</summary>
public sealed class SavingNoticeTests
{
    private const string NotSaved = "Progress is not being saved:";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(3440, 1440)]
    public void While_writes_fail_a_line_says_why_clear_of_the_hud_and_goes_with_the_first_that_goes_through(
        int width, int height)
    {
        using var game = TestGame.Start();
        game.World.Display.Size = new(width, height);
        var obstacle = BlockWrites(game);
        // A change to the save gives the game something to write, and the second that follows lets
        // the write fail and the notice appear.
        game.Save.AddMoney(1);
        game.Run(1);
        TakeTheError(game);

        var line = SeenLine(game);
        Assert.Equal("InPlay", line.Name);
        Assert.True(game.Shows(NotSaved) && game.Shows("the disk refuses it."));
        var hud = new[]
        {
            game.Find<TasksUi>()._mainCanvasGroup.Owner, game.Find<CharacterInventoryUi>()._coinsText.Owner.Parent!,
            game.ButtonNamed("Ability1").Owner, game.ButtonNamed("Ability2").Owner, game.ButtonNamed("Settings").Owner,
            game.Find<Joystick>().Owner,
        };
        // Hidden graphics of these parts count as well, since Covers checks visibility only on the
        // side of the line.
        Assert.All(hud.SelectMany(part => part.AllInChildren<Graphic>()), graphic => Assert.False(
            Covers(line, graphic.ScreenRect), $"{graphic.Owner.Name} of {graphic.Owner.Parent?.Name} at {graphic.ScreenRect}"));

        Directory.Delete(obstacle, recursive: true);
        // The test changes nothing more in the save, so the failed write has to be tried again
        // within this half second.
        game.Run(0.5f);
        Assert.False(game.Shows(NotSaved));
    }

    [Fact]
    public void A_new_player_whose_first_save_fails_is_told_on_the_loading_picture_and_then_under_the_tutorial()
    {
        using var game = TestGame.StartNew();
        game.World.Display.Size = new(1280, 720);
        // With the file gone and writes blocked, the session that follows the crash finds no save
        // and starts as a new player.
        File.Delete(Path.Combine(game.World.Settings.DataDirectory, PlayerData.FileName));
        var obstacle = BlockWrites(game);
        var seenWhileLoading = new HashSet<string>();
        // The loading picture comes and goes within the call to Crash, so its lines are gathered
        // after each step rather than looked for afterwards.
        game.Session.Stepped += () =>
        {
            if (game.World.Find<LoadingUi>() is { IsShown: true })
            {
                seenWhileLoading.UnionWith(SeenLines(game).Select(line => line.Name));
            }
        };
        game.Session.Crash();
        TakeTheError(game);
        Assert.Contains("OverTitle", seenWhileLoading);

        var tutorial = game.Find<TutorialUi>();
        game.RunUntil(() => tutorial.IsShown);
        game.Run(1);
        var line = SeenLine(game);
        Assert.Equal("UnderHint", line.Name);
        var hint = tutorial.Owner.AllInChildren<Graphic>().Where(part => part.IsVisible && part.Owner.Name == "Paper");
        Assert.DoesNotContain(hint, part => Covers(line, part.ScreenRect));

        Directory.Delete(obstacle, recursive: true);
        game.Run(0.5f);
        Assert.Empty(SeenLines(game));
    }

    /// <summary>A folder that is not empty where the new save is written first stops every write.</summary>
    private static string BlockWrites(TestGame game)
    {
        var obstacle = SaveStorage.TemporaryFor(Path.Combine(game.World.Settings.DataDirectory, PlayerData.FileName));
        SpecialFiles.Make(obstacle, "full folder");
        return obstacle;
    }

    /// <summary>The log tells of the first failure of a streak, which the test game would take for a fault.</summary>
    private static void TakeTheError(TestGame game)
    {
        // Single also checks that a streak of failed writes logs one error, not one for each try.
        Assert.Contains("Cannot write", Assert.Single(game.Session.Errors));
        game.Session.Errors.Clear();
    }

    /// <summary>
    /// The parent of a text is the line itself, whose name tells its place, such as "InPlay" or
    /// "UnderHint". Without a SavingTroubleUi the result is empty, not null.
    /// </summary>
    private static IEnumerable<SceneObject> SeenLines(TestGame game) =>
        game.World.Find<SavingTroubleUi>()?._texts.Where(text => text.IsVisible).Select(text => text.Owner.Parent!) ?? [];

    private static SceneObject SeenLine(TestGame game) => Assert.Single(SeenLines(game));

    private static bool Covers(SceneObject line, Rect part) =>
        line.AllInChildren<Graphic>().Any(graphic => graphic.IsVisible && graphic.ScreenRect.Overlaps(part));
}
