/*
 * Holds the plot's id, caption and price from SetBuildingId until the player builds. SetBuildingId
 * only stores them, so it has to come before ShowView, or be followed by UpdateInfo.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Offers to build whatever plot the hero stands on.</summary>
internal sealed class BuildUi : UIViewWrapper
{
    internal Label? _captionText;
    internal required Label _costText;
    internal required PurchaseButton _button;

    private string _currentBuildingId = "";
    private string _buildingCaption = "";
    private int _cost;

    /// <summary>
    /// Having exactly the price is enough: 5 chests pay for a cost of 5.
    /// </summary>
    private bool CanPay => PlayerData.Instance.TreasuresCount >= _cost;

    public void SetBuildingId(string buildingId, string buildingCaption, int cost) =>
        (_currentBuildingId, _buildingCaption, _cost) = (buildingId, buildingCaption, cost);

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        _captionText?.Text = _buildingCaption;
        _costText.Text = Text.Of(_cost);
        _button.SetAffordable(CanPay);
    }

    public void Build()
    {
        // Checked again because the button's state dates from the last UpdateInfo. Without an
        // inventory nothing is paid or built.
        if (CanPay && World.Find<CharacterInventory>() is { } inventory)
        {
            inventory.AddChests(-_cost);
            PlayerData.Instance.BuildEnvironment(GameplayManager.CountryId, _currentBuildingId);
            HideView(force: false);
        }
    }
}
