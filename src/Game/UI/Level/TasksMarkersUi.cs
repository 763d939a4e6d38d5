/*
 * Points the player to the current task's targets. While the view is shown, every late frame asks
 * the task for its positions and places the markers anew. Separately, the task events fade the
 * whole canvas in and out, starting from invisible.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Markers over the current task's targets, or at the screen's edge on the way to them.</summary>
internal sealed class TasksMarkersUi : UIViewWrapper
{
    private const float FadeInTime = 0.7f;
    private const float FadeOutTime = 0.5f;

    internal required CanvasGroup _mainCanvas;
    internal required List<UiRect> _markers;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        OnTaskShown();
    }

    public void UpdateMarkers()
    {
        // Without a task list or a current task the list is empty, which switches all markers off.
        var positions = GameplayManager.Instance.LevelTasks?.GetCurrentTask()?.GetMarkersPositions() ?? [];
        for (var i = 0; i < _markers.Count; i++)
        {
            // Three markers and two targets leave the third marker off; targets beyond the last
            // marker get none.
            _markers[i].Owner.SetActive(i < positions.Count);
            if (i < positions.Count)
            {
                _markers[i].AnchoredPosition = Canvas.PointerPositionFor(positions[i]);
            }
        }
    }

    protected override void OnAwake() => _mainCanvas.Alpha = 0;

    protected override void OnEnable()
    {
        Listen(InGameEvents.NewTaskShown, OnTaskShown);
        Listen(InGameEvents.TaskHide, OnTaskHide);
    }

    protected override void OnLateFrame()
    {
        if (IsShown)
        {
            UpdateMarkers();
        }
    }

    private void OnTaskShown() => _mainCanvas.TweenAlpha(1, FadeInTime);

    private void OnTaskHide() => _mainCanvas.TweenAlpha(0, FadeOutTime);
}
