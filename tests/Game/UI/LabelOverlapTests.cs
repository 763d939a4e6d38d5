using Hearthmarch.Content.Labels;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Widgets;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

/// <summary>Labels and pointers may overlap, but none may hide another's words, and none shows over a window.</summary>
public sealed class LabelOverlapTests
{
    private const string Advice = "Wounded! Rest at a healing spring";

    [Theory]
    [InlineData("tower")]
    [InlineData("market")]
    [InlineData("settings")]
    public void While_a_window_is_open_nothing_of_the_world_shows(string window)
    {
        using var game = TestGame.Start(save => save.TreasuresCount = 10);
        game.World.Display.Size = new(1280, 720);
        game.Might.SetValue(game.Might.MaxMight / 4);
        Vector3? pad = window switch
        {
            "tower" => Zones.Of(game.Find<SquadUpgradesBuilding>()),
            "market" => Zones.Of(game.Find<Market>()),
            _ => null,
        };
        game.Teleport(pad - Vector3.UnitZ * 3.5f ?? Sites.Revive);
        game.Run(1);
        Assert.Contains(Advice, OfTheWorld(game));

        if (pad is { } zone)
        {
            game.Teleport(zone);
        }
        else
        {
            game.Click("Settings");
        }

        game.Run(1);
        Assert.Empty(OfTheWorld(game));
        if (pad != null)
        {
            game.StepOff();
        }
        else
        {
            game.Click("CloseSettings");
        }

        game.Run(1);
        Assert.Contains(Advice, OfTheWorld(game));
    }

    /// <summary>
    /// The positions are ones at which, left alone, a pointer, the hero's labels or a squad's lay over the words named. The
    /// squads stand in their camps, south of the castle's pad and of the market.
    /// </summary>
    [Theory]
    [InlineData("castle", 16, -12, Advice)]
    [InlineData("castle", -18, -20, "Upgrade")]
    [InlineData("castle", -4, -20, "Market")]
    [InlineData("village", -12.5f, -10.5f, "Train soldiers")]
    [InlineData("village", -12.5f, -11.5f, "Train soldiers")]
    [InlineData("castle and squads", 6, -26, "15")]
    [InlineData("castle and squads", 20, -24, "Market")]
    [InlineData("village and squads", 16, -26, "Sell chests")]
    public void No_pointer_or_label_lies_over_the_words_of_another(string save, float x, float z, string words)
    {
        using var game = TestGame.StartNew(save.StartsWith("castle", StringComparison.Ordinal) ? CastleOnly : Saves.Settled);
        if (!save.EndsWith("squads", StringComparison.Ordinal))
        {
            game.WithoutEnemies();
        }

        game.World.Display.Size = new(1280, 720);
        game.Teleport(new(x, 0, z));
        game.Might.SetValue(game.Might.MaxMight / 4);
        game.Run(1);
        Assert.Contains(game.World.All<Label>(), label => label.Text.StartsWith(words, StringComparison.Ordinal));
        Assert.True(HiddenWords(game).Count == 0, string.Join("\n", HiddenWords(game)));
    }

    [Fact]
    public void The_card_that_announces_the_next_task_leaves_the_hero_s_labels_in_sight()
    {
        using var game = TestGame.Start();
        game.World.Display.Size = new(1280, 720);
        game.Teleport(Sites.Revive);
        game.Might.SetValue(game.Might.MaxMight / 4);
        var task = GameplayManager.Instance.LevelTasks!.GetCurrentTask()!;
        task.AddProgress(task.TaskEventsCount);
        game.Click("Claim");
        game.Click("ClaimTaskReward");
        var card = game.Find<TasksUi>()._panelRectTransform;
        var labels = game.Hero.Owner.GetInChildren<LabelAnchor>().Owner.AllInChildren<Graphic>().ToArray();

        List<string> covered = [];
        var swollen = 0;
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Session.Step();
            if (card.Owner.LocalScale.X > 1)
            {
                swollen++;
                Assert.True(game.Shows(Advice));
                covered.AddRange(labels.Where(label => label.IsVisible && label.ScreenRect.Overlaps(card.ScreenRect))
                    .Select(label => $"{label.Owner} at frame {frame}"));
            }
        }

        Assert.True(swollen > 30, $"The card was larger than at rest for {swollen} frames.");
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(5)));
    }

    private static void CastleOnly(PlayerData save)
    {
        save.TutorialStage = Saves.AfterTutorial;
        Saves.Build(save, BuildingIds.Castle);
        var fight = save.GetLevelTaskInfo(GameplayManager.CountryId, "first-fight");
        (fight.ProgressCount, fight.RewardGathered) = (1, true);
    }

    /// <summary>The words of the world's labels, and the task's pointers, that a player can see.</summary>
    private static List<string> OfTheWorld(TestGame game) =>
    [
        .. game.World.All<Label>().Where(label => label.IsVisible && Stack(label) != null).Select(label => label.Text),
    ];

    /// <summary>
    /// The words of the world that a pointer's rectangle covers, or that a graphic of another label in the world is drawn
    /// over: a picture or a bar by its rectangle, and words by their letters and plate.
    /// </summary>
    private static List<string> HiddenWords(TestGame game)
    {
        var list = new UiDrawList();
        list.Collect(game.World);
        var drawn = list.Items.ToArray();
        var pointers = game.World.All<TargetPointer>().Select(pointer => pointer.Owner.Get<UiRect>())
            .Where(pointer => pointer.IsVisible).ToArray();
        List<string> hidden = [];
        for (var i = 0; i < drawn.Length; i++)
        {
            if (drawn[i].Graphic is not Label { Text.Length: > 0 } label || Stack(label) is not { } stack
                || label.Owner.FindInParents<WorldCanvas>() == null)
            {
                continue;
            }

            var words = Letters(label, drawn[i].Frame);
            hidden.AddRange(pointers.Where(pointer => pointer.ScreenRect.Overlaps(words))
                .Select(pointer => $"'{label.Text}' under {pointer.Owner}"));
            hidden.AddRange(drawn[(i + 1)..]
                .Where(over => Stack(over.Graphic) is { } other && other != stack && other.Find<TargetPointer>() == null
                    && (over.Graphic is Label { Text.Length: > 0 } text ? Letters(text, over.Frame) : over.Frame.Bounds)
                        .Overlaps(words))
                .Select(over => $"'{label.Text}' under {over.Graphic.Owner}"));
        }

        return hidden;
    }

    /// <summary>
    /// About where a label's letters, and the plate behind them, lie: as wide as they would be at their full size, at most as
    /// wide as its rectangle. Rather wide than narrow, as the game has no measure of letters short of drawing them.
    /// </summary>
    private static Rect Letters(Label label, UiFrame frame)
    {
        const float LetterWidth = 0.55f, SpriteWidth = 1.2f, PlatePadding = 0.55f;
        var runs = TextRun.Parse(label.Text).ToArray();
        var ems = runs.Sum(run => run.SpriteName != null ? SpriteWidth : run.Letters.Length * LetterWidth)
            + (label.Plate != null ? 2 * PlatePadding : 0);
        var box = frame.Bounds;
        var width = MathF.Min(box.Size.X, ems * label.FontSize * frame.Scale);
        var left = label.Alignment switch
        {
            TextAlignment.Left => box.Min.X,
            TextAlignment.Right => box.Max.X - width,
            _ => box.Center.X - width / 2,
        };
        return new(new(left, box.Min.Y), new(left + width, box.Max.Y));
    }

    /// <summary>
    /// What holds a label in the world and those that stack with it by design, or a pointer; null for the rest of the screen,
    /// and for the numbers that rise and fade.
    /// </summary>
    private static SceneObject? Stack(Graphic graphic) =>
        graphic.Owner.FindInParents<FloatingMessage>() != null ? null
            : graphic.Owner.FindInParents<WorldCanvas>()?.Owner.Parent ?? graphic.Owner.FindInParents<TargetPointer>()?.Owner;
}
