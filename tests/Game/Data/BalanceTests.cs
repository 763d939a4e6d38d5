/*
 * Checks how BalanceManager turns its text tables into records, and how a value is looked up for a
 * level or a gap. Each test takes the sound tables in _tables, may spoil one, and calls Load,
 * which writes them to the test world's data folder and adds a BalanceManager that reads them.
 * Faulty tables must surface as a FatalException from that same call. The enemy balance needs no
 * files and is filled in by hand.
 */
using System.Globalization;
using Hearthmarch.Tests.Support;
using static Hearthmarch.Game.Data.BalanceManager;

namespace Hearthmarch.Tests.Game.Data;

public sealed class BalanceTests : IDisposable
{
    private readonly TestWorld _test = new();

    /// <summary>
    /// The sound tables are untidy on purpose: blank lines before and between rows, both kinds of
    /// line end, spaces around cells, a plus sign, a surplus cell, tags in mixed case, an unknown
    /// tag and repeated levels. The first line that is not blank is the header, even when it holds
    /// numbers, as 9,9,9 does.
    /// </summary>
    private readonly Dictionary<string, string> _tables = new()
    {
        ["levels"] = "\n\n9,9,9\r\n1,100,50\r\n\r\n 2 , 0 ,+80,a note\r\n",
        ["warriors"] = """
            Tag,Level,Value,NextCost,Exp
            DAMAGE,1,20,5,6
            damage,1,99,0,0
            Health,1,100,7,8
            remark,anything at all
            crowdmultiplier,3,1.5
            crowdcount,2,4,30,15
            crowdcount,3,6,45,21
            crowdcount,2,5,31,16
            armorskinid,1,[quotes]a[comma]b[newline]c[quotes],120,40
            armormultiplier,2,0.25,,
            """,
        ["treasure"] = "Header\n1,12,3,30,10",
        ["castle"] = "Header\n1,2,-40",
    };

    [Fact]
    public void Tables_are_read_alike_whatever_the_machines_language()
    {
        // The invariant culture is read-only, so a clone is changed. Its decimal comma and its own
        // minus sign would spoil 1.5 and -40 if a cell were parsed by the current culture.
        var decimalComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        decimalComma.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        (var usual, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, decimalComma);
        var balance = Load();
        CultureInfo.CurrentCulture = usual;

        Assert.Equal([new PlayerLevelInfo(1, 100, 50), new(2, 0, 80)], balance.PlayerLevelInfos);
        // Both damage rows of level 1 are kept, and AtLevel below takes the first, 20.
        Assert.Equal([new DamageInfo(1, 20, 5, 6), new(1, 99, 0, 0)], balance.WarriorDamageInfos);
        Assert.Equal([new MightInfo(1, 100, 7, 8)], balance.WarriorMightInfos);
        // Crowd rows of one level merge into one record, a later count replacing an earlier one:
        // level 2 ends with 5, 31, 16. Level 3 comes first because its multiplier row does.
        Assert.Equal([new CrowdUpgradeInfo(3, 6, 1.5f, 45, 21), new(2, 5, 0, 31, 16)], balance.WarriorCrowdUpgradeInfos);
        Assert.Equal([new ArmorUpgradeInfo(1, "\"a,b\nc\"", 0, 120, 40), new(2, "", 0.25f)], balance.WarriorArmorUpgradeInfos);
        Assert.Equal([new TreasureCapacityInfo(1, 12, 3, 30, 10)], balance.TreasureCapacityInfos);
        Assert.Equal([new CastleLevelInfo(1, 2, -40)], balance.CastleLevelInfos);
        // Level 7 is past the table, so the last row answers with its reward of 80.
        Assert.Equal((50, 80), (balance.GetPlayersLevelInfo(1).Reward, balance.GetPlayersLevelInfo(7).Reward));
        Assert.Equal(20, balance.WarriorDamageInfos.AtLevel(1)?.Damage);
    }

    /// <summary>
    /// Blank lines count towards the line number, and a line of mere spaces is a row with an empty
    /// cell, not a blank line. 3000000000 is above the largest int, 2147483647, and NaN is refused
    /// although a float can hold it.
    /// </summary>
    [Theory]
    [InlineData("levels", "Header\n\n1,1O0,5", "levels, line 3, cell 2: '1O0'")]
    [InlineData("levels", "Header\n1,2,3\n  \n", "levels, line 3, cell 1: ''")]
    [InlineData("castle", "Header\n1,2,3000000000", "castle, line 2, cell 3")]
    [InlineData("treasure", "Header\n1,12,3,30", "treasure, line 2, cell 5: the cell is missing")]
    [InlineData("warriors", "Header\ndamage,1,2.5,0,0", "warriors, line 2, cell 3: '2.5'")]
    [InlineData("warriors", "Header\ncrowdmultiplier,1,NaN", "warriors, line 2, cell 3: 'NaN'")]
    [InlineData("castle", "Header\n", "castle has no row")]
    [InlineData("castle", null, "castle is missing")]
    public void A_fault_names_its_file_line_and_cell(string table, string? text, string named)
    {
        // With null text the table stays out of _tables, so Load writes no file for it.
        _tables.Remove(table);
        if (text != null)
        {
            _tables[table] = text;
        }

        Assert.Contains(named, Assert.Throws<FatalException>(Load).Message);
    }

    /// <summary>
    /// Rows are given out of order. A gap takes the row with the highest start not above it: 2
    /// falls to the row of 0, and of the two rows of 0 the later wins, giving 1 rather than 7. A
    /// gap of -10 is below all rows and gets the first one listed, 2.
    /// </summary>
    [Fact]
    public void An_enemy_row_holds_up_to_the_next_and_the_first_configured_holds_below_all()
    {
        var balance = new EnemySquadBalance
        {
            _mightRatio = [new(3, 2), new(0, 7), new(-2, 0.5f), new(0, 1)],
            _damageRatio = [new(0, 0.25f)],
            _rewardByLevels = [new(5, (9, 9)), new(1, (2, 4))],
        };

        int[] gaps = [-10, -2, -1, 0, 2, 3, 50];
        Assert.Equal([2, 0.5f, 0.5f, 1, 1, 2, 2], gaps.Select(balance.GetMightRatio));
        Assert.Equal((0.25f, 9), (balance.GetDamageRatio(3), balance.GetRewardForEntitySquad(5)));
        // Level 4 uses the row of level 1, whose range 2 to 4 includes both ends. A hundred draws
        // make it very unlikely that one of the three rewards fails to turn up.
        Assert.Equal([2, 3, 4], Enumerable.Repeat(4, 100).Select(balance.GetRewardForEntitySquad).Distinct().Order());
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The tables have been read by the time this returns, so callers can use the records, or catch
    /// the exception, without running a frame.
    /// </summary>
    private BalanceManager Load()
    {
        var folder = _test.World.Settings.DataDirectory;
        foreach (var (name, text) in _tables)
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }

        return _test.Add(new BalanceManager
        {
            _balanceFolderName = folder,
            _playerLevelInfoName = "levels",
            _warriorInfoName = "warriors",
            _treasureUpgradesInfoName = "treasure",
            _castleLevelInfoName = "castle",
        });
    }
}
