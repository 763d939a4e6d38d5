/*
 * Walks through the tutorial by raising the events its stages wait for and checks the saved stage,
 * the shown hint and the current task. A won battle is only announced on the bus, while the castle
 * is built through the save.
 */
using Hearthmarch.Content;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class TutorialTests
{
    [Fact]
    public void Each_stage_waits_for_its_own_event_and_the_tasks_wait_for_the_first()
    {
        using var game = TestGame.StartNew();
        game.RunUntil(game.IsShown<TutorialUi>);
        WinABattle(game);
        // The battle passes the first stage, but there is no task yet; the first one appears with
        // the castle.
        Assert.Equal((1, null), (game.Save.TutorialStage, game.Find<LevelTasks>().GetCurrentTask()));

        game.Save.BuildEnvironment(GameplayManager.CountryId, BuildingIds.Castle);
        Assert.Equal((2, false), (game.Save.TutorialStage, game.IsShown<TutorialUi>()));
        Assert.NotNull(game.Find<LevelTasks>().GetCurrentTask());

        game.Restart();
        game.RunUntil(game.IsShown<TutorialUi>);
        WinABattle(game);
        game.RunUntil(game.IsShown<TutorialUi>);
        game.Click("Claim");
        game.Run(4);
        Assert.Equal((true, false), (TutorialManager.Instance.IsTutorialCompleted(), game.IsShown<TutorialUi>()));
    }

    [Fact]
    public void A_castle_that_stands_already_passes_its_stage()
    {
        // The castle stands in the save while the tutorial has not passed its stage, so the stage
        // must advance without a building event.
        using var game = TestGame.StartNew(save => Saves.Build(save, BuildingIds.Castle));
        game.RunUntil(() => game.Save.TutorialStage == 2);
    }

    [Fact]
    public void A_player_who_claims_before_the_hint_has_come_is_never_shown_it()
    {
        using var game = TestGame.Start(save => save.TutorialStage = 2);
        game.RunUntil(game.IsShown<TutorialUi>);
        WinABattle(game);
        // Waits until the hint's component exists but has not been shown, the narrow gap in which
        // the claim must cancel it.
        game.RunUntil(() => game.World.Find<ClaimQuestRewardTutorial>() != null);
        game.Click("Claim");
        // RunUntil gives false when the window has not appeared within 3 seconds, which is the
        // result wanted here.
        Assert.False(game.Session.RunUntil(game.IsShown<TutorialUi>, 3));
    }

    private static void WinABattle(TestGame game) => game.World.Bus.Raise(InGameEvents.BattleWon, 1, Ids.Bandit);
}
