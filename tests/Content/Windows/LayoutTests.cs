/*
 * Looks at windows as they come out on the screen, at sizes from a tall phone to a very wide
 * monitor. The tests show windows in a running game and then examine the rectangles of their
 * parts, what a click would hit, or what a camera takes in. Size must be set before a window is
 * measured, since the layout depends on it.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Windows;

public sealed class LayoutTests
{
    /// <summary>
    /// Wide, tall, nearly square and very wide, as width and height.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 960, 540 }, { 540, 960 }, { 1024, 768 }, { 3440, 1440 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_zones_window_is_whole_on_the_screen_and_leaves_the_hero_in_sight(int width, int height)
    {
        using var game = TestGame.Start();
        game.World.Display.Size = new(width, height);
        var screen = game.World.Ui.Screen;
        UIViewWrapper[] windows =
        [
            game.Find<BuildUi>(), game.Find<CastleUpgradeUi>(), game.Find<MarketUi>(), game.Find<ServantsUpgradeUi>(),
            game.Find<AbilityObeliskUi>(), game.Find<LevelSightUi>(), game.Find<PlayerUnitUpgradesUi>(),
        ];
        Assert.All(windows, window =>
        {
            window.ShowView(force: true);
            // The centre of the screen stands for the hero, so no active part may cover it.
            Assert.All(window.Owner.AllInChildren<Graphic>().Where(part => part.IsActive), part =>
                Assert.True(screen.Contains(part.ScreenRect) && !part.ScreenRect.Contains(screen.Center), $"{part}"));
            // Asks what a click on the button's middle would hit, which shows whether something
            // lies over it.
            Assert.All(window.Owner.AllInChildren<Button>().Where(button => button.IsActive), button =>
                Assert.Same(button, game.World.Ui.ButtonAt(button.ScreenRect.Center)));
            Assert.True(game.Mouse.FindButton("Settings") != null);
            // Left open, this window could cover the buttons of the next one.
            window.HideView(force: true);
        });
    }

    [Fact]
    public void A_pile_of_windows_comes_off_from_the_top()
    {
        using var game = TestGame.Start();
        var ui = UIManager.Instance;
        ui.ShowView<PlayerUnitUpgradesUi>();
        ui.ShowView<TaskRewardUi>();
        ui.ShowView<PlayerLevelUpRewardUi>();
        ui.ShowView<BattleFailedUi>();
        ui.ShowView<SettingsUi>();
        ui.ShowMessage("A message never takes a click");
        // The clicks go in the reverse order of showing, because a window's button can be hit once
        // those above it are closed. The message is still up and must let them through.
        Array.ForEach(["CloseSettings", "ReturnToCastle", "ClaimLevelReward", "ClaimTaskReward", "CloseUpgrades"], game.Click);
    }

    [Fact]
    public void A_tutorial_hint_stays_on_the_screen_when_its_target_leaves_it()
    {
        using var game = TestGame.StartNew();
        var tutorial = game.Find<TutorialUi>();
        // The tutorial must be showing first, since a hint follows its target only while the view
        // is shown.
        game.RunUntil(() => tutorial.IsShown);
        tutorial.SetTarget(game.World.Add(new SceneObject("Far away", Sites.DragonRoost)));
        game.Run(1);
        Assert.All(tutorial.Owner.AllInChildren<Graphic>().Where(part => part.IsActive), part =>
            Assert.True(part.IsVisible && game.World.Ui.Screen.Contains(part.ScreenRect), $"{part}"));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_parade_shows_each_soldier_whole_however_many_there_are(int width, int height)
    {
        // Half a soldier's breadth, shield and spear tip included.
        const float HalfBreadth = 0.9f;
        using var game = TestGame.Start();
        game.World.Display.Size = new(width, height);
        UIManager.Instance.ShowView<PlayerUnitUpgradesUi>();
        // A camera with a Target draws into that and not to the screen, which tells the parade's
        // camera from the main one.
        var camera = game.World.All<Camera>().Single(camera => camera.Target != null);
        var parade = game.World.All<SquadShowcase>().Single(squad => squad.SquadId == SquadIds.Main);
        // The camera's own right, so that the breadth is added sideways as the picture shows it,
        // however the camera is turned.
        var right = Vector3.UnitX.Rotated(camera.Owner.Rotation);
        for (var level = 1; level <= BalanceManager.Instance.WarriorCrowdUpgradeInfos.HighestLevel(); level++)
        {
            game.Save.GetSquadLevels(SquadIds.Main).CrowdLevel = level;
            // Changing the level in the save is followed by an explicit update, and the second
            // after it gives the picture time to adjust.
            parade.UpdateUnits();
            game.Run(1);
            var sides = parade._units.Where(unit => unit.ActiveSelf)
                .SelectMany(unit => new[] { unit.Position - right * HalfBreadth, unit.Position + right * HalfBreadth })
                .Select(side => Vector4.Transform(new Vector4(side, 1), camera.View * camera.Projection));
            // Dividing by W gives the place across the picture, from -1 at the left to 1 at the
            // right. X = 3 with W = 4 is 0.75 and seen; X = 5 is 1.25 and cut off.
            Assert.All(sides, side => Assert.True(MathF.Abs(side.X / side.W) < 1, $"Cut off at crowd level {level}."));
        }
    }
}
