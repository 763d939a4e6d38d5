/*
 * Checks the screen layer: settings, messages, ability buttons, target markers, floating texts and
 * flying coins. The marker and label tests place the hero at chosen distances, let the game settle
 * and compare screen rectangles for overlap. The others act through clicks or call the UI classes
 * directly and then look at what is shown. Display size is fixed in some tests, because overlap
 * depends on the layout.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Widgets;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

public sealed class HudTests
{
    [Fact]
    public void The_back_key_closes_the_settings_but_not_in_the_frame_that_opens_them()
    {
        using var game = TestGame.Start();
        // The back key is reported before the click, so both fall together; the settings must stay
        // open until a later press.
        game.World.Input.ReportBack();
        game.ClickAnyway("Settings");
        Assert.True(game.IsShown<SettingsUi>());
        game.PressBack();
        Assert.False(game.IsShown<SettingsUi>());
    }

    [Fact]
    public void The_toggles_work_at_once_and_survive_a_restart()
    {
        using var game = TestGame.Start(save => save.VibrationOn = false);
        var pulses = 0;
        game.World.Haptics.Pulsed += _ => pulses++;
        Array.ForEach(["Settings", "Sound", "Music", "Vibration"], game.Click);
        // Vibration starts switched off, so the first three clicks are silent and only the one
        // that turns it on gives a pulse.
        Assert.Equal(1, pulses);
        Assert.True(game.World.Audio.Effects.Muted && game.World.Audio.Music.Muted);

        game.Restart();
        Assert.True(game.World.Audio.Effects.Muted && game.World.Audio.Music.Muted && game.World.Haptics.Enabled);
        game.Click("Settings");
        game.Run(0.5f);
        Assert.All(["Sound: OFF", "Music: OFF", "Vibration: ON"], text => Assert.True(game.Shows(text), text));
    }

    [Fact]
    public void A_second_message_neither_replaces_nor_prolongs_the_first()
    {
        using var game = TestGame.Start();
        UIManager.Instance.ShowMessage("First");
        game.Run(1);
        UIManager.Instance.ShowMessage("Second");
        // Reaches 1.9 seconds after the first message; at 2.1 it is gone. Had the second message
        // restarted the clock, the window would stay until about 3.
        game.Run(0.9f);
        Assert.Equal((true, false), (game.Shows("First"), game.Shows("Second")));
        game.Run(0.2f);
        Assert.False(game.IsShown<MessageUi>());
    }

    [Fact]
    public void An_ability_for_battles_says_so_outside_one()
    {
        using var game = TestGame.Start();
        // An empty ability slot has no button at all; filling the first slot must leave the second
        // without one.
        Assert.Null(game.Mouse.FindButton("Ability1"));
        game.Hero.CharacterAbilitiesHandler.SetAbilityById(Ids.Thunder);
        game.Click("Ability1");
        game.Run(0.5f);
        Assert.True(game.Shows(UIManager.Instance.CanUseAbilityOnlyInBattle));
        Assert.Null(game.Mouse.FindButton("Ability2"));
    }

    /// <summary>
    /// The last two numbers are shares of the canvas from left and bottom, with 0.05 and 0.95 as
    /// its edges. Negative z lies towards the camera, so at -200 the target is behind it, and a
    /// plain projection would swap left and right.
    /// </summary>
    [Theory]
    [InlineData(-200, 0, 0.05f, 0.5f)]
    [InlineData(60, -200, 0.95f, 0.05f)]
    [InlineData(-60, -200, 0.05f, 0.05f)]
    public void A_far_target_is_marked_at_the_edge_on_its_true_side_even_behind_the_camera(
        float x, float z, float across, float up)
    {
        using var game = TestGame.Start();
        var canvas = game.Find<TasksMarkersUi>().Owner.GetInParents<Canvas>();
        // The pointer position is measured from the middle of the canvas: divided by its size it
        // runs from -0.5 to 0.5, and adding a half turns that into shares from 0 to 1.
        var share = canvas.PointerPositionFor(game.Hero.Position + new Vector3(x, 0, z)) / canvas.Size + new Vector2(0.5f);
        Assert.Equal(across, share.X, 0.001f);
        Assert.Equal(up, share.Y, 0.1f);
    }

    [Theory]
    [InlineData(62, 0)]
    [InlineData(60, -20)]
    public void A_marker_for_a_target_up_and_to_the_left_stays_clear_of_the_task_panel(float x, float z)
    {
        using var game = TestGame.StartNew(Saves.Midway);
        game.Teleport(new Vector3(x, 0, z));
        game.Run(1);
        // Single also proves that just one marker is visible, so the overlap check below cannot
        // look at the wrong one.
        var marker = Assert.Single(game.World.All<TargetPointer>(), pointer => pointer.Owner.Get<UiRect>().IsVisible).Owner.Get<UiRect>();
        var tasks = game.Find<TasksUi>();
        Assert.All(
            [tasks._mainCanvasGroup.Owner.Get<UiRect>(), tasks._mainSlider.Owner.Get<UiRect>()],
            part => Assert.False(part.ScreenRect.Overlaps(marker.ScreenRect), $"{marker.ScreenRect} on {part.ScreenRect}"));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_marker_by_the_top_of_the_screen_stays_over_its_target_and_off_the_hero(float southOfThePad)
    {
        using var game = TestGame.StartNew(Saves.Midway);
        var bridge = game.World.All<BuildingBase>().Single(building => building._buildingId == Ids.Bridge);
        game.Teleport(Zones.Of(bridge) - Vector3.UnitZ * southOfThePad);
        game.Run(1);
        var marker = Assert.Single(game.World.All<TargetPointer>(), pointer => pointer.Owner.Parent!.IsActive);
        var canvas = marker.Owner.GetInParents<Canvas>();
        // A point one unit above the hero's feet, moved by half the canvas so that it is measured
        // from the corner like ScreenRect.
        var hero = canvas.PointerPositionFor(game.Hero.Position + Vector3.UnitY) + canvas.Size / 2;
        Assert.Equal(1, marker.Owner.LocalScale.X);
        Assert.False(marker.Owner.Get<UiRect>().ScreenRect.Contains(hero), $"{marker.Owner.Get<UiRect>().ScreenRect} on {hero}");
    }

    [Theory]
    [InlineData(0, 4.5f)]
    [InlineData(1.5f, 4.5f)]
    [InlineData(-1.5f, 4.5f)]
    [InlineData(0, 7)]
    [InlineData(0, 9)]
    [InlineData(2, 10)]
    public void A_task_marker_near_the_top_of_the_screen_keeps_off_the_hero_and_its_labels(float aside, float back)
    {
        using var game = TestGame.StartNew(save =>
        {
            save.TutorialStage = Saves.AfterTutorial;
            Saves.Build(save, BuildingIds.Castle);
            // The first fight is recorded as won and claimed, so that a later task owns the
            // marker.
            var fight = save.GetLevelTaskInfo(GameplayManager.CountryId, "first-fight");
            (fight.ProgressCount, fight.RewardGathered) = (1, true);
        }).WithoutEnemies();
        game.World.Display.Size = new(1280, 720);
        var pad = Zones.Of(game.World.All<Market>().Single());
        // The hero stands south of the market's pad, which puts the target above him on the
        // screen; a larger distance moves it nearer the top edge.
        game.Teleport(pad + new Vector3(aside, 0, -back));
        game.Run(1);

        var marker = game.Find<TasksMarkersUi>()._markers.Single(marker => marker.IsActive);
        var pin = marker.Owner.AllInChildren<Graphic>().Where(part => part.IsVisible).Select(part => part.ScreenRect).ToArray();
        var labels = game.Hero.Owner.AllInChildren<Graphic>().Where(part => part.IsVisible).Select(part => part.ScreenRect);
        // Without this guard a marker with no visible parts would pass the overlap check for want
        // of anything to compare.
        Assert.NotEmpty(pin);
        Assert.DoesNotContain(labels, label => pin.Any(part => part.Overlaps(label)));
    }

    [Fact]
    public void The_chests_that_the_hero_gains_rise_clear_of_its_count_and_its_advice_makes_way()
    {
        const string Advice = "Wounded! Rest at a healing spring";
        using var game = TestGame.Start();
        game.World.Display.Size = new(1280, 720);
        // A quarter of the might is low enough to bring up the advice, which has to be there
        // before it can make way.
        game.Might.SetValue(game.Might.MaxMight / 4);
        game.Run(1);
        Assert.True(game.Shows(Advice));

        game.Hero.Owner.Get<CharacterInventory>().AddChests(3);
        game.Run(0.3f);
        // Takes the visible graphics of the message, not just its text, so an icon may not cover
        // the count either.
        var sum = game.World.All<FloatingMessage>().Single(message => message.IsActive && message._text.Text == "+3").Owner.AllInChildren<Graphic>()
            .Where(part => part.IsVisible).Select(part => part.ScreenRect).ToArray();
        var count = game.Find<TreasureCarrierUi>()._treasuresText.ScreenRect;
        Assert.NotEmpty(sum);
        Assert.DoesNotContain(sum, part => part.Overlaps(count));
        game.Run(0.5f);
        Assert.False(game.Shows(Advice));
    }

    [Fact]
    public void An_eleventh_floating_message_takes_over_the_oldest_and_stacking_ones_share_one()
    {
        using var game = TestGame.Start();
        // Runs from 0 to 10, eleven messages for ten places. The last takes over the place of 0,
        // which leaves 1 to 10.
        for (var i = 0; i <= 10; i++)
        {
            Show($"{i}", stack: false);
        }

        Assert.Equal(Enumerable.Range(1, 10), Shown().Order());
        // Long enough for the ten messages to fade, so that only the stacking ones are seen next.
        game.Run(3);
        Show("1", stack: true);
        Show("2", stack: true);
        // The second stacking message reuses the first one's place and replaces its text rather
        // than adding a new entry.
        Assert.Equal([2], Shown());

        void Show(string text, bool stack) => game.Find<FloatingMessagesUi>()
            .ShowMessage(null, game.Hero.Position, text, MessageChannels.Loss, stack, randomPos: false);

        IEnumerable<int> Shown() => game.World.All<FloatingMessage>().Select(message => int.Parse(message._text.Text, null));
    }

    [Fact]
    public void Bursts_share_one_pool_and_every_coin_arrives()
    {
        using var game = TestGame.Start();
        var particles = ResourceParticleSystemUi.Instance;
        var goal = new Vector2(1000, 600);
        // An unknown name must start nothing and must not throw.
        particles.StartParticles("Unknown", Vector2.Zero, goal);
        Assert.Empty(game.World.All<ParticleUi>());

        particles.StartParticles("Coin", Vector2.Zero, goal);
        game.Run(0.6f);
        // Copied into a list, because the coins leave the world on arrival and their last
        // positions are read at the end.
        List<ParticleUi> flying = [.. game.World.All<ParticleUi>()];
        Assert.Equal(10, flying.Count);
        // Two more bursts start while the first is still in the air. They share the pool with it
        // and must not take its coins away before they arrive.
        particles.StartParticles("Coin", Vector2.Zero, goal);
        particles.StartParticles("Coin", Vector2.Zero, goal);
        game.Run(2);
        Assert.Empty(game.World.All<ParticleUi>());
        // The coins of the first burst must have stopped within one unit of the goal, even though
        // two others started in between.
        Assert.All(flying, coin => Assert.True(Vector2.Distance(goal, coin.RectTransform.ScreenPosition) < 1));
    }
}
