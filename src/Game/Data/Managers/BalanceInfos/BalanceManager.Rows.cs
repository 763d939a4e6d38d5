namespace Hearthmarch.Game.Data;

internal sealed partial class BalanceManager
{
    /// <param name="ExpToEarnNextLevel">0 at the highest level.</param>
    /// <param name="Reward">Coins for reaching this level.</param>
    internal sealed record PlayerLevelInfo(int Level, int ExpToEarnNextLevel, int Reward) : ILevelRow;

    internal sealed record DamageInfo(int Level, int Damage, int NextCost, int Exp) : IUpgradeRow;

    internal sealed record MightInfo(int Level, int Might, int NextCost, int Exp) : IUpgradeRow;

    internal sealed record CrowdUpgradeInfo(
        int Level, int CrowdCount = 0, float CrowdMultiplier = 0, int NextCost = 0, int Exp = 0)
        : IUpgradeRow;

    internal sealed record TreasureCapacityInfo(int Level, int Capacity, int UnitsCount, int NextCost, int Exp) : IUpgradeRow;

    /// <param name="Cost">Chests for going from this level to the next; 0 at the highest.</param>
    internal sealed record CastleLevelInfo(int CountryLevel, int CastleLevel, int Cost);
}
