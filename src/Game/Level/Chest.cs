namespace Hearthmarch.Game.Level;

/// <summary>A number of chests on the ground. Those beyond the hero's free capacity are lost with it.</summary>
internal sealed class Chest : Pickup
{
    internal int _chestsAmount;

    public override void SetCount(int count) => _chestsAmount = count;

    protected override int AddTo(CharacterInventory inventory) => inventory.AddChests(_chestsAmount);

    protected override void OnCollected(CharacterInventory inventory) => Owner.SetParent(inventory.Owner);
}
