/*
 * Completes its stage once the task reward window appears, without waiting for a claim.
 */
namespace Hearthmarch.Game.Level;

internal sealed class ClaimQuestRewardTutorial : TutorialEvent
{
    protected override float HintDelay => 2;

    protected override void OnEnable() => Listen(InGameEvents.TaskRewardWindowShown, CompleteStage);
}
