/*
 * Describes one armour level; the defaults let BalanceManager fill it from two rows.
 */
namespace Hearthmarch.Game.Data;

internal sealed record ArmorUpgradeInfo(int Level, string SkinId = "", float ArmorMultiplier = 0, int NextCost = 0, int Exp = 0)
    : IUpgradeRow;
