/*
 * Sells the next step of chest capacity for money. Display and purchase both work from two balance
 * rows: the one at the player's level holds the price, and the one after it holds the capacity on
 * offer. A missing second row means that the top is reached. A purchase doesn't refresh the view
 * directly: it raises PlayerUnitsUpgrade, which the view itself listens to while enabled, along
 * with changes of money.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Sells room for more chests. Unlike the upgrade screen, it grants no experience for that.</summary>
internal sealed class ServantsUpgradeUi : UIViewWrapper
{
    internal required Label _description;

    /// <summary>A format whose {0} is a capacity.</summary>
    internal required string _descriptionPattern;

    internal required Label _cost;
    internal required PurchaseButton _button;
    internal FeedbackSequence? _onUpgradeServantsFeedback;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        var (current, next) = (RowAbove(0), RowAbove(1));
        if (current == null)
        {
            return;
        }

        // At the top level there is no next row, so the text shows the capacity already owned and
        // the button goes away.
        _description.Text = Text.Format(_descriptionPattern, (next ?? current).Capacity);
        if (next == null)
        {
            _button.Button.Owner.SetActive(false);
        }
        else
        {
            _cost.Text = Text.Format(Text.Coin + "{0}", current.NextCost);
            _button.SetAffordable(current.IsAffordable());
        }
    }

    public void UpgradeServants()
    {
        var player = PlayerData.Instance;
        if (RowAbove(0) is not { } row || RowAbove(1) == null || !row.IsAffordable())
        {
            return;
        }

        // The row was read before the level rises, so the price is the old level's: going from 2
        // to 3 costs the NextCost of row 2. The events come last, so that listeners find the new
        // level in place.
        player.AddMoney(-row.NextCost);
        player.TreasureCapacityLevel++;
        player.Save(false);
        AnalyticsEvents.ServantsLevelUp(player.TreasureCapacityLevel);
        World.Bus.Raise(InGameEvents.PlayerUnitsUpgrade);
        World.Bus.Raise(InGameEvents.MaxChestsUpdated);
        _onUpgradeServantsFeedback?.Play();
    }

    protected override void OnAwake() => _onUpgradeServantsFeedback?.Initialize(Owner);

    protected override void OnEnable()
    {
        Listen(InGameEvents.PlayerUnitsUpgrade, OnUpgrade);
        Listen<int>(InGameEvents.MoneyUpdated, OnMoneyUpdated);
    }

    private static BalanceManager.TreasureCapacityInfo? RowAbove(int levels) =>
        BalanceManager.Instance.TreasureCapacityInfos.AtLevel(PlayerData.Instance.TreasureCapacityLevel + levels);

    private void OnUpgrade() => UpdateInfo();

    private void OnMoneyUpdated(int count) => UpdateInfo();
}
