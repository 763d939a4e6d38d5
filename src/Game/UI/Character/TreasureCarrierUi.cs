/*
 * Writes carried and maximum chests as a fraction, when enabled and after either number's event.
 * OnCreate has to find the inventory first, because OnEnable already reads it.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The chests that the hero above it carries, and the most that it can.</summary>
internal sealed class TreasureCarrierUi : Component
{
    internal required Label _treasuresText;

    private CharacterInventory _characterInventory = null!;

    public void UpdateInfo() => _treasuresText.Text =
        Text.Fraction(_characterInventory.GetCurrentTreasuresCount(), _characterInventory.GetMaxTreasuresCount());

    protected override void OnCreate() => _characterInventory = Owner.GetInParents<CharacterInventory>();

    protected override void OnEnable()
    {
        Listen<int>(InGameEvents.ChestsUpdated, OnChestsUpdated);
        Listen(InGameEvents.MaxChestsUpdated, OnMaxChestsUpdated);
        UpdateInfo();
    }

    /// <summary>
    /// The count in the event is ignored; both numbers are read afresh from the inventory.
    /// </summary>
    private void OnChestsUpdated(int count) => UpdateInfo();

    private void OnMaxChestsUpdated() => UpdateInfo();
}
