/*
 * Ties a rectangle on the canvas to the tutorial stage it explains.
 */
namespace Hearthmarch.Game.UI;

internal sealed class TutorialHintUi : Component
{
    internal required int _tutorialStageId;

    public int TutorialStageId => _tutorialStageId;

    public UiRect RectTransform => field ??= Owner.Get<UiRect>();
}
