/*
 * A tutorial stage that ends at an EnvironmentBuilt event, or at once if the castle already stands
 * when it is to be shown.
 */
namespace Hearthmarch.Game.Level;

internal sealed class BuildCastleTutorial : TutorialEvent
{
    protected override float HintDelay => 1.5f;

    public override void Show()
    {
        if (PlayerData.Instance.GetEnvironmentData(GameplayManager.CountryId, BuildingIds.Castle).Built)
        {
            // Skipping base.Show keeps the hint from appearing; the manager moves on to the next
            // stage.
            CompleteStage();
        }
        else
        {
            base.Show();
        }
    }

    /// <summary>The castle, whose plot the hint points at.</summary>
    public override bool PointsAt(SceneObject part) => Shown && World.Find<Castle>() is { } castle && part.IsWithin(castle.Owner);

    protected override void OnEnable() => Listen<string>(InGameEvents.EnvironmentBuilt, _ => CompleteStage());
}
