/*
 * Follows the player's save from a change in memory to the file on disk, in a real folder, with
 * faults staged on the way. A save is written to a temporary file, flushed and renamed over the
 * last one, and then the folder is flushed; tests make one of these steps fail through
 * LinuxCalls.FlushStandIn or by putting something in its path. The first use of Player loads or
 * creates the save, so the disk must be prepared before it. Time passes only through Run and Step,
 * which makes the delays between writes exact enough to check.
 */
using Hearthmarch.Engine.Storage;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Data;

public sealed class SavingTests : IDisposable
{
    /// <summary>EIO, what a disk that fails to flush answers.</summary>
    private const int InputOutputError = 5;

    /// <summary>
    /// At 100 frames a second a step lasts 0.01 s, fine enough to tell 0.28 s from 0.32 s.
    /// </summary>
    private readonly TestWorld _test = new(fps: 100);

    /// <summary>
    /// Tests that need the first load or write out of the way read this once and discard the
    /// result.
    /// </summary>
    private static PlayerData Player => PlayerData.Instance;

    private string SavePath => Path.Combine(_test.World.Settings.DataDirectory, "save.bin");

    /// <summary>
    /// Reads the file afresh on each use, so it also fails when the save is missing or cannot be
    /// parsed.
    /// </summary>
    private int MoneyOnDisk => PlayerData.ProcessPlayerData(File.ReadAllBytes(SavePath)).Money;

    [Fact]
    public void A_new_player_has_a_file_at_once()
    {
        // 57 bytes up to the number of squads, 4 for that number, 12 for the player's levels and 4
        // for each of the four other empty lists make 89.
        Assert.Equal(89, Player.GetSaveFileLength());
        Assert.Equal([1, 0, 0, 0, 1, 1, 1, 0], File.ReadAllBytes(SavePath)[..8]);
        Assert.Equal(DateTimeKind.Utc, Player.LastSavedTime.Kind);
    }

    [Fact]
    public void A_change_after_a_quiet_spell_is_on_disk_before_it_is_announced_and_the_next_waits_for_more()
    {
        var heard = new List<(int Change, int OnDisk)>();
        _test.World.Bus.Register(InGameEvents.MoneyUpdated, (int change) => heard.Add((change, MoneyOnDisk)));
        // Creates the save now, so that its first write lies before the quiet spell and not within
        // it.
        _ = Player;
        _test.Run(5);
        Player.AddMoney(10);
        _test.Run(0.1f);
        Player.AddMoney(-3);
        // The first change finds its own amount on disk when it is announced; the second, 0.1 s
        // later, still finds 10.
        Assert.Equal([(10, 10), (-3, 10)], heard);

        // The second change is written about 0.3 s after it was made: not yet at 0.28 s, but by
        // 0.32 s.
        _test.Run(0.28f);
        Assert.Equal(10, MoneyOnDisk);
        _test.Run(0.04f);
        Assert.Equal(7, MoneyOnDisk);
    }

    /// <summary>
    /// Changes come 0.1 s apart, so the wait for a pause of about 0.3 s would never end; a longest
    /// delay of two seconds has to cut it short.
    /// </summary>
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

        // The set keeps each amount once, so four entries mean that just four different saves were
        // seen in 6.5 s, about twenty coins apart.
        Assert.Equal([0, 2, 4, 6], written.Select(tenths => tenths / 10));
    }

    [Fact]
    public void A_change_is_written_once_and_then_the_disk_is_left_alone()
    {
        var writes = 0;
        _ = Player;
        // Each write flushes the temporary file once, so counting these flushes counts writes. It
        // is set after the first use of Player to leave out the new player's file.
        LinuxCalls.FlushStandIn = path =>
        {
            writes += path == SaveStorage.TemporaryFor(SavePath) ? 1 : 0;
            return 0;
        };

        Player.AddMoney(1);
        _test.Run(5);
        Assert.Equal((1, 1), (MoneyOnDisk, writes));
    }

    [Fact]
    public void A_pending_write_waits_for_the_game_clock_and_is_not_lost_with_its_host()
    {
        Player.AddMoney(1);
        // With the game clock stopped, three seconds of frames must not bring the write about.
        _test.World.Clock.TimeScale = 0;
        _test.Run(3);
        Assert.Equal(0, MoneyOnDisk);

        _test.World.Clock.TimeScale = 1;
        // The host goes while a write is pending. The next change must get a write going again,
        // and that one carries both coins.
        CoroutineHandler.Instance.Owner.Destroy();
        _test.Step();
        Player.AddMoney(1);
        _test.Run(0.4f);
        Assert.Equal(2, MoneyOnDisk);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("flush")]
    [InlineData("flush on a disk gone read-only")]
    [InlineData("flush that the file cannot take")]
    [InlineData("rename")]
    public void A_failing_step_of_a_write_spares_the_last_save_is_logged_once_and_is_retried(string step)
    {
        // lastGood is where the untouched save is to be found: its usual place, except in the
        // rename case, which moves it away.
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
        else if (step.StartsWith("flush", StringComparison.Ordinal))
        {
            // A disk that has gone read-only after a fault answers the file's flush so, and the save is not on it; nor
            // is it where the file cannot be flushed at all, which a folder may answer without fault.
            const int CannotFlush = 22;
            const int ReadOnlyDisk = 30;
            var answer = step.EndsWith("read-only", StringComparison.Ordinal) ? ReadOnlyDisk
                : step.EndsWith("take", StringComparison.Ordinal) ? CannotFlush
                : InputOutputError;
            // Only the temporary file's flush fails; the folder's still succeeds, so the fault
            // lies before the rename.
            LinuxCalls.FlushStandIn = path => path == temporary ? answer : 0;
        }
        else
        {
            // A folder with something in it stands where the temporary file should be created, and
            // it cannot simply be cleared away.
            SpecialFiles.Make(temporary, "full folder");
        }

        Player.AddMoney(1);
        _test.Run(3);
        Player.Save(force: true);
        // Several tries have failed by now, some on the clock and one forced, yet only one error
        // may be logged.
        Assert.Contains(SavePath, Assert.Single(_test.TakeErrors()));
        Assert.Equal(step.EndsWith("read-only", StringComparison.Ordinal), Player.SavingTrouble == "the disk is read-only");
        Assert.Equal(before, File.ReadAllBytes(lastGood));
        // A failed write clears away its own temporary file. Only in the create case is something
        // left, and that is the folder put there above.
        Assert.Equal(step == "create", Path.Exists(temporary));

        var obstacle = step == "rename" ? SavePath : temporary;
        if (Directory.Exists(obstacle))
        {
            Directory.Delete(obstacle, recursive: true);
        }

        LinuxCalls.FlushStandIn = null;
        // No change is made after the obstacle is gone, so reaching 6 shows that the failed write
        // is retried by itself.
        _test.Run(0.35f);
        Assert.Equal(6, MoneyOnDisk);
        Assert.False(Path.Exists(temporary));
        Assert.Equal($"{SavePath} is written again, with all there is to keep.", _test.Log[^1]);
    }

    [Fact]
    public void A_folder_that_fails_to_flush_after_the_rename_is_named_once_a_streak_and_only_its_flush_is_retried()
    {
        var folder = _test.World.Settings.DataDirectory;
        var flushes = new List<string>();
        // The file's own flush succeeds and only the folder's fails, so the save is in place but
        // the rename may not outlast a power cut.
        LinuxCalls.FlushStandIn = path =>
        {
            flushes.Add(path);
            return path == folder ? InputOutputError : 0;
        };

        _ = Player;
        Player.AddMoney(1);
        _test.Run(3);
        Assert.Contains($"The folder {folder} cannot be flushed", Assert.Single(_test.TakeErrors()));
        Assert.Equal(1, MoneyOnDisk);
        // The folder's flush is tried again and again during the three seconds, while the count
        // below shows that the file is not written anew.
        Assert.True(flushes.Count(path => path == folder) > 4);

        // The new player's file and the change were each written whole once; since then only the folder was flushed.
        Assert.Equal(2, flushes.Count(path => path != folder));
        Player.AddMoney(1);
        _test.Run(0.35f);
        Assert.Equal((2, 3), (MoneyOnDisk, flushes.Count(path => path != folder)));

        // One good flush ends the streak, so the same fault afterwards is a new one and is logged
        // again.
        LinuxCalls.FlushStandIn = null;
        _test.Run(0.35f);
        Player.AddMoney(1);
        LinuxCalls.FlushStandIn = path => path == folder ? InputOutputError : 0;
        _test.Run(0.35f);
        Assert.Single(_test.TakeErrors());
    }

    /// <summary>
    /// The same two answers count as failures when they come for the temporary file; for the folder
    /// they are accepted.
    /// </summary>
    [Theory]
    [InlineData(22)]
    [InlineData(30)]
    public void A_folder_that_cannot_be_flushed_at_all_is_no_fault(int answer)
    {
        var folder = _test.World.Settings.DataDirectory;
        LinuxCalls.FlushStandIn = path => path == folder ? answer : 0;
        Player.AddMoney(1);
        Player.Save(force: true);
        Assert.Equal((1, null), (MoneyOnDisk, Player.SavingTrouble));
    }

    /// <summary>
    /// The message depends on two things: whether a save is on disk now, and whether this game
    /// knows of an earlier one. A save deleted after loading gives no for the first and yes for the
    /// second, hence told and lost differ there.
    /// </summary>
    [Theory]
    [InlineData("a save", "the last save, of ", "since ")]
    [InlineData("no save", "no save of this game is on the disk", "in this game")]
    [InlineData("a spoilt save", "no save of this game is on the disk", "in this game")]
    [InlineData("a save taken away", "no save of this game is on the disk", "since ")]
    [InlineData("a save of no time", "the last save stays", "since the last save")]
    public void Failing_writes_say_that_the_last_save_stays_only_where_one_was_written(
        string before, string told, string lost)
    {
        if (before != "no save")
        {
            byte[] spoilt = [.. Enumerable.Repeat((byte)0xAB, 100)];
            // A save with the default time cannot be dated, so the messages speak of the last save
            // without saying when it was.
            var time = before == "a save of no time" ? default : new DateTime(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);
            var kept = new PlayerData { Money = 5, LastSavedTime = time };
            File.WriteAllBytes(SavePath, before == "a spoilt save" ? spoilt : kept.GetBinaryData());
        }

        if (before == "a save taken away")
        {
            _ = Player;
            File.Delete(SavePath);
        }

        // Blocks the temporary file before the first use of Player, except in the case that has
        // loaded already, so that even a new player's first write fails.
        SpecialFiles.Make(SaveStorage.TemporaryFor(SavePath), "full folder");
        Player.AddMoney(1);
        _test.Run(0.4f);
        Assert.Contains($"Cannot write {SavePath}; {told}", Assert.Single(_test.TakeErrors()));
        Assert.Equal("the disk refuses it", Player.SavingTrouble);
        Assert.Contains($"all that was done {lost}", Assert.Throws<FatalException>(Player.SaveBeforeQuit).Message);
    }

    [Fact]
    public void An_interrupted_flush_is_tried_again_at_once()
    {
        const int Interrupted = 4;
        var interruptions = 3;
        _ = Player;
        // The counter goes down only for the temporary file's flush. Three calls are interrupted
        // and the fourth succeeds, which leaves -1, so one Save made exactly four calls.
        LinuxCalls.FlushStandIn = path => path == SaveStorage.TemporaryFor(SavePath) && interruptions-- > 0 ? Interrupted : 0;
        Player.AddMoney(1);
        Player.Save(force: true);
        Assert.Equal((1, -1), (MoneyOnDisk, interruptions));
    }

    /// <summary>
    /// Up to eight tries are made with a pause after each failure but the last: three failures give
    /// three pauses and a save, eight give seven pauses and an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "")]
    [InlineData(8, "since")]
    [InlineData(8, "in this game")]
    [InlineData(8, "folder")]
    public void At_quit_a_failing_write_is_tried_for_a_while_and_then_says_what_is_not_saved(int failures, string situation)
    {
        var folder = _test.World.Settings.DataDirectory;
        if (situation == "in this game")
        {
            // Flushes fail from the very start, so no save ever reaches the disk. The error this
            // logs is taken away here, and the same streak must not log another at quit.
            LinuxCalls.FlushStandIn = _ => InputOutputError;
            _ = Player;
            _test.TakeErrors();
        }

        Player.AddMoney(1);
        Player.Save(force: true);
        var lastGood = File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null;
        var tries = 0;
        // Only flushes of the chosen path count as tries. A ninth try would succeed, so the
        // exception expected below also shows that there is none.
        LinuxCalls.FlushStandIn = path => path == (situation == "folder" ? folder : SaveStorage.TemporaryFor(SavePath))
            && tries++ < failures
            ? InputOutputError
            : 0;
        Player.AddMoney(1);

        if (failures < 8)
        {
            Player.SaveBeforeQuit();
            Assert.Equal((2, failures), (MoneyOnDisk, _test.Pauses.Count));
            Assert.Equal(failures > 0 ? 1 : 0, _test.TakeErrors().Length);
            return;
        }

        var loss = Assert.Throws<FatalException>(Player.SaveBeforeQuit).Message;
        Assert.Equal(7, _test.Pauses.Count);
        Assert.True(_test.Pauses.Sum(pause => pause.TotalSeconds) is > 1 and < 2.5);

        // The streak was told of once, when it began.
        Assert.Equal(situation == "in this game" ? 0 : 1, _test.TakeErrors().Length);
        // Here the new save is already in place and only the folder's flush failed, so the message
        // warns of a power cut and does not call the save lost.
        if (situation == "folder")
        {
            Assert.Contains("a cut in the power could still take away all that was done since", loss);
            Assert.Contains(folder, loss);
        }
        else
        {
            // The time in the save is UTC, but the player is told it in local time.
            var since = lastGood is null
                ? "in this game"
                : $"since {PlayerData.ProcessPlayerData(lastGood).LastSavedTime.ToLocalTime():yyyy-MM-dd HH:mm:ss}";
            Assert.Contains($"all that was done {since} is not saved", loss);
            Assert.Equal(lastGood, File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null);
        }
    }

    /// <summary>
    /// What is left at the temporary path must be removed and not opened: opening a pipe to write
    /// can wait for a reader for ever, and a link would lead the write somewhere else.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("pipe")]
    [InlineData("link to /dev/full")]
    [InlineData("link to nowhere/at/all")]
    [InlineData("folder")]
    public void What_an_earlier_write_left_behind_of_any_kind_is_neither_loaded_nor_in_the_way(string kind)
    {
        var temporary = SaveStorage.TemporaryFor(SavePath);
        File.WriteAllBytes(SavePath, new PlayerData { Money = 5 }.GetBinaryData());
        if (kind == "file")
        {
            File.WriteAllBytes(temporary, new byte[500]);
        }
        else
        {
            SpecialFiles.Make(temporary, kind);
        }

        Player.AddMoney(1);
        _test.Run(0.4f);
        // The leftover file is 500 bytes long, so a length of 89 also shows that none of it trails
        // behind the new save.
        Assert.Equal((6, 89), (MoneyOnDisk, Player.GetSaveFileLength()));
        Assert.False(Path.Exists(temporary));
    }

    [Fact]
    public void Files_that_cannot_be_loaded_are_kept_under_names_that_replace_nothing()
    {
        var good = new PlayerData { Money = 5 }.GetBinaryData();
        // An empty file, one cut off after 70 bytes, and one whose first byte makes it version 2,
        // newer than this game.
        byte[][] spoilt = [[], good[..70], [2, .. good[1..]]];
        foreach (var data in spoilt)
        {
            File.WriteAllBytes(SavePath, data);
            // Each load sets the bad file aside and at once writes a new player's save in its
            // place, which the next round overwrites with the next bad file.
            Assert.Equal((0, 0), (PlayerData.Create().Money, MoneyOnDisk));
        }

        Assert.Equal(spoilt, spoilt.Select((_, index) => File.ReadAllBytes($"{SavePath}.unreadable-{index + 1}")));
        Assert.Contains("save.bin.unreadable-3", _test.Log[^1]);
    }

    /// <summary>
    /// The first length is one byte over 16 MiB, the second 3 GiB, more than an int can count.
    /// </summary>
    [Theory]
    [InlineData((16 << 20) + 1)]
    [InlineData(3L << 30)]
    public void A_file_far_longer_than_any_save_is_kept_aside_unread(long length)
    {
        using (var file = File.Create(SavePath))
        {
            // The file starts with a sound save, and the reader ignores what follows a record, so
            // only the check of the length can turn it away.
            file.Write(new PlayerData { Money = 5 }.GetBinaryData());
            file.SetLength(length);
        }

        Assert.Equal((0, 0), (Player.Money, MoneyOnDisk));
        Assert.Equal(length, new FileInfo($"{SavePath}.unreadable-1").Length);
        Assert.Contains($"It is {length} bytes long", Assert.Single(_test.Log, line => line.Contains("unreadable-1")));
    }

    /// <summary>
    /// Reading such a thing could wait for ever, as with a pipe nobody writes to, or never come to
    /// an end, as with /dev/zero; it has to be recognised before it is read.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("link to /dev/urandom")]
    [InlineData("folder")]
    [InlineData("socket")]
    [InlineData("link to a folder")]
    [InlineData("pipe", false)]
    [InlineData("socket", false)]
    public void A_save_that_is_not_a_plain_file_is_kept_aside_unread(string kind, bool kindTold = true)
    {
        const int NotAllowed = 1;
        // With NotAllowed as the answer the system does not tell the kind, and the save must still
        // be set aside, only with a less precise message.
        LinuxCalls.StatusStandIn = kindTold ? null : () => NotAllowed;
        var elsewhere = _test.World.Settings.DataDirectory + " elsewhere";
        if (kind == "link to a folder")
        {
            SpecialFiles.Make(elsewhere, "full folder");
            kind = $"link to {elsewhere}";
        }

        SpecialFiles.Make(SavePath, kind);

        Assert.Equal((0, 0), (Player.Money, MoneyOnDisk));
        var kept = $"{SavePath}.unreadable-1";
        // A link must be moved as a link; its target is not followed, moved or read.
        Assert.True(kind.StartsWith("link", StringComparison.Ordinal)
            ? new FileInfo(kept).LinkTarget is not null
            : Path.Exists(kept));
        var told = Assert.Single(_test.Log, line => line.Contains("unreadable-1"));
        Assert.Contains(kindTold ? ", not a plain file." : "It is not a plain file.", told);
        // The folder behind the link belongs to somebody else, so its content must be as it was.
        if (Directory.Exists(elsewhere))
        {
            Assert.Equal("Somebody's own.", File.ReadAllText(Path.Combine(elsewhere, "kept.txt")));
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void The_runtime_s_own_calls_load_and_write_a_save_as_the_system_s_do()
    {
        // Repeats loading, writing past a leftover and setting a bad file aside without the
        // system's own calls. The switch is static and is turned back in Dispose.
        DiskFile.RuntimeCallsOnly = true;
        File.WriteAllBytes(SavePath, new PlayerData { Money = 5 }.GetBinaryData());
        File.WriteAllBytes(SaveStorage.TemporaryFor(SavePath), new byte[500]);
        Player.AddMoney(1);
        Player.SaveBeforeQuit();
        Assert.Equal(6, MoneyOnDisk);

        File.WriteAllBytes(SavePath, new byte[30]);
        Assert.Equal(0, PlayerData.Create().Money);
        Assert.True(File.Exists($"{SavePath}.unreadable-1"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_stops_the_game_and_is_left_alone()
    {
        File.WriteAllBytes(SavePath, new PlayerData { Money = 5 }.GetBinaryData());
        // The open handle shares nothing, so the game cannot open a save that is in fact sound. It
        // must stop, not set the file aside and start a new player over it.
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
        // Sight ids are told apart by case: "Hut" is a different sight with no option chosen.
        Assert.Equal((1, -1), (Player.GetSightInfo("hut").OptionId, Player.GetSightInfo("Hut").OptionId));
        // The visit was made in country 2, so the same id in country 1 is still unvisited.
        Assert.False(Player.GetSightInfo(countryId: 1, "hut").Visited);

        PlayerData.NewSave();
        // squad belongs to the record before NewSave, so changing it must not reach the new one,
        // whose level is still 1 and whose file has the 89 bytes of an empty save.
        squad.DamageLevel = 9;
        Assert.Equal((1, 89), (Player.GetSquadLevels(7).DamageLevel, Player.GetSaveFileLength()));
    }

    /// <summary>
    /// The switches are static and outlive the test, so they are put back here, or the next test
    /// would run with this one's faults.
    /// </summary>
    public void Dispose()
    {
        (LinuxCalls.FlushStandIn, LinuxCalls.StatusStandIn, DiskFile.RuntimeCallsOnly) = (null, null, false);
        _test.Dispose();
    }
}
