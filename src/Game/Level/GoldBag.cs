/*
 * Holds a number of coins, pays them into the collector's inventory as money and raises an event
 * once collected.
 */
namespace Hearthmarch.Game.Level;

internal sealed class GoldBag : Pickup
{
    internal int _goldAmount;

    public override void SetCount(int count) => _goldAmount = count;

    protected override int AddTo(CharacterInventory inventory) => inventory.AddMoney(_goldAmount);

    protected override void OnCollected(CharacterInventory inventory) => World.Bus.Raise(InGameEvents.BagOfGoldCollected);
}
