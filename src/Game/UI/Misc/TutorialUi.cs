/*
 * Switches hints by stage id and, late in the frame, moves the current one to where its target
 * appears on the canvas.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Shows the hint of one tutorial stage, and keeps it on its target in the world.</summary>
internal sealed class TutorialUi : UIViewWrapper
{
    private const int NoStage = -1;

    internal required List<TutorialHintUi> _tutorialHints;

    private SceneObject? _target;
    private TutorialHintUi? _currentHint;

    public void ShowHint(int tutorialStageId)
    {
        _tutorialHints.ForEach(hint => hint.Owner.SetActive(hint.TutorialStageId == tutorialStageId));
        // An id without a hint, such as NoStage on waking, hides the hints but leaves the earlier
        // _currentHint in place.
        _currentHint = _tutorialHints.FindLast(hint => hint.TutorialStageId == tutorialStageId) ?? _currentHint;
    }

    public void SetTarget(SceneObject? target) => _target = target;

    public override void HideView(bool force)
    {
        base.HideView(force);
        (_target, _currentHint) = (null, null);
    }

    protected override void OnAwake() => ShowHint(NoStage);

    protected override void OnLateFrame()
    {
        // A target can leave the world while its hint is still up, so Exists is asked before its
        // position is read.
        if (IsShown && _target is { Exists: true } && _currentHint != null)
        {
            _currentHint.RectTransform.AnchoredPosition = Canvas.PointerPositionFor(_target.Position);
        }
    }
}
