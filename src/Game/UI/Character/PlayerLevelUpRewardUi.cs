namespace Hearthmarch.Game.UI;

/// <summary>Pays the coins for the level that the player has reached. Only a claim closes it.</summary>
internal sealed class PlayerLevelUpRewardUi : RewardWindow
{
    internal required Label _costText;
    internal FeedbackSequence? _onOpenFeedback;

    private static int Coins => BalanceManager.Instance.GetPlayersLevelInfo(PlayerData.Instance.PlayersLevel).Reward;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        _onOpenFeedback?.Play();
    }

    public override void UpdateInfo() => _costText.Text = Text.Format("+{0}", Coins);

    public void Claim() => Pay(Coins);

    protected override void OnAwake()
    {
        base.OnAwake();
        _onOpenFeedback?.Initialize(Owner);
    }
}
