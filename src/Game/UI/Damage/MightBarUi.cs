/*
 * Redraws when the might changes, when the player's level changes and on being enabled. The castle
 * upgrade events only fade the canvas group, so the figures stay current while the bar is
 * invisible. OnCreate looks up the sources that OnEnable then subscribes to and reads.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Shows the might and the level of the side above it. It keeps out of the castle's cut-scene.</summary>
internal sealed class MightBarUi : Component
{
    private const float FadeTime = 0.4f;

    internal required CanvasGroup _mainCanvasGroup;
    internal required Label _levelText;

    /// <summary>Shows the pool on the slider; otherwise as a number.</summary>
    internal bool _useSlider;

    internal Slider? _slider;
    internal Label? _mightValue;

    private Might _might = null!;
    private ILevelHolder? _levelHolder;

    public void UpdateInfo()
    {
        if (_useSlider)
        {
            _slider?.Value = _might.Ratio;
        }
        else
        {
            _mightValue?.Text = Text.Of(_might.CurrentMight);
        }

        // The level holder is optional; without one the label keeps the text it has.
        if (_levelHolder != null)
        {
            _levelText.Text = Text.Of(_levelHolder.CurrentLevel);
        }
    }

    protected override void OnCreate()
    {
        _might = Owner.GetInParents<Might>();
        _levelHolder = Owner.FindInParents<ILevelHolder>();
    }

    protected override void OnEnable()
    {
        _might.MightChanged += UpdateInfo;
        Listen(InGameEvents.PlayerLevelChanged, UpdateInfo);
        Listen(InGameEvents.CastleUpgradeStarted, () => FadeTo(0));
        Listen(InGameEvents.CastleUpgradeEnded, () => FadeTo(1));
        UpdateInfo();
    }

    /// <summary>
    /// MightChanged belongs to the might object, so the handler is detached here; otherwise
    /// enabling again would attach it twice.
    /// </summary>
    protected override void OnDisable() => _might.MightChanged -= UpdateInfo;

    private void FadeTo(float alpha)
    {
        // Ends a fade still under way, so that two don't pull the alpha in opposite directions.
        _mainCanvasGroup.StopTweens();
        _mainCanvasGroup.TweenAlpha(alpha, FadeTime);
    }
}
