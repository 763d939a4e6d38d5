/*
 * Starts the built program as a separate process and judges it by its refusal message, its exit
 * code, the files it leaves and the picture on a virtual screen. Tests that pass no screen rely on
 * the program getting past its flags, data folder and lock before it reports a missing display, so
 * that report also proves the earlier steps went well. Each test has its own temporary folder, and
 * those that damage the installed tables do so in a copy made by InstallCopy.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;
using Hearthmarch.Desktop;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The space and the letters outside ASCII put the passing of such a path to the test in each
    /// start that uses Flags.
    /// </summary>
    private string DataFolder => _folder.PathOf("данные игры");

    private string SavePath => Path.Combine(DataFolder, PlayerData.FileName);

    /// <summary>
    /// The window takes the virtual screen's size, so places found by OpeningScreen match what is
    /// drawn there.
    /// </summary>
    private string[] Flags => ["--data-dir", DataFolder, "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x720", "'0x720'")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_flag_is_named(string flags, string named)
    {
        // Splitting gives the program separate arguments: "--size 1280" becomes a flag and a
        // value, and "--data-dir" stands with no value after it.
        using var program = new RunningProgram(flags.Split(' '));

        Assert.Contains(named, program.Refusal());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file with the folder's name keeps the folder from being created.
        File.WriteAllText(DataFolder, "A file is in the way.");
        using var program = new RunningProgram(Flags);

        Assert.Contains("cannot be made", program.Refusal());
    }

    [Fact]
    public void A_second_copy_on_a_held_data_folder_says_so_and_touches_nothing_in_it()
    {
        var held = Path.Combine(DataFolder, Launcher.LockName);
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(SavePath, new PlayerData { Money = 77 }.GetBinaryData());
        File.WriteAllText(Path.Combine(DataFolder, "game.log"), "The first copy's lines.\n");
        File.WriteAllText(held, "");
        // Contents reads the lock file too, so it must run before the lock is taken and again
        // after it is let go; the exclusive hold would make that read fail.
        var before = Contents();
        // FileShare.None makes this process hold the lock file as a running first copy would.
        using (new FileStream(held, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var program = new RunningProgram(Flags);
            Assert.Contains("Another copy of Hearthmarch is playing on the data folder", program.Refusal());
        }

        Assert.Equal(before, Contents());

        // Once the first copy is gone, only the missing display stops the next.
        using var next = new RunningProgram(Flags);
        Assert.Contains("no display", next.Refusal());

        string[] Contents() =>
            [.. Directory.GetFiles(DataFolder).Order().Select(file => $"{file}: {Convert.ToHexString(File.ReadAllBytes(file))}")];
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to nowhere/at/all")]
    [InlineData("link to ../nowhere")]
    [InlineData("link to save.bin")]
    [InlineData("second name of save.bin")]
    public void A_lock_that_cannot_be_held_is_named_and_nothing_else_in_the_folder_is_touched(string kind)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(SavePath, new PlayerData { Money = 77 }.GetBinaryData());
        SpecialFiles.Make(Path.Combine(DataFolder, Launcher.LockName), kind);
        // Only the names are compared, because reading a pipe would wait for a writer. The listing
        // starts at the temporary folder, one level above the data folder, so that a file made
        // through "../nowhere" shows up as well.
        var before = Entries();

        using var program = new RunningProgram(Flags);
        Assert.Contains("game.lock cannot be held", program.Refusal());
        Assert.Equal(before, Entries());
        // When the lock leads to save.bin, opening it for writing could empty the save with no
        // change in the names, so the money is read back too.
        Assert.Equal(77, PlayerData.ProcessPlayerData(File.ReadAllBytes(SavePath)).Money);

        // Nothing is made through a link, in the folder or outside it.
        string[] Entries() => [.. Directory.GetFileSystemEntries(_folder.FullName, "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public void A_pipe_in_place_of_the_log_holds_nothing_up()
    {
        Directory.CreateDirectory(DataFolder);
        // Opening a pipe can wait for ever for its other end; reaching the complaint about the
        // display shows that the start went on.
        SpecialFiles.Make(Path.Combine(DataFolder, "game.log"), "pipe");
        using var program = new RunningProgram(Flags);

        Assert.Contains("no display", program.Refusal());
    }

    [Fact]
    public void Without_a_display_it_says_so()
    {
        using var program = new RunningProgram(Flags);

        Assert.Contains("no display", program.Refusal());
    }

    [ScreenFact]
    public void A_broken_or_missing_table_is_named_and_the_save_is_left_alone()
    {
        using var screen = new VirtualScreen();
        var installed = InstallCopy();
        var table = Path.Combine(installed, "Assets", "Balance", "castle.csv");
        var save = new PlayerData { Money = 77 }.GetBinaryData();
        Directory.CreateDirectory(DataFolder);
        File.WriteAllBytes(SavePath, save);

        File.WriteAllText(table, "CountryLevel,CastleLevel,Cost\n1,1,15\n1,2,plenty\n");
        Assert.Contains("castle.csv, line 3, cell 3", Refusal());
        File.Delete(table);
        Assert.Contains("castle.csv is missing", Refusal());
        // Compared after both failed starts, so neither of them may have rewritten the save.
        Assert.Equal(save, File.ReadAllBytes(SavePath));

        string Refusal()
        {
            using var program = new RunningProgram(Flags, screen, installed);
            return program.Refusal();
        }
    }

    [ScreenFact]
    public void A_request_to_end_ends_the_program_at_any_stage_of_its_start()
    {
        using var screen = new VirtualScreen();
        var installed = InstallCopy();
        var table = Path.Combine(installed, "Assets", "Balance", "castle.csv");
        File.Delete(table);

        // A table that never comes holds the start up for ever.
        SpecialFiles.Make(table, "pipe");
        using var program = new RunningProgram(Flags, screen, installed);
        // The log's file appears once the start is under way, so the signal meets a program that
        // is already running and not one still being launched.
        program.WaitUntil("the log is open", () => File.Exists(Path.Combine(DataFolder, "game.log")));
        program.Signal("TERM");
        program.WaitForEnd();
    }

    [ScreenFact]
    public void A_standard_error_that_cannot_be_written_neither_stops_the_game_nor_hides_a_lost_save()
    {
        var log = Path.Combine(DataFolder, "game.log");
        // The shell closes standard error in the first case; in the second each write to it fails
        // as on a full disk.
        foreach (var standardError in new[] { "2>&-", "2>/dev/full" })
        {
            using var screen = new VirtualScreen();
            Directory.CreateDirectory(DataFolder);
            // A folder with something in it takes the path of the save's temporary file, so the
            // save cannot be written.
            SpecialFiles.Make(SaveStorage.TemporaryFor(SavePath), "full folder");
            using var program = RunningProgram.WithStandardError(standardError, Flags, screen);

            // A new player's first save fails while the game still sets up, when a request to end still ends it at
            // once; only once the meadow is drawn does the game save before it goes.
            program.WaitUntil("a write has failed", () => File.Exists(log) && File.ReadAllText(log).Contains("Cannot write"));
            program.WaitUntil("the game plays", () => OpeningScreen.ShowsLand(screen));
            program.Signal("TERM");

            // The lost save has to show in the exit code and in the log's last line, as standard
            // error can carry no message here.
            Assert.Equal(1, program.WaitForEnd().Code);
            Assert.Contains("could not write", File.ReadAllLines(log)[^1]);
            // The second pass needs a new player again, and an old log would satisfy the wait for
            // "Cannot write" before the program had written anything.
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    [ScreenFact]
    public void A_toggle_clicked_in_the_window_shows_and_survives_a_restart()
    {
        const int SoundFlagInSave = 5;
        const float Much = 0.3f;
        // Both places come from a game without a display, played through the same clicks, so no
        // coordinates are written down here.
        var (sound, music) = (OpeningScreen.Find("Settings", "Sound"), OpeningScreen.Find("Settings", "Music"));
        using var screen = new VirtualScreen();

        using (var program = new RunningProgram(Flags, screen))
        {
            OpenSettings(program);
            program.WaitUntil("the sound shows as on", () => IsOn(sound));
            screen.Click(sound.Center);
            program.WaitUntil("the sound shows as off", () => IsOff(sound));
            screen.Send("key", "Escape");
            program.WaitUntil("the back key brings the land back", () => OpeningScreen.ShowsLand(screen));
            // The program must have ended before the save is read, and before the next start can
            // take the same data folder.
            program.Terminate();
        }

        // The byte is read straight from the file, which shows that the choice was saved and not
        // merely drawn.
        Assert.Equal(0, File.ReadAllBytes(SavePath)[SoundFlagInSave]);
        using (var program = new RunningProgram(Flags, screen))
        {
            OpenSettings(program);
            program.WaitUntil("the sound shows as off again", () => IsOff(sound));
            program.Terminate();
        }

        bool IsOn(Rect toggle) => screen.ShareOf(Palette.Confirm, toggle) > Much;

        bool IsOff(Rect toggle) => screen.ShareOf(UiColors.Off, toggle) > Much;

        // The condition is tried again and again, and clicks the gear only while the land is in
        // view. It waits for the music toggle because no test step changes it: it is on in both
        // runs, while the sound is off in the second.
        void OpenSettings(RunningProgram program) => program.WaitUntil("the settings show", () =>
        {
            // The gear slides in, so a first click may miss it.
            if (OpeningScreen.ShowsLand(screen))
            {
                screen.Click(OpeningScreen.Gear.Center);
            }

            return IsOn(music);
        });
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Copies the files beside the tests and the whole Assets tree, keeping relative paths, so a
    /// test can spoil a table without harming the tests that share the build folder. Other
    /// subfolders are left out.
    /// </summary>
    private string InstallCopy()
    {
        var (from, to) = (AppContext.BaseDirectory, _folder.PathOf("installed"));
        var assets = Directory.EnumerateFiles(Path.Combine(from, "Assets"), "*", SearchOption.AllDirectories);
        foreach (var file in Directory.EnumerateFiles(from).Concat(assets))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        return to;
    }
}
