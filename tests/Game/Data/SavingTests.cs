using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Data;

public sealed class SavingTests : IDisposable
{
    /// <summary>Takes no bytes, as a full disk takes none. Not every system has it.</summary>
    private const string FullDevice = "/dev/full";

    /// <summary>EIO, what a disk that fails to flush answers.</summary>
    private const int InputOutputError = 5;

    private readonly TestWorld _test = new(fps: 100);

    private static PlayerData Player => PlayerData.Instance;

    private string SavePath => Path.Combine(_test.World.Settings.DataDirectory, "save.bin");

    private int MoneyOnDisk => PlayerData.ProcessPlayerData(File.ReadAllBytes(SavePath)).Money;

    [Fact]
    public void A_new_player_has_a_file_at_once()
    {
        Assert.Equal(89, Player.GetSaveFileLength());
        Assert.Equal([1, 0, 0, 0, 1, 1, 1, 0], File.ReadAllBytes(SavePath)[..8]);
        Assert.Equal(DateTimeKind.Utc, Player.LastSavedTime.Kind);
    }

    [Fact]
    public void A_change_after_a_quiet_spell_is_on_disk_before_it_is_announced_and_the_next_waits_for_more()
    {
        var heard = new List<(int Change, int OnDisk)>();
        _test.World.Bus.Register(InGameEvents.MoneyUpdated, (int change) => heard.Add((change, MoneyOnDisk)));
        _ = Player;
        _test.Run(5);
        Player.AddMoney(10);
        _test.Run(0.1f);
        Player.AddMoney(-3);
        Assert.Equal([(10, 10), (-3, 10)], heard);

        _test.Run(0.28f);
        Assert.Equal(10, MoneyOnDisk);
        _test.Run(0.04f);
        Assert.Equal(7, MoneyOnDisk);
    }

    [Fact]
    public void A_steady_stream_of_changes_is_written_every_two_seconds()
    {
        var written = new HashSet<int>();
        for (var tenth = 0; tenth < 65; tenth++)
        {
            Player.AddMoney(1);
            _test.Run(0.1f);
            written.Add(MoneyOnDisk);
        }

        Assert.Equal([0, 2, 4, 6], written.Select(tenths => tenths / 10));
    }

    [Fact]
    public void A_pending_write_waits_for_the_game_clock_and_is_not_lost_with_its_host()
    {
        Player.AddMoney(1);
        _test.World.Clock.TimeScale = 0;
        _test.Run(3);
        Assert.Equal(0, MoneyOnDisk);

        _test.World.Clock.TimeScale = 1;
        CoroutineHandler.Instance.Owner.Destroy();
        _test.Step();
        Player.AddMoney(1);
        _test.Run(0.4f);
        Assert.Equal(2, MoneyOnDisk);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("rename")]
    public void A_failing_step_of_a_write_spares_the_last_save_is_logged_once_and_is_retried(string step)
    {
        var (temporary, lastGood) = (SaveStorage.TemporaryFor(SavePath), SavePath);
        Player.Money = 5;
        Player.Save(force: true);
        var before = File.ReadAllBytes(SavePath);
        if (step == "rename")
        {
            // No file can take the place of a folder.
            File.Move(SavePath, lastGood = SavePath + ".away");
            Directory.CreateDirectory(SavePath);
        }
        else if (step == "write" && File.Exists(FullDevice))
        {
            File.CreateSymbolicLink(temporary, FullDevice);
        }
        else if (step == "flush")
        {
            SaveStorage.FlushStandIn = _ => InputOutputError;
        }
        else
        {
            Directory.CreateDirectory(temporary);
        }

        Player.AddMoney(1);
        _test.Run(3);
        Player.Save(force: true);
        Assert.Contains(SavePath, Assert.Single(_test.TakeErrors()));
        Assert.Equal(before, File.ReadAllBytes(lastGood));

        var obstacle = step == "rename" ? SavePath : temporary;
        (Directory.Exists(obstacle) ? new DirectoryInfo(obstacle) : (FileSystemInfo)new FileInfo(obstacle)).Delete();
        SaveStorage.FlushStandIn = null;
        _test.Run(0.35f);
        Assert.Equal(6, MoneyOnDisk);
        Assert.False(Path.Exists(temporary));
    }

    [Fact]
    public void What_an_interrupted_write_left_behind_is_neither_loaded_nor_in_the_way()
    {
        File.WriteAllBytes(SavePath, new PlayerData { Money = 5 }.GetBinaryData());
        File.WriteAllBytes(SaveStorage.TemporaryFor(SavePath), new byte[500]);
        Player.AddMoney(1);
        _test.Run(0.4f);
        Assert.Equal((6, 89), (MoneyOnDisk, Player.GetSaveFileLength()));
    }

    [Fact]
    public void Files_that_cannot_be_loaded_are_kept_under_names_that_replace_nothing()
    {
        var good = new PlayerData { Money = 5 }.GetBinaryData();
        byte[][] spoilt = [[], good[..70], [2, .. good[1..]]];
        foreach (var data in spoilt)
        {
            File.WriteAllBytes(SavePath, data);
            Assert.Equal((0, 0), (PlayerData.Create().Money, MoneyOnDisk));
        }

        Assert.Equal(spoilt, spoilt.Select((_, index) => File.ReadAllBytes($"{SavePath}.unreadable-{index + 1}")));
        Assert.Contains("save.bin.unreadable-3", _test.Log[^1]);
    }

    [Theory]
    [InlineData((16 << 20) + 1)]
    [InlineData(3L << 30)]
    public void A_file_far_longer_than_any_save_is_kept_aside_unread(long length)
    {
        using (var file = File.Create(SavePath))
        {
            file.Write(new PlayerData { Money = 5 }.GetBinaryData());
            file.SetLength(length);
        }

        Assert.Equal((0, 0), (Player.Money, MoneyOnDisk));
        Assert.Equal(length, new FileInfo($"{SavePath}.unreadable-1").Length);
        Assert.Contains($"It is {length} bytes long", Assert.Single(_test.Log, line => line.Contains("unreadable-1")));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_game_and_is_left_alone()
    {
        File.WriteAllBytes(SavePath, new PlayerData { Money = 5 }.GetBinaryData());
        using (File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Contains(SavePath, Assert.Throws<FatalException>(() => Player).Message);
        }

        Assert.Equal(5, MoneyOnDisk);
    }

    [Fact]
    public void A_lookup_makes_its_record_once_and_a_new_save_leaves_it_behind()
    {
        var squad = Player.GetSquadLevels(7);
        Player.UpgradeCastleLevel(countryId: 2);
        Player.SightVisit(countryId: 2, "hut", optionId: 1);
        Assert.Same(squad, Player.GetSquadLevels(7));
        Assert.Equal((1, 2), (Player.GetCastleLevel(1), Player.GetCastleLevel(2)));
        Assert.Equal((1, -1), (Player.GetSightInfo("hut").OptionId, Player.GetSightInfo("Hut").OptionId));
        Assert.False(Player.GetSightInfo(countryId: 1, "hut").Visited);

        PlayerData.NewSave();
        squad.DamageLevel = 9;
        Assert.Equal((1, 89), (Player.GetSquadLevels(7).DamageLevel, Player.GetSaveFileLength()));
    }

    public void Dispose()
    {
        SaveStorage.FlushStandIn = null;
        _test.Dispose();
    }
}
