namespace Hearthmarch.Game.Level;

internal sealed class BuildCastleTutorial : TutorialEvent
{
    protected override float HintDelay => 1.5f;

    public override void Show()
    {
        if (PlayerData.Instance.GetEnvironmentData(GameplayManager.CountryId, BuildingIds.Castle).Built)
        {
            CompleteStage();
        }
        else
        {
            base.Show();
        }
    }

    protected override void OnEnable() => Listen<string>(InGameEvents.EnvironmentBuilt, _ => CompleteStage());
}
