/*
 * Trades chests for the castle's next level in the current country. The balance row is looked up
 * anew on each use from the country and the castle's present level, so the price follows the
 * player's data. Showing the view fills in the label and the button; a purchase takes the chests,
 * raises the level, hides the view and brings the task panel back.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Offers the castle's next level for chests.</summary>
internal sealed class CastleUpgradeUi : UIViewWrapper
{
    internal required Label _cost;
    internal required PurchaseButton _button;

    private static BalanceManager.CastleLevelInfo? Row => BalanceManager.Instance.CastleLevelInfos.FirstOrDefault(row =>
        row.CountryLevel == GameplayManager.CountryId
        && row.CastleLevel == PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId));

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (Row is { Cost: var cost })
        {
            _cost.Text = Text.Of(cost);
            _button.SetAffordable(PlayerData.Instance.TreasuresCount >= cost);
        }
        else
        {
            HideView(force: false);
        }
    }

    public void UpgradeCastle()
    {
        // A missing row and a cost of 0 both close the view without a purchase; too few chests
        // leave it open and change nothing.
        if (Row is not { Cost: not 0 and var cost })
        {
            HideView(force: false);
        }
        else if (PlayerData.Instance.TreasuresCount >= cost && World.Find<CharacterInventory>() is { } inventory)
        {
            inventory.AddChests(-cost);
            PlayerData.Instance.UpgradeCastleLevel(GameplayManager.CountryId);
            HideView(force: false);
            UIManager.Instance.ShowViewIfHidden<TasksUi>();
        }
    }
}
