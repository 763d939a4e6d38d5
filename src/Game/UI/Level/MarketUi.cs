/*
 * Turns the player's whole load of chests into money in one sale. ShowView resets the button and
 * fills in the counts; OnSell moves the money and chests, announces the sale and starts a timer
 * that closes the view. Closing by hand, by the back button or after a sale goes through
 * OnCloseButton, which also gives the player input back.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Sells all carried chests at once.</summary>
internal sealed class MarketUi : UIViewWrapper
{
    private const float ButtonFadeTime = 0.5f;
    private const float CloseDelay = 2;

    internal required Label _conversionMoneyCount;
    internal required Label _treasuresCount;
    internal required PurchaseButton _convertButton;
    internal required CanvasGroup _convertButtonCanvasGroup;
    internal FeedbackSequence? _onCoinsSellFeedback;

    private static int Chests => PlayerData.Instance.TreasuresCount;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        // A fade still running from the last sale would pull the alpha down again after it is set
        // to 1.
        _convertButtonCanvasGroup.StopTweens();
        _convertButtonCanvasGroup.Alpha = 1;
        UpdateInfo();
        UpdateButtons();
    }

    public void UpdateInfo()
    {
        _treasuresCount.Text = Text.Format("x{0}", Chests);
        _conversionMoneyCount.Text = Text.Format("+{0}", GameplayManager.Instance.ConvertTreasureToMoney(Chests));
    }

    public void UpdateButtons() => _convertButton.SetAffordable(Chests > 0);

    public void OnSell()
    {
        // Read once, since Chests is live and changes with AddChests: with 12 chests, the pay, the
        // removal and the event all use 12.
        var sold = Chests;
        PlayerData.Instance.AddMoney(GameplayManager.Instance.ConvertTreasureToMoney(sold));
        PlayerData.Instance.AddChests(-sold);
        World.Bus.Raise(InGameEvents.TreasuresWasSold, sold);
        _onCoinsSellFeedback?.Play();
        _convertButtonCanvasGroup.TweenAlpha(0, ButtonFadeTime);
        // The view stays open for CloseDelay after the sale, so the button is switched off to keep
        // it from being pressed again.
        _convertButton.Button.Interactable = false;
        this.After(CloseDelay, CloseAfterSale);
    }

    public void OnCloseButton()
    {
        HideView(force: false);
        GameplayManager.Instance.EnablePlayerInput();
    }

    protected override void OnAwake() => _onCoinsSellFeedback?.Initialize(Owner);

    protected override void OnBackButton() => OnCloseButton();

    private void CloseAfterSale()
    {
        _convertButton.Button.Interactable = false;
        OnCloseButton();
        UIManager.Instance.ShowViewIfHidden<TasksUi>();
    }
}
