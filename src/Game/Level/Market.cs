/*
 * Opens its window only if the player has chests to sell; with a count of zero a message appears
 * instead.
 */
namespace Hearthmarch.Game.Level;

/// <summary>Buys the hero's chests.</summary>
internal sealed class Market : BuildingWithWindow<MarketUi>
{
    protected override void OpenWindow()
    {
        if (PlayerData.Instance.TreasuresCount != 0)
        {
            base.OpenWindow();
        }
        else
        {
            UIManager.Instance.ShowMessage(UIManager.Instance.ZeroTreasuresMessage);
        }
    }
}
