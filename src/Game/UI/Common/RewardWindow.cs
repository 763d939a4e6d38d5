namespace Hearthmarch.Game.UI;

/// <summary>A window that pays coins once for each showing, and closes a moment after.</summary>
internal abstract class RewardWindow : UIViewWrapper
{
    internal float _delayBeforeHide = 1;
    internal required Button _claimButton;
    internal FeedbackSequence? _onClaimFeedback;

    private Tween? _pendingHide;

    public abstract void UpdateInfo();

    public override void ShowView(bool force)
    {
        // The hide left over from the last claim must not take this reward with it.
        _pendingHide?.Stop();
        base.ShowView(force);
        _claimButton.Interactable = true;
        UpdateInfo();
    }

    protected override void OnAwake() => _onClaimFeedback?.Initialize(Owner);

    protected void Pay(int coins)
    {
        _onClaimFeedback?.Play();
        _claimButton.Interactable = false;
        PlayerData.Instance.AddMoney(coins);
        _pendingHide = this.After(_delayBeforeHide, () => HideView(force: false));
    }
}
