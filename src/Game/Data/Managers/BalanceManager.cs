/*
 * Turns comma-separated files into typed lists that are looked up by level. Initialize runs from
 * OnAwake and reads each file through TableRow; the warrior file mixes several kinds of row, which
 * LoadWarriorUpgrades splits into four lists, with Merge joining rows that describe the same
 * level. The lookups need a finished Initialize, since the lists are empty before it. A level that
 * a table lacks gets a fallback: the last row, skin "1" or a multiplier of 1.
 */
namespace Hearthmarch.Game.Data;

/// <summary>The four balance tables, read once from the files beside the program.</summary>
internal sealed partial class BalanceManager : Singleton<BalanceManager>
{
    internal required string _balanceFolderName;
    internal required string _playerLevelInfoName;
    internal required string _warriorInfoName;
    internal required string _treasureUpgradesInfoName;
    internal required string _castleLevelInfoName;

    private bool _initialized;

    /// <summary>
    /// TableRow.ReadAll refuses a file without rows, so once loaded this has the last row that
    /// GetPlayersLevelInfo falls back on.
    /// </summary>
    public IReadOnlyList<PlayerLevelInfo> PlayerLevelInfos { get; private set; } = [];

    public IReadOnlyList<DamageInfo> WarriorDamageInfos { get; private set; } = [];

    public IReadOnlyList<MightInfo> WarriorMightInfos { get; private set; } = [];

    public IReadOnlyList<CrowdUpgradeInfo> WarriorCrowdUpgradeInfos { get; private set; } = [];

    public IReadOnlyList<ArmorUpgradeInfo> WarriorArmorUpgradeInfos { get; private set; } = [];

    public IReadOnlyList<TreasureCapacityInfo> TreasureCapacityInfos { get; private set; } = [];

    public IReadOnlyList<CastleLevelInfo> CastleLevelInfos { get; private set; } = [];

    /// <exception cref="FatalException">A table is missing or malformed; the message names the place.</exception>
    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        PlayerLevelInfos =
            [.. GetLines(_playerLevelInfoName).Select(row => new PlayerLevelInfo(row.Int(0), row.Int(1), row.Int(2)))];
        LoadWarriorUpgrades(GetLines(_warriorInfoName));
        TreasureCapacityInfos =
        [
            .. GetLines(_treasureUpgradesInfoName)
                .Select(row => new TreasureCapacityInfo(row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4))),
        ];
        CastleLevelInfos =
            [.. GetLines(_castleLevelInfoName).Select(row => new CastleLevelInfo(row.Int(0), row.Int(1), row.Int(2)))];
        // Set last, so that a table that throws leaves it false and a later call reads the files
        // again.
        _initialized = true;
    }

    /// <summary>The level's row, or the last row.</summary>
    public PlayerLevelInfo GetPlayersLevelInfo(int level) => PlayerLevelInfos.AtLevel(level) ?? PlayerLevelInfos[^1];

    /// <summary>The level's row, or the last row.</summary>
    public TreasureCapacityInfo GetTreasureCapacityInfo(int level) =>
        TreasureCapacityInfos.AtLevel(level) ?? TreasureCapacityInfos[^1];

    /// <summary>The skin of an armour level; "1" where the table names none.</summary>
    public string GetSkinId(int armorLevel) =>
        WarriorArmorUpgradeInfos.AtLevel(armorLevel)?.SkinId is { Length: > 0 } id ? id : "1";

    /// <summary>A damage per second with the crowd's multiplier on top.</summary>
    public int WithCrowd(int damage, int crowdLevel) =>
        Scalar.Round(damage * (WarriorCrowdUpgradeInfos.AtLevel(crowdLevel)?.CrowdMultiplier ?? 1));

    protected override void OnAwake() => Initialize();

    /// <summary>Changes the record of the row's level, which is made first if this is the level's first row.</summary>
    private static void Merge<T>(List<T> records, TableRow row, Func<int, T> create, Func<T, T> change)
        where T : ILevelRow
    {
        // Cell 0 holds the kind of row, so the level is in cell 1 here, unlike in the other
        // tables.
        var level = row.Int(1);
        var index = records.FindIndex(record => record.Level == level);
        if (index < 0)
        {
            records.Add(change(create(level)));
        }
        else
        {
            // The changed copy takes the old record's place, so fields set by an earlier row
            // survive and the order stays that of first appearance.
            records[index] = change(records[index]);
        }
    }

    private List<TableRow> GetLines(string infoName) =>
        TableRow.ReadAll(Path.Combine(World.Settings.AssetDirectory, _balanceFolderName, infoName));

    private void LoadWarriorUpgrades(List<TableRow> rows)
    {
        // Filled locally and published together at the end: a malformed row throws before any of
        // the four properties changes.
        List<DamageInfo> damage = [];
        List<MightInfo> might = [];
        List<CrowdUpgradeInfo> crowd = [];
        List<ArmorUpgradeInfo> armor = [];
        foreach (var row in rows)
        {
            // Kinds match in any letter case, and a row of another kind is skipped without an
            // error.
            switch (row.Cell(0).ToLowerInvariant())
            {
                case "damage":
                    damage.Add(new(row.Int(1), row.Int(2), row.Int(3), row.Int(4)));
                    break;
                // Rows marked "health" supply the might table.
                case "health":
                    might.Add(new(row.Int(1), row.Int(2), row.Int(3), row.Int(4)));
                    break;
                // Two kinds of row make up one crowd level, in either order.
                // "crowdcount,2,5,100,10" and "crowdmultiplier,2,1.5" give one record for level 2
                // with count 5, multiplier 1.5, cost 100 and experience 10.
                case "crowdcount":
                    Merge(crowd, row, level => new(level),
                        info => info with { CrowdCount = row.Int(2), NextCost = row.Int(3), Exp = row.Int(4) });
                    break;
                // Cost and experience are left to the count row; without one, NextCost stays 0,
                // which IsAffordable takes as no next level.
                case "crowdmultiplier":
                    Merge(crowd, row, level => new(level), info => info with { CrowdMultiplier = row.Float(2) });
                    break;
                case "armorskinid":
                    Merge(armor, row, level => new(level),
                        info => info with { SkinId = row.Cell(2), NextCost = row.Int(3), Exp = row.Int(4) });
                    break;
                case "armormultiplier":
                    Merge(armor, row, level => new(level), info => info with { ArmorMultiplier = row.Float(2) });
                    break;
            }
        }

        (WarriorDamageInfos, WarriorMightInfos, WarriorCrowdUpgradeInfos, WarriorArmorUpgradeInfos) =
            (damage, might, crowd, armor);
    }
}
