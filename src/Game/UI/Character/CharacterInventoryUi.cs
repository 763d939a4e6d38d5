/*
 * Shows the player's money, at once when the view opens and by a running count after each change.
 * _currentMoney is the number on screen, while _lastMoney is the amount last aimed at.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The coin counter. It waits for the flying coins to arrive, and then counts.</summary>
internal sealed class CharacterInventoryUi : UIViewWrapper
{
    private const float CountDelay = 0.5f;
    private const float CountTime = 2;

    /// <summary>Swells when coins are gained.</summary>
    internal SceneObject? _panelTransform;

    internal required Label _coinsText;

    private int _lastMoney;
    private int _currentMoney;
    private Tween? _textChangeTween;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        // A count still running would overwrite the amount set below.
        _textChangeTween?.Stop();
        _lastMoney = PlayerData.Instance.Money;
        ShowMoney(_lastMoney);
    }

    public void UpdateMoneyInfo()
    {
        // Starts from the number on screen, so a change in mid-count causes no jump: at 130 on the
        // way to 150, a gain of 20 counts from 130 to 170.
        var (from, target) = (_currentMoney, PlayerData.Instance.Money);
        if (target == _lastMoney)
        {
            return;
        }

        _textChangeTween?.Stop();
        _textChangeTween = this.TweenProgress(CountTime, t => ShowMoney((int)Math.Round(double.Lerp(from, target, t))))
            .WithDelay(CountDelay);
        if (target > _lastMoney && _panelTransform is { } panel)
        {
            panel.StopTweens();
            // A swell that was cut short may have left the panel enlarged.
            panel.LocalScale = Vector3.One;
            panel.TweenScale(1.2f, 0.3f).WithDelay(CountDelay).OnComplete(() => panel.TweenScale(1, 1));
        }

        _lastMoney = target;
    }

    protected override void OnEnable() => Listen<int>(InGameEvents.MoneyUpdated, OnMoneyUpdated);

    private void OnMoneyUpdated(int count) => UpdateMoneyInfo();

    private void ShowMoney(int money)
    {
        _currentMoney = money;
        _coinsText.Text = Text.Of(money);
    }
}
