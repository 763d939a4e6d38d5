/*
 * Celebrates once no task is left. AddTo builds the banner and puts this component on the same
 * view. Each claimed reward is then checked, and when no current task remains, a short wait leads
 * to Celebrate, which plays the fireworks, shows the banner and hides it again after eight
 * seconds.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The banner and the fireworks that answer the last task's reward. Play goes on beneath them.</summary>
internal sealed class Finale(AnimatedView banner) : Component
{
    private const float RewardWindowGone = 1.6f;
    private const float BannerSeconds = 8;

    private readonly FeedbackSequence _fireworks = Feedbacks.Fireworks();

    public static void AddTo(SceneObject canvas)
    {
        var view = canvas.View("Finale", ViewStyle.SlideFrom(0, -160));
        var place = Place.Bottom.Sized(560, 230);
        var banner = view.Box("Banner", place.Moved(0, 2 * Views.Margin), place.Moved(0, Views.PortraitFloor));
        // Pivoted at its middle, so that the rays and the crest share one centre in spite of their
        // sizes, and the rays turn about it.
        var emblem = Place.Top.Pivoted(0.5f, 0.5f).Moved(0, -62);
        banner.Picture(Icons.Rays, emblem.Sized(400), UiColors.Sunlight).Owner.Add(new Sway { Spin = 18 });
        banner.Picture(Icons.Crest, emblem.Sized(124));
        banner.Heading("The realm is free!", Place.BottomEdge.Tall(68).Moved(0, 36), 58, color: Palette.Gold);
        banner.Heading("Long live the king!", Place.BottomEdge.Tall(38), 28);
        view.Add(new Finale(view.Get<AnimatedView>()));
    }

    /// <summary>
    /// The sequence is bound to its owner here, ahead of the Play in Celebrate.
    /// </summary>
    protected override void OnCreate() => _fireworks.Initialize(Owner);

    protected override void OnEnable() => Listen(InGameEvents.TaskRewardClaimed, OnRewardClaimed);

    private void OnRewardClaimed()
    {
        // The task is read as the event arrives, so the claimed one must have given way by then.
        // Having no LevelTasks counts as having no task left.
        if (GameplayManager.Instance.LevelTasks?.GetCurrentTask() == null)
        {
            this.AfterGameTime(RewardWindowGone, Celebrate);
        }
    }

    private void Celebrate()
    {
        // The fireworks go off at the hero, or at the castle when there is no current character.
        _fireworks.Play(GameplayManager.Instance.CurrentCharacter?.Position ?? Sites.Castle);
        banner.Show(force: false);
        this.AfterGameTime(BannerSeconds, () => banner.Hide(force: false));
    }
}
