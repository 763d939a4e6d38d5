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

    /// <summary>The words of the world's labels, and the task's pointers, that a player can see.</summary>
    private static List<string> OfTheWorld(TestGame game) =>
    [
        .. game.World.All<Label>().Where(label => label.IsVisible && Stack(label) != null).Select(label => label.Text),
    ];

    /// <summary>
    /// What holds a label in the world and those that stack with it by design, or a pointer; null for the rest of the screen,
    /// and for the numbers that rise and fade.
    /// </summary>
    private static SceneObject? Stack(Graphic graphic) =>
        graphic.Owner.FindInParents<FloatingMessage>() != null ? null
            : graphic.Owner.FindInParents<WorldCanvas>()?.Owner.Parent ?? graphic.Owner.FindInParents<TargetPointer>()?.Owner;
}
