namespace Hearthmarch.Game.UI;

/// <summary>One page of the upgrade screen.</summary>
internal abstract class SquadUpgradesBaseUi : Component
{
    public abstract int SquadId { get; }

    protected static BalanceManager Balance => BalanceManager.Instance;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public abstract void UpdateInfo();

    /// <summary>Buys the next level of a line, if there is one and the player can pay.</summary>
    /// <param name="level">The level in the player's record.</param>
    /// <param name="furtherEvent">Raised after the event that every upgrade raises.</param>
    protected void Buy(IReadOnlyList<IUpgradeRow> table, ref int level, string? furtherEvent = null)
    {
        if (table.AtLevel(level) is not { } row || !row.IsAffordable())
        {
            return;
        }

        PlayerData.Instance.AddMoney(-row.NextCost);
        level++;
        PlayerData.Instance.Save(false);
        World.Bus.Raise(InGameEvents.PlayerUnitsUpgrade);
        if (furtherEvent != null)
        {
            World.Bus.Raise(furtherEvent);
        }

        GameplayManager.Instance.AddPlayerExperience(row.Exp);
    }
}
