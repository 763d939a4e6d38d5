/*
 * Plays one message at a time for FloatingMessagesUi, which sets its channel and then calls
 * ShowText. A fresh message rises from its start, while one that is still showing gets the new
 * text and wiggles where it is. Both restart the timer that ends in HideMessage, which hands the
 * message back to the pool.
 */
namespace Hearthmarch.Game.UI;

/// <summary>A short text in the world that rises, fades and goes back to its pool.</summary>
internal sealed class FloatingMessage : Component
{
    private const float FadedAlpha = 0.8f;
    private const float WiggleAngle = 20;
    private const float WiggleTime = 0.25f;

    internal required CanvasGroup _mainCanvasGroup;
    internal required Label _text;
    internal required Image _icon;
    internal Vector3 _startLocalPosition;
    internal float _moveDuration = 0.4f;
    internal float _localMoveOffset = 2;
    internal Vector2 _randomXPositionStartOffset;
    internal Vector2 _randomXPositionOffset;
    internal Vector2 _randomYPositionOffset;

    private FloatingMessagesUi _floatingMessagesUi = null!;
    private Curve _fadeCurve = Ease.Linear;
    private Curve _moveCurve = Ease.Linear;
    private Tween? _hideMessageTween;
    /// <summary>
    /// True from ShowText to HideMessage; it decides between rising and wiggling.
    /// </summary>
    private bool _shown;

    public int Channel { get; private set; }

    public void SetChannel(int channel)
    {
        Channel = channel;
        // An idle message starts out invisible, or the alpha left from its last use could make
        // ShowText skip the fade. A showing one keeps its alpha, so a rewrite doesn't blink.
        if (!_shown)
        {
            _mainCanvasGroup.Alpha = 0;
        }
    }

    public void SetUi(FloatingMessagesUi floatingMessagesUi) => _floatingMessagesUi = floatingMessagesUi;

    public void SetCuve(Curve fadeCurve, Curve moveCurve) => (_fadeCurve, _moveCurve) = (fadeCurve, moveCurve);

    public void ShowText(
        Vector3 startLocalPos, string text, float size, Sprite? icon, Color color, float lifeTime, bool randomPos)
    {
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = new Vector3(size > 0 ? size : 1);
        (_text.Text, _text.Color, _icon.Sprite) = (text, color, icon);
        if (_shown)
        {
            Wiggle();
        }
        else
        {
            Rise(startLocalPos, randomPos);
        }

        // A rewritten message at alpha 0.9 carries on with its running fade; at 0.5 the fade
        // starts again from there.
        if (_mainCanvasGroup.Alpha < FadedAlpha)
        {
            _mainCanvasGroup.StopTweens();
            _mainCanvasGroup.TweenAlpha(1, lifeTime).WithEase(_fadeCurve);
        }

        _hideMessageTween?.Stop();
        _hideMessageTween = this.After(lifeTime, HideMessage);
        _shown = true;
    }

    public void HideMessage()
    {
        // The pool also calls this early to free the oldest message, and a timer left running
        // would then hide its next text too soon.
        _hideMessageTween?.Stop();
        Owner.StopTweens();
        _floatingMessagesUi.ReturnMessageToPool(this);
        _shown = false;
    }

    private void Rise(Vector3 start, bool randomPos)
    {
        Owner.LocalPosition = start + _startLocalPosition + Vector3.UnitX * Scatter(_randomXPositionStartOffset);
        // Without random placing the way is straight up, by default 2 units in 0.4 seconds.
        var way = new Vector3(Scatter(_randomXPositionOffset), Scatter(_randomYPositionOffset) + _localMoveOffset, 0);
        Owner.TweenLocalPosition(Owner.LocalPosition + way, _moveDuration).WithEase(_moveCurve);

        float Scatter(Vector2 range) => randomPos ? World.CosmeticRandom.Range(range) : 0;
    }

    private void Wiggle()
    {
        // Only the label turns, so a rise still running on the owner goes on undisturbed.
        var text = _text.Owner;
        text.StopTweens();
        text.TweenLocalRotation(Angles.Euler(0, 0, WiggleAngle), WiggleTime)
            .OnComplete(() => text.TweenLocalRotation(Quaternion.Identity, WiggleTime));
    }
}
