using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.UI;

/// <summary>Short cuts for the tests of windows.</summary>
internal static class WindowPlay
{
    /// <summary>Puts the hero on a place's pad and gives its window time to open.</summary>
    public static void Enter<T>(this TestGame game)
        where T : Component
    {
        game.Teleport(Zones.Of(game.Find<T>()));
        game.Run(0.5f);
    }

    /// <summary>Clicks where the button is, whether or not it is on.</summary>
    public static void Poke(this TestGame game, string name) => game.Mouse.Click(game.Button(name));

    public static Button Button(this TestGame game, string name) =>
        game.World.All<Button>().Single(button => button.Owner.Name == name);

    /// <summary>Writes down what purchases raise from now on, with the amount where there is one.</summary>
    public static List<string> HearPurchases(this TestGame game)
    {
        List<string> heard = [];
        string[] counted = [InGameEvents.MoneyUpdated, InGameEvents.ChestsUpdated, InGameEvents.TreasuresWasSold];
        string[] plain =
        [
            InGameEvents.PlayerUnitsUpgrade, InGameEvents.OnUnitSkinChange, InGameEvents.MaxChestsUpdated,
            InGameEvents.PlayerExperienceChanged, InGameEvents.CastleUpgrade,
        ];
        Array.ForEach(counted, name => game.World.Bus.Register(name, (int amount) => heard.Add($"{name} {amount}")));
        Array.ForEach(plain, name => game.World.Bus.Register(name, () => heard.Add(name)));
        game.World.Bus.Register(InGameEvents.EnvironmentBuilt, (string id) => heard.Add($"{InGameEvents.EnvironmentBuilt} {id}"));
        return heard;
    }
}
