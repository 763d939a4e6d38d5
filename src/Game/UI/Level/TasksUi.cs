/*
 * Follows the current task on screen and lets the player claim its reward. The task events drive
 * it: TaskUpdated refreshes the contents through UpdateInfo, while TaskActivated also brings in a
 * new card, at once or after a delay. ClaimReward only opens TaskRewardUi, which pays and
 * activates the next task. The main canvas group hides the whole panel when there is no task, and
 * the panel group hides just the card between tasks.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The task panel: the current task's card, how many are done, and a claim button once it is complete.</summary>
internal sealed class TasksUi : UIViewWrapper
{
    private const float FadeTime = 0.5f;
    private const float ButtonTime = 0.7f;

    internal required CanvasGroup _mainCanvasGroup;
    internal required CanvasGroup _panelCanvasGroup;
    internal required UiRect _panelRectTransform;
    internal required Slider _mainSlider;
    internal required Label _mainSliderText;
    internal required Label _descriptionText;
    internal required Image _taskIcon;
    internal required Slider _taskProgressor;
    internal required Label _taskProgressorValueText;
    internal required Button _claimRewardButton;
    internal float _delayBeforeNextTask = 2;
    internal float _delayBeforClaimButton = 2;
    internal FeedbackSequence? _nextTaskActivatedFeedback;
    internal FeedbackSequence? _onTaskCompleteFeedback;

    /// <summary>The card's anchored y before and after it slides in.</summary>
    internal float _yStartAnimation;

    internal float _yEndAnimation;

    /// <param name="force">Makes no difference: the panel always animates.</param>
    public void UpdateInfo(bool force)
    {
        if (GameplayManager.Instance.LevelTasks is not { } tasks || tasks.GetCurrentTask() is not { } task)
        {
            Fade(_mainCanvasGroup, 0);
            return;
        }

        // A panel that is already visible keeps its alpha, so frequent updates don't restart the
        // fade.
        if (_mainCanvasGroup.Alpha < 0.9f)
        {
            Fade(_mainCanvasGroup, 1);
        }

        // The cast keeps the fraction: 3 of 4 tasks gives 0.75, where integer division would give
        // 0.
        _mainSlider.Value = tasks.GetCompletedTasksCount() / (float)tasks.GetTasksCount();
        _mainSliderText.Text = Text.Fraction(tasks.GetCompletedTasksCount(), tasks.GetTasksCount());
        _descriptionText.Text = task.GetDescription();
        _taskIcon.Sprite = task.TaskIcon;
        _taskProgressorValueText.Text = Text.Fraction(task.CurrentTaskEventsCount, task.TaskEventsCount);
        // A complete task fills the bar whatever its counts say; otherwise 2 of 5 events gives
        // 0.4.
        ShowProgress(task.IsComplete ? 1 : Scalar.Clamp01(task.CurrentTaskEventsCount / (float)task.TaskEventsCount));

        // Each refresh starts the button from nothing, and stopping it also cancels a delayed
        // appearance that an earlier refresh had set up. Without that, the button could grow for a
        // task that is not complete.
        StopButton().LocalScale = Vector3.Zero;
        if (task.IsComplete)
        {
            // The button waits, grows, and starts its loop only when it has reached full size, so
            // the two animations don't compete for its scale.
            _claimRewardButton.Owner.TweenScale(1, ButtonTime)
                .WithEase(Ease.OutBack)
                .WithDelay(_delayBeforClaimButton)
                .OnComplete(_claimRewardButton.StartLoop);
            _onTaskCompleteFeedback?.Play();
        }
    }

    public void ClaimReward()
    {
        StopButton().TweenScale(0, ButtonTime).WithEase(Ease.InExpo);
        Fade(_panelCanvasGroup, 0);
        World.Bus.Raise(InGameEvents.TaskRewardWindowShown);
        UIManager.Instance.ShowView<TaskRewardUi>();
    }

    protected override void OnAwake()
    {
        _mainCanvasGroup.Alpha = 0;
        _nextTaskActivatedFeedback?.Initialize(Owner);
        _onTaskCompleteFeedback?.Initialize(Owner);
    }

    protected override void OnEnable()
    {
        Listen<bool>(InGameEvents.TaskActivated, OnTaskActivated);
        Listen(InGameEvents.TaskUpdated, OnTaskUpdated);
    }

    private static void Fade(CanvasGroup group, float alpha)
    {
        group.StopTweens();
        group.TweenAlpha(alpha, FadeTime);
    }

    /// <summary>
    /// With force the card is visible at once and NewTaskShown is raised here. Otherwise the card
    /// stays hidden for the delay and BringCardIn raises the event, so that listeners such as the
    /// task markers appear together with the card.
    /// </summary>
    private void OnTaskActivated(bool force)
    {
        _panelCanvasGroup.StopTweens();
        _panelCanvasGroup.Alpha = force ? 1 : 0;
        if (force)
        {
            World.Bus.Raise(InGameEvents.NewTaskShown);
        }
        else
        {
            this.After(_delayBeforeNextTask, BringCardIn);
        }

        UpdateInfo(force);
    }

    private void OnTaskUpdated() => UpdateInfo(force: false);

    /// <summary>The card swells where the player is looking, and then settles into its corner.</summary>
    private void BringCardIn()
    {
        var card = _panelRectTransform.Owner;
        Fade(_panelCanvasGroup, 1);
        card.StopTweens();
        card.LocalScale = Vector3.Zero;
        // Grows to 1.5 in 0.7 s, then shrinks to 1 over 1.5 s. The slide below waits 1 s, so the
        // card starts to move 0.3 s into the shrinking.
        card.TweenScale(1.5f, 0.7f).OnComplete(() => card.TweenScale(1, 1.5f));
        _panelRectTransform.AnchoredPosition = _panelRectTransform.AnchoredPosition with { Y = _yStartAnimation };
        _panelRectTransform.TweenAnchoredY(_yEndAnimation, 1).WithDelay(1);
        World.Bus.Raise(InGameEvents.NewTaskShown);
        _nextTaskActivatedFeedback?.Play();
        UpdateInfo(force: false);
    }

    private void ShowProgress(float ratio)
    {
        // The bar only ever glides forward. When it stands ahead of the new ratio, as at 1 from a
        // finished task against 0 for the next, it drops to 0 without animation.
        _taskProgressor.StopTweens();
        if (_taskProgressor.Value > ratio)
        {
            _taskProgressor.Value = 0;
        }
        else
        {
            _taskProgressor.TweenValue(ratio, 0.3f).WithEase(Ease.InBack);
        }
    }

    /// <summary>
    /// Ends the loop and the tweens, then returns the button's object so that the caller can set or
    /// animate its scale with nothing else changing it.
    /// </summary>
    private SceneObject StopButton()
    {
        _claimRewardButton.StopLoop();
        _claimRewardButton.Owner.StopTweens();
        return _claimRewardButton.Owner;
    }
}
