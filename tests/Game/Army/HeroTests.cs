/*
 * Checks the hero inside the full game: leaving a battle, and the floating messages for might,
 * chests and coins. TestGame starts the game, optionally with a changed save, and each test steps
 * it far enough for the messages or windows to settle.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class HeroTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Crossing_the_edge_of_a_battle_is_an_escape_only_with_might_left(int mightLeft, bool defeated)
    {
        using var game = TestGame.Start();
        var (might, squad) = (game.Might, game.Find<EnemySquad>());
        GameplayManager.Instance.OnAggroRange(squad);
        // One past the leave distance, so the hero counts as over the edge in the very next frame.
        game.Hero._battleCameraPosition.Position = game.Hero.Position + Vector3.UnitX * (game.Hero._battleLeaveDistance + 1);

        // The last drain falls between the battle's turn in a frame and the hero's.
        GameplayManager.Instance.Enabled = false;
        var left = false;
        game.World.Bus.Register(InGameEvents.LeaveBattle, () => { left = true; });
        // Set without its event, so nobody is told of the defeat and the hero's own step has to
        // tell escape from defeat.
        might.SetValue(mightLeft, withoutEvent: true);
        game.Session.Step();
        GameplayManager.Instance.Enabled = true;
        game.Run(1);

        // One outcome rules out the other: a LeaveBattle event or the defeat window.
        Assert.Equal((!defeated, defeated), (left, game.IsShown<BattleFailedUi>()));
        Assert.Equal(GameState.PlayerMoving, GameplayManager.Instance.CurrentGameState);
    }

    [Fact]
    public void Quick_gains_of_one_kind_show_as_a_sum_that_the_other_kind_never_revives()
    {
        using var game = TestGame.Start();
        var inventory = game.Find<CharacterInventory>();
        var chests = inventory._onAddChestsFeedback!.Find<FloatingMessagesFeedback>()!;
        var coins = inventory._onAddMoneyFeedback!.Find<FloatingMessagesFeedback>()!;
        inventory.AddMoney(50);
        // Lets the first gain's window close, so that the later coins show as +10 and not +60.
        game.Run(2);

        inventory.AddChests(3);
        game.Run(1);
        inventory.AddChests(3);
        inventory.AddMoney(10);
        Assert.Equal(("+6", "+10"), (chests.Text, coins.Text));

        game.Run(2);
        // The free room is read before the chests are added, since arguments are evaluated from
        // left to right. Of the 1000 only what fits is taken.
        Assert.Equal(inventory.GetFreeChestsCount(), inventory.AddChests(1000));
        var shown = chests.Text;
        game.Run(2);
        // A full inventory takes nothing and must leave the last message as it was.
        Assert.Equal((0, shown), (inventory.AddChests(1), chests.Text));
    }

    [Fact]
    public void The_heros_first_might_is_not_shown_as_a_wound_or_a_cure()
    {
        // A raised health level makes the hero's might differ from its default, so filling it at
        // the start is a change that could wrongly be shown.
        using var game = TestGame.Start(save => save.GetSquadLevels(SquadIds.Main).HealthLevel = 5);
        var might = game.Might;
        game.Run(2);

        Assert.Equal(game.Hero.GetCurrentMaxMight(), might.CurrentMight);
        Assert.Equal("", might._onDamageTextFeedback!.Find<FloatingMessagesFeedback>()!.Text);
    }
}
