/*
 * Each method hands TweenFloat a getter and a setter for one property, so the value is read and
 * written through the component itself.
 */
namespace Hearthmarch.Engine.UI;

/// <summary>Tweens whose target is the component, so that its <see cref="Tweens.StopTweens"/> ends them.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        group.TweenFloat(() => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        slider.TweenFloat(() => slider.Value, value => slider.Value = value, to, duration);

    /// <summary>
    /// Rewrites only Y, so X may be changed by others meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float to, float duration) => rect.TweenFloat(
        () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration);
}
