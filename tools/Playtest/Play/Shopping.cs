namespace Hearthmarch.Playtest.Play;

/// <summary>Which upgrade the bot buys next. It only reads.</summary>
internal static class Shopping
{
    /// <summary>The line that a task still asks for, if any.</summary>
    public static Upgrade? DemandedBy(TaskBase? task) => task switch
    {
        UpgradeChestsCapacityTask { IsComplete: false } => Upgrade.Capacity,
        UpgradeUnitsTask { IsComplete: false } units => (Upgrade)units.UpgradeType,
        _ => null,
    };

    /// <summary>What is wanted comes first, and nothing else is bought until it has been. Null if it is too dear.</summary>
    public static Upgrade? NextPurchase(PlayStyle style, Upgrade? wanted)
    {
        var choice = wanted ?? (style == PlayStyle.Frugal ? null : BestValue(style));
        return choice is { } line && PlayerData.Instance.Money >= PriceOf(line) ? choice : null;
    }

    /// <summary>The coins for a line's next level; null at its highest.</summary>
    public static int? PriceOf(Upgrade line)
    {
        var (balance, player) = (BalanceManager.Instance, PlayerData.Instance);
        var levels = player.GetSquadLevels(SquadIds.Main);
        IUpgradeRow? row = line switch
        {
            Upgrade.Damage => balance.WarriorDamageInfos.AtLevel(levels.DamageLevel),
            Upgrade.Health => balance.WarriorMightInfos.AtLevel(levels.HealthLevel),
            Upgrade.Crowd => balance.WarriorCrowdUpgradeInfos.AtLevel(levels.CrowdLevel),
            Upgrade.Armour => balance.WarriorArmorUpgradeInfos.AtLevel(levels.ArmorLevel),
            _ => balance.TreasureCapacityInfos.AtLevel(player.TreasureCapacityLevel),
        };
        return row is { NextCost: > 0 } ? row.NextCost : null;
    }

    private static Upgrade? BestValue(PlayStyle style) => Enum.GetValues<Upgrade>()
        .Where(line => PriceOf(line) != null)
        .OrderBy(line => PriceOf(line) * Reluctance(style, line))
        .Cast<Upgrade?>()
        .FirstOrDefault();

    /// <summary>Armour does less for its price than the other lines, though a careless player thinks the opposite.</summary>
    private static float Reluctance(PlayStyle style, Upgrade line) =>
        line != Upgrade.Armour ? 1 : style == PlayStyle.Careless ? 0.1f : 2;
}
