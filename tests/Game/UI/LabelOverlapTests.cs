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

    /// <summary>
    /// Where the words of two labels meet, the one of lower rank makes way and the other stays: a place's sign for the hero's
    /// labels or a squad's, a squad's for the hero's, and a squad's for the sign of the place that the task points to. Each
    /// is named by its words, or as the hero's or a squad's.
    /// </summary>
    [Theory]
    [InlineData("village", -12.5f, -11.5f, "Train soldiers", "hero")]
    [InlineData("village and squads", 16, -26, "Sell chests", "squad")]
    [InlineData("village and squads", 22, -16, "squad", "hero")]
    [InlineData("castle and squads", 20, -24, "squad", "Market")]
    [InlineData("castle and squads", 6, -26, "squad", "Market")]
    public void Of_two_labels_that_meet_the_one_of_lower_rank_makes_way(
        string save, float x, float z, string lower, string higher)
    {
        using var game = Stand(save, new(x, 0, z));

        Assert.Contains(Canvases(game, lower), canvas => canvas.Presence == 0);
        Assert.All(Canvases(game, higher).Where(canvas => !IsUnderTheScreen(game, canvas)),
            canvas => Assert.Equal(1, canvas.Presence));
        Assert.Contains(Canvases(game, higher), canvas => canvas.Owner.AllInChildren<Label>().Any(label => label.IsVisible));
        var hidden = HiddenWords(game);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    /// <summary>
    /// The world's labels make way for the screen's panels, such as the task card at the top left, but not for the stick
    /// under the player's thumb: one who presses on the hero's labels to steer still sees them.
    /// </summary>
    [Fact]
    public void The_world_s_labels_make_way_for_the_screen_s_panels_but_not_for_the_stick()
    {
        using (var squads = Stand("village and squads", new(16, 0, -26)))
        {
            Assert.Contains(Canvases(squads, "squad"), canvas => canvas.Presence == 0 && IsUnderTheScreen(squads, canvas));
        }

        using var game = Stand("village", new(-6, 0, -14));
        var hero = Canvases(game, "hero").SelectMany(canvas => Words(game, canvas)).ToArray();
        Assert.NotEmpty(hero);
        var grip = hero[0].Center;
        game.World.Input.ReportPress(grip);
        game.World.Input.ReportMove(grip + new Vector2(0, 20));
        game.Run(0.5f);
        var stick = ScreenPanels(game).Where(panel => panel.Graphic.Owner.FindInParents<Joystick>() != null).ToArray();
        Assert.Contains(stick, panel => panel.Bounds.Overlaps(hero[0]));
        Assert.All(Canvases(game, "hero"), canvas => Assert.Equal(1, canvas.Presence));
        game.World.Input.ReportRelease(grip);
    }

    /// <summary>The loading picture, as it fades out, is a veil that the world's words show through, as the world does.</summary>
    [Fact]
    public void The_world_s_labels_show_through_the_loading_picture_as_it_fades()
    {
        using var game = TestGame.Start();
        float? presence = null;
        game.Session.Restarted += world => world.Display.Size = new(1280, 720);
        game.Session.Stepped += () =>
        {
            var picture = game.World.All<Image>().Single(image => image.Owner is { Name: "Picture", Parent.Name: "Loading" });
            if (UiFrame.Of(picture.Owner) is { Alpha: > 0 and < 0.5f })
            {
                presence = Canvases(game, "hero").Min(canvas => canvas.Presence);
            }
        };

        game.Restart();
        Assert.True(presence > 0.5f, $"The labels stood at {presence} as the picture went.");
    }

    /// <summary>
    /// The sign of the place that the task points to, with its price, stays in sight: a squad's labels make way for it, and
    /// where it meets the hero and its labels, it steps aside so that both can be read. First the market's plot, with squads
    /// camped south of it and the hero about 4 m south of it, and then the castle's plot in the tutorial, which the hero
    /// stands just south of to gather its first chests.
    /// </summary>
    [Theory]
    [InlineData("castle and squads", 20, -24, "Market")]
    [InlineData("castle and squads", 6, -26, "Market")]
    [InlineData("castle", 16.5f, -9, "Market")]
    [InlineData("castle and squads", 16.5f, -9, "Market")]
    [InlineData("castle", 15, -9, "Market")]
    [InlineData("castle", 18, -9, "Market")]
    [InlineData("castle", 16.5f, -8, "Market")]
    [InlineData("castle", 16.5f, -11, "Market")]
    [InlineData("castle", 16.5f, -13, "Market")]
    [InlineData("castle", 16, -12, "Market")]
    [InlineData("new", 0, -12, "Castle")]
    [InlineData("new", -1.5f, -13, "Castle")]
    [InlineData("new", 1.5f, -11.5f, "Castle")]
    public void The_sign_of_the_task_s_place_stays_in_sight_and_the_hero_s_labels_too(
        string save, float x, float z, string sign)
    {
        using var game = Stand(save, new(x, 0, z));

        var canvas = Assert.Single(Canvases(game, sign));
        Assert.Equal(1, canvas.Presence);
        Assert.All(canvas.Owner.AllInChildren<Label>(), label => Assert.True(label.IsVisible, $"'{label.Text}' is not seen."));
        Assert.All(Canvases(game, "hero"), hero => Assert.Equal(1, hero.Presence));
        Assert.True(game.Shows(Advice));
        var hidden = HiddenWords(game);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
        Assert.DoesNotContain(Words(game, canvas), words => words.Overlaps(HeroFigure(game)));
    }

    /// <summary>The hero walks to and fro just south of the market's plot, and the sign is seen all the way.</summary>
    [Fact]
    public void The_task_s_sign_stays_in_sight_while_the_hero_walks_past_it()
    {
        using var game = Stand("castle", new(10, 0, -9));
        var sign = Assert.Single(Canvases(game, "Market"));
        var labels = sign.Owner.AllInChildren<Label>().ToArray();
        List<string> unseen = [];
        var frames = 0;
        game.Session.Stepped += Look;
        foreach (var goal in new Vector3[] { new(23, 0, -9), new(16.5f, 0, -12), new(16.5f, 0, -8.5f), new(10, 0, -10) })
        {
            Assert.True(game.Walker.WalkTo(goal), $"The hero got to {game.Hero.Position}, not to {goal}.");
            game.Run(0.5f);
        }

        game.Session.Stepped -= Look;
        Assert.True(frames > 120, $"It looked at {frames} frames.");
        Assert.True(unseen.Count == 0, string.Join("\n", unseen.Take(5)));

        void Look()
        {
            frames++;
            unseen.AddRange(labels.Where(label => !label.IsVisible || sign.Presence < 1)
                .Select(label => $"'{label.Text}' with the hero at {game.Hero.Position}"));
        }
    }

    /// <summary>
    /// The market is built under the hero, and the next task, to sell chests there, is taken at once: the pad's advice to
    /// step off and on again is seen, over the sign of the place that the task now points to, as it is over any pad's sign.
    /// </summary>
    [Fact]
    public void The_advice_of_the_task_s_place_stays_over_its_sign()
    {
        using var game = TestGame.StartNew(save =>
        {
            CastleOnly(save);
            save.TreasuresCount = 4;
        });
        game.WithoutEnemies();
        game.World.Display.Size = new(1280, 720);
        game.WalkTo<Market>();
        game.Click("Build");
        game.Run(1);
        game.Click("Claim");
        game.Click("ClaimTaskReward");
        game.Run(2);

        Assert.StartsWith("Win 4 more chests", GameplayManager.Instance.LevelTasks!.GetCurrentTask()!.GetDescription());
        Assert.True(game.Shows("Step off") && game.Shows("Sell chests"));
        var list = new UiDrawList();
        list.Collect(game.World);
        var drawn = list.Items.ToArray().Select(item => (item.Graphic as Label)?.Text ?? "").ToList();
        var advice = drawn.FindIndex(text => text.StartsWith("Step off", StringComparison.Ordinal));
        Assert.True(advice > drawn.IndexOf("Sell chests"), "The advice is drawn under the sign.");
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

    /// <summary>
    /// Starts a game and stands the hero, wounded, at a place: "new" is a new game, in the tutorial; "castle" has only the
    /// castle built, and the market to build next; "village" has the village built. Without "squads" there are none.
    /// </summary>
    private static TestGame Stand(string save, Vector3 at)
    {
        var game = save switch
        {
            "new" => TestGame.StartNew(),
            _ => TestGame.StartNew(save.StartsWith("castle", StringComparison.Ordinal) ? CastleOnly : Saves.Settled),
        };
        if (!save.EndsWith("squads", StringComparison.Ordinal))
        {
            game.WithoutEnemies();
        }

        game.World.Display.Size = new(1280, 720);
        game.Teleport(at);
        game.Might.SetValue(game.Might.MaxMight / 4);

        // Long enough for the task's pointer to settle too.
        game.Run(3);
        return game;
    }

    /// <summary>The canvases of the hero's labels, of the squads', or of the labels that hold the words.</summary>
    private static List<WorldCanvas> Canvases(TestGame game, string who) => who switch
    {
        "hero" => [.. game.Hero.Owner.AllInChildren<WorldCanvas>().Where(HasWords)],
        "squad" =>
        [
            .. game.World.All<EnemySquad>().SelectMany(squad => squad.Owner.AllInChildren<WorldCanvas>()).Where(HasWords),
        ],
        _ =>
        [
            .. game.World.All<WorldCanvas>().Where(canvas => canvas.Owner.AllInChildren<Label>()
                .Any(label => label.Owner.IsActive && label.Text.StartsWith(who, StringComparison.Ordinal))),
        ],
    };

    /// <summary>About where the letters of a canvas's labels lie, as they are drawn.</summary>
    private static List<Rect> Words(TestGame game, WorldCanvas canvas)
    {
        var list = new UiDrawList();
        list.Collect(game.World);
        return
        [
            .. list.Items.ToArray()
                .Where(item => item.Graphic is Label && item.Graphic.Owner.FindInParents<WorldCanvas>() == canvas)
                .Select(item => Letters((Label)item.Graphic, item.Frame)),
        ];
    }

    private static bool HasWords(WorldCanvas canvas) => canvas.Owner.AllInChildren<Label>().Any();

    /// <summary>Whether the words of a canvas would lie under the screen's panels, were it shown where it stands.</summary>
    private static bool IsUnderTheScreen(TestGame game, WorldCanvas canvas)
    {
        var presence = canvas.Presence;
        canvas.Presence = 1;
        try
        {
            var panels = ScreenPanels(game);
            return Words(game, canvas).Any(words => panels.Any(panel => panel.Bounds.Overlaps(words)));
        }
        finally
        {
            canvas.Presence = presence;
        }
    }

    /// <summary>What the screen's canvases draw over the world, where they draw it plainly enough to hide words.</summary>
    private static List<(Graphic Graphic, Rect Bounds)> ScreenPanels(TestGame game)
    {
        var list = new UiDrawList();
        list.Collect(game.World);
        return
        [
            .. list.Items.ToArray()
                .Where(item => item.Graphic.Owner.FindInParents<WorldCanvas>() == null && !item.Frame.IsBeneathWorld
                    && item.Frame.Alpha >= 0.5f)
                .Select(item => (item.Graphic, item.Graphic is Label label ? label.Ink(item.Frame) : item.Frame.Bounds)),
        ];
    }

    /// <summary>About where the hero's figure stands on the screen, under its labels.</summary>
    private static Rect HeroFigure(TestGame game)
    {
        var figure = game.Hero.Owner.AllInChildren<KeptClear>().Single();
        return figure.Owner.Get<UiRect>().ScreenRect;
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
        var panels = ScreenPanels(game);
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
            hidden.AddRange(panels.Where(panel => panel.Bounds.Overlaps(label.Ink(drawn[i].Frame)))
                .Select(panel => $"'{label.Text}' under the screen's {panel.Graphic.Owner}"));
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
