/*
 * Completes its stage at a battle won while it is shown, whatever the squad.
 */
namespace Hearthmarch.Game.Level;

internal sealed class DestroyEnemySquadTutorial : TutorialEvent
{
    protected override float HintDelay => 0;

    protected override void OnEnable() => Listen<int, string>(InGameEvents.BattleWon, (_, _) => CompleteStage());
}
