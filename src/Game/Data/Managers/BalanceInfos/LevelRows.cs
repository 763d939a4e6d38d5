namespace Hearthmarch.Game.Data;

internal static class LevelRows
{
    /// <summary>The first row of a level, in the order of the file.</summary>
    public static T? AtLevel<T>(this IReadOnlyList<T> table, int level)
        where T : class, ILevelRow
    {
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].Level == level)
            {
                return table[i];
            }
        }

        return null;
    }

    public static T? AtLevelOrFirst<T>(this IReadOnlyList<T> table, int level)
        where T : class, ILevelRow => table.AtLevel(level) ?? (table.Count > 0 ? table[0] : null);

    public static int HighestLevel(this IReadOnlyList<ILevelRow> table) => table.Count > 0 ? table.Max(row => row.Level) : 1;

    /// <summary>Whether there is a next level to buy, and the player has the coins for it.</summary>
    public static bool IsAffordable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this IUpgradeRow? row) =>
        row is { NextCost: > 0 } && PlayerData.Instance.Money >= row.NextCost;
}
