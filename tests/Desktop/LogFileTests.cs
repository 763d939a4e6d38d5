using Hearthmarch.Desktop.Platform;
using Hearthmarch.Engine.Storage;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private const string Theirs = "Somebody's own.\n";

    private readonly TemporaryFolder _folder = new();

    private string LogPath => _folder.PathOf("data/game.log");

    private string Elsewhere => _folder.PathOf("elsewhere.txt");

    public LogFileTests()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        File.WriteAllText(Elsewhere, Theirs);
    }

    [Theory]
    [InlineData("link", "is a link")]
    [InlineData("link to nowhere", "is a link")]
    [InlineData("second name", "is one of 2 names of one file")]
    [InlineData("second name, where the system will not count names", "does not say how many names")]
    public void A_log_that_leads_out_of_the_folder_is_not_written_through_and_a_fresh_one_takes_its_place(
        string kind, string told)
    {
        // The target of "link to nowhere" does not exist, so writing through that link would have
        // to create something, which the check for "nowhere" below would notice.
        var target = kind == "link to nowhere" ? _folder.PathOf("nowhere/at/all") : Elsewhere;
        if (kind.StartsWith("second name", StringComparison.Ordinal))
        {
            const int NotAllowed = 1;
            SpecialFiles.Make(LogPath, $"second name of {Elsewhere}");
            LinuxCalls.StatusStandIn = kind == "second name" ? null : () => NotAllowed;
        }
        else
        {
            File.CreateSymbolicLink(LogPath, target);
        }

        // The log is closed before its file is read back.
        using (var log = new LogFile(TextWriter.Null))
        {
            log.Open(LogPath);
            log.Write(LogLevel.Info, "A line of this run.");
        }

        Assert.Equal(Theirs, File.ReadAllText(Elsewhere));
        Assert.False(Path.Exists(_folder.PathOf("nowhere")));
        Assert.Null(new FileInfo(LogPath).LinkTarget);
        var lines = File.ReadAllLines(LogPath);
        // The fresh log opens with the reason why the old file was refused, and the line written
        // by the test follows it.
        Assert.Contains(told, lines[0]);
        Assert.EndsWith("A line of this run.", lines[1]);
    }

    [Fact]
    public void A_log_grown_too_long_is_replaced_and_not_cut_short()
    {
        // 5 << 20 is 5,242,880 bytes, a length at which opening the log already starts a new one.
        File.WriteAllBytes(LogPath, new byte[5 << 20]);
        using var log = new LogFile(TextWriter.Null);
        log.Open(LogPath);

        // A name given to the file after it was opened keeps all that it held.
        var kept = _folder.PathOf("kept.log");
        // Both names share one content, so cutting the old file short would show here as a length
        // below 5 MiB.
        SpecialFiles.Make(kept, $"second name of {LogPath}");
        log.Write(LogLevel.Info, "The first line of a new log.");

        Assert.Equal(5 << 20, new FileInfo(kept).Length);
        Assert.EndsWith("The first line of a new log.", Assert.Single(File.ReadAllLines(LogPath)));
    }

    [Fact]
    public void A_standard_error_that_cannot_be_written_stops_nothing()
    {
        using var log = new LogFile(new RefusingWriter());
        log.Open(LogPath);
        log.Write(LogLevel.Error, "The disk is full.");

        Assert.EndsWith("The disk is full.", Assert.Single(File.ReadAllLines(LogPath)));
    }

    public void Dispose()
    {
        LinuxCalls.StatusStandIn = null;
        _folder.Dispose();
    }

    /// <summary>Standard error as it is when it is closed, or sent to a full disk.</summary>
    private sealed class RefusingWriter : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("Bad file descriptor");
    }
}
