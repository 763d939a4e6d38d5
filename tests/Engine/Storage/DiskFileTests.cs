using System.Diagnostics;
using System.Runtime.InteropServices;
using Hearthmarch.Engine.Storage;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Tests.Engine.Storage;

public sealed partial class DiskFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_file_cannot_be_held_again_until_it_is_let_go(bool runtimeCallsOnly)
    {
        DiskFile.RuntimeCallsOnly = runtimeCallsOnly;
        var path = _folder.PathOf("held");

        using (var held = DiskFile.TryHold(path, out var kind, out _))
        {
            Assert.Equal(FileKind.Plain, kind);
            Assert.NotNull(held);
            Assert.Null(DiskFile.TryHold(path, out _, out _));
            Assert.Throws<IOException>(() => File.ReadAllBytes(path));
            Assert.Throws<IOException>(() => DiskFile.OpenToRead(path, out _));
            LeftOpen(path, 1);
        }

        var again = DiskFile.TryHold(path, out _, out _);
        Assert.NotNull(again);
        again.Dispose();
        again.Dispose();
        DiskFile.OpenToRead(path, out _).Dispose();
    }

    /// <summary>Either way, what is missing is made to be written but not to be read, and nothing is written through a link.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_is_made_to_be_written_and_a_link_is_neither_followed_nor_made_through(bool runtimeCallsOnly)
    {
        DiskFile.RuntimeCallsOnly = runtimeCallsOnly;
        var (path, target, dangling) = (_folder.PathOf("log"), _folder.PathOf("target"), _folder.PathOf("nowhere"));
        Assert.Throws<FileNotFoundException>(() => DiskFile.OpenToRead(path, out _));

        using (var made = DiskFile.OpenToWrite(path, out var kind, out var names))
        {
            Assert.Equal((FileKind.Plain, (int?)1), (kind, names));
        }

        File.WriteAllText(target, "Kept.");
        foreach (var (link, to) in new[] { (_folder.PathOf("link"), target), (_folder.PathOf("dangling"), dangling) })
        {
            SpecialFiles.Make(link, $"link to {to}");
            Assert.True(DiskFile.IsLink(Assert.Throws<IOException>(() => DiskFile.OpenToWrite(link, out _, out _))));
            Assert.True(DiskFile.IsLink(Assert.Throws<IOException>(() => DiskFile.TryHold(link, out _, out _))));
        }

        Assert.Equal(("Kept.", false), (File.ReadAllText(target), File.Exists(dangling)));
        Assert.Equal(0, new FileInfo(path).Length);
    }

    [Fact]
    public void A_file_with_a_second_name_is_handed_back_unheld_with_its_count_of_names()
    {
        var (path, second) = (_folder.PathOf("file"), _folder.PathOf("second"));
        File.WriteAllText(path, "");
        SpecialFiles.Make(second, "second name of file");

        using var written = DiskFile.OpenToWrite(path, out _, out var names);
        using var first = DiskFile.TryHold(second, out var kind, out var heldNames);
        using var again = DiskFile.TryHold(path, out _, out _);

        Assert.Equal((2, FileKind.Plain, 2), (names, kind, heldNames));
        Assert.NotNull(again);
    }

    /// <summary>
    /// What the system answers to the lock on a file, and on a folder, comes out as the hold that is given, and nothing is
    /// left open but a hold. The runtime's calls ask no lock of the system: they hold a file their own way, and no folder.
    /// </summary>
    [Theory]
    [InlineData("file", 0, "held")]
    [InlineData("file", 11, "held elsewhere")]
    [InlineData("file", 37, "keeps no locks")]
    [InlineData("file", 38, "keeps no locks")]
    [InlineData("file", 95, "keeps no locks")]
    [InlineData("file", 5, "refused 5")]
    [InlineData("file", 9, "refused 9")]
    [InlineData("folder", 0, "held")]
    [InlineData("folder", 11, "held elsewhere")]
    [InlineData("folder", 37, "keeps no locks")]
    [InlineData("folder", 5, "refused 5")]
    [InlineData("folder", 9, "played in unheld")]
    [InlineData("file as a folder", 0, "refused 20")]
    [InlineData("missing folder", 0, "missing")]
    [InlineData("file through the runtime", 11, "held")]
    [InlineData("folder through the runtime", 11, "played in unheld")]
    public void The_answer_to_a_lock_decides_the_hold(string held, int answer, string expected)
    {
        var asked = new List<string>();
        LinuxCalls.LockStandIn = (_, path) =>
        {
            asked.Add(path);
            return answer;
        };
        DiskFile.RuntimeCallsOnly = held.EndsWith("runtime", StringComparison.Ordinal);
        var path = held.StartsWith("file", StringComparison.Ordinal) ? _folder.PathOf("held")
            : held == "missing folder" ? _folder.PathOf("missing") : _folder.FullName;
        if (held == "file as a folder")
        {
            File.WriteAllText(path, "");
        }

        Assert.Equal(expected, Outcome(() => held.StartsWith("file ", StringComparison.Ordinal) || held == "file"
            ? held == "file as a folder" ? Folder() : DiskFile.TryHold(path, out _, out _)
            : Folder()));
        Assert.Equal(DiskFile.RuntimeCallsOnly || expected is "refused 20" or "missing" ? [] : [path], asked);
        LeftOpen(path, 0);

        FileHold? Folder() =>
            DiskFile.TryHoldFolder(path, out var hold) ? hold ?? new FileHold(new SafeFileHandle(), locked: false) : null;
    }

    [Fact]
    public void Where_the_system_refuses_to_say_what_a_file_is_for_another_reason_it_is_not_opened()
    {
        const int InputOutputError = 5;
        var path = _folder.PathOf("plain");
        File.WriteAllText(path, "Kept.");
        LinuxCalls.StatusStandIn = static () => InputOutputError;

        Assert.Equal(InputOutputError, Assert.Throws<IOException>(() => DiskFile.OpenToRead(path, out _)).HResult);
        LeftOpen(path, 0);
    }

    /// <summary>
    /// A file that may be read but not written is held through reading; where the file system locks only what is open for
    /// writing, the refusal carries the open's own answer, which tells a disk that takes no writes.
    /// </summary>
    [Theory]
    [InlineData(13, 0, "held")]
    [InlineData(30, 0, "held")]
    [InlineData(13, 9, "refused 13")]
    [InlineData(30, 9, "refused 30, takes no writes")]
    [InlineData(2, 0, "missing")]
    [InlineData(13, 0, "refused 40", "link")]
    public void A_file_that_cannot_be_written_is_held_through_reading_where_it_can_be(
        int writeAnswer, int lockAnswer, string expected, string standing = "file")
    {
        var path = _folder.PathOf("held");
        File.WriteAllText(path, "Another's.");
        if (standing == "link")
        {
            (path, var target) = (_folder.PathOf("link"), path);
            SpecialFiles.Make(path, $"link to {target}");
        }

        LinuxCalls.WriteStandIn = _ => writeAnswer;
        LinuxCalls.LockStandIn = (_, _) => lockAnswer;

        Assert.Equal(expected, Outcome(() => DiskFile.TryHold(path, out _, out _)));
        LeftOpen(path, 0);
        if (writeAnswer == 13 && standing == "file")
        {
            LinuxCalls.LockStandIn = null;
            using var held = DiskFile.TryHold(path, out _, out _);
            Assert.NotNull(held);
            Assert.Null(DiskFile.TryHold(path, out _, out _));
        }

        Assert.Equal("Another's.", File.ReadAllText(path));
    }

    /// <summary>A folder that cannot be flushed at all is no fault; the runtime's calls cannot flush a folder, and do not try.</summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 5, 5)]
    [InlineData(false, 22, 0)]
    [InlineData(false, 30, 0)]
    [InlineData(true, 5, 0)]
    public void A_folder_s_flush_gives_the_answers_that_count(bool runtimeCallsOnly, int answer, int expected)
    {
        var asked = new List<string>();
        LinuxCalls.FlushStandIn = path =>
        {
            asked.Add(path);
            return answer;
        };
        DiskFile.RuntimeCallsOnly = runtimeCallsOnly;

        Assert.Equal(expected, DiskFile.FlushFolder(_folder.FullName));
        Assert.Equal(runtimeCallsOnly ? [] : [_folder.FullName], asked);
    }

    private static string Outcome(Func<FileHold?> hold)
    {
        try
        {
            using var held = hold();
            return held is null ? "held elsewhere" : held.Handle.IsInvalid ? "played in unheld" : "held";
        }
        catch (NotSupportedException)
        {
            return "keeps no locks";
        }
        catch (FileNotFoundException)
        {
            return "missing";
        }
        catch (IOException refusal)
        {
            return $"refused {refusal.HResult}" + (DiskFile.TakesNoWrites(refusal) ? ", takes no writes" : "");
        }
    }

    [Theory]
    [InlineData("pipe", FileKind.Pipe)]
    [InlineData("socket", FileKind.Socket)]
    [InlineData("folder", FileKind.Folder)]
    [InlineData("link to /dev/zero", FileKind.Device)]
    public void What_is_not_a_plain_file_opens_at_once_and_says_what_it_is(string made, FileKind expected)
    {
        var path = _folder.PathOf("odd");
        SpecialFiles.Make(path, made);

        using (DiskFile.OpenToRead(path, out var kind))
        {
            Assert.Equal(expected, kind);
        }

        // Nothing of the kind is opened to be written, nor left open.
        var refusal = Assert.Throws<IOException>(() => DiskFile.OpenToWrite(path, out _, out _));
        Assert.Equal(made.StartsWith("link", StringComparison.Ordinal), DiskFile.IsLink(refusal));
        LeftOpen(path, 0);

        // A lock is opened to write, and follows no link.
        if (made.StartsWith("link", StringComparison.Ordinal))
        {
            Assert.True(DiskFile.IsLink(Assert.Throws<IOException>(() => DiskFile.TryHold(path, out _, out _))));
            return;
        }

        using var held = DiskFile.TryHold(path, out var heldKind, out _);
        Assert.Equal(expected, heldKind);
    }

    [Theory]
    [InlineData("no such call")]
    [InlineData("refused")]
    public void Where_the_system_will_not_say_what_a_file_is_only_what_can_seek_opens_as_plain_and_nothing_waits(
        string why)
    {
        const int NotAllowed = 1;
        LinuxCalls.StatusStandIn = why == "refused"
            ? static () => NotAllowed
            : static () => throw new EntryPointNotFoundException("No entry point named 'statx'.");
        var (plain, pipe, socket) = (_folder.PathOf("plain"), _folder.PathOf("pipe"), _folder.PathOf("socket"));
        File.WriteAllText(plain, "Kept.");
        SpecialFiles.Make(pipe, "pipe");
        SpecialFiles.Make(socket, "socket");

        foreach (var (path, expected) in new[] { (plain, FileKind.Plain), (pipe, FileKind.Unnamed), (socket, FileKind.Unnamed) })
        {
            using var file = DiskFile.OpenToRead(path, out var kind);
            Assert.Equal(expected, kind);
        }

        // Nor can it count the names of a file, which is held all the same.
        using var log = DiskFile.OpenToWrite(plain, out var written, out var names);
        Assert.Equal((FileKind.Plain, (int?)null), (written, names));
        using var held = DiskFile.TryHold(_folder.PathOf("held"), out var heldKind, out var heldNames);
        Assert.Equal((FileKind.Plain, (int?)null), (heldKind, heldNames));
        Assert.Null(DiskFile.TryHold(_folder.PathOf("held"), out _, out _));
    }

    /// <summary>
    /// A flush reaches the disk either way: through the system's own call, whose answer is given back, or through the
    /// runtime's flush to the disk, which reports a failure itself where it can. The switch decides which is made.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_flush_goes_to_the_disk_by_the_calls_that_are_switched_on(bool runtimeCallsOnly, int answer)
    {
        const int InputOutputError = 5;
        var asked = new List<string>();
        LinuxCalls.FlushStandIn = path =>
        {
            asked.Add(path);
            return InputOutputError;
        };
        DiskFile.RuntimeCallsOnly = runtimeCallsOnly;
        using var file = new WatchedStream(_folder.PathOf("save"));
        file.WriteByte(1);

        Assert.Equal(answer, DiskFile.Flush(file));

        Assert.True(
            file.ToDisk.Contains(true) == runtimeCallsOnly,
            runtimeCallsOnly ? "The runtime was not asked to flush to the disk." : "The runtime's flush stood in for the system's.");
        Assert.Equal(runtimeCallsOnly ? [] : [file.Name], asked);
        Assert.Equal(1, new FileInfo(file.Name).Length);
    }

    [Fact]
    public async Task A_folder_is_flushed_at_once_whatever_stands_in_its_place()
    {
        var pipe = _folder.PathOf("pipe");
        SpecialFiles.Make(pipe, "pipe");
        var flush = Task.Run(() => DiskFile.FlushFolder(pipe));
        if (await Task.WhenAny(flush, Task.Delay(TimeSpan.FromMinutes(1))) != flush)
        {
            // A writer lets the waiting flush go, so that the test ends.
            await using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
            Assert.Fail("The flush waited on a pipe.");
        }

        const int NotAFolder = 20;
        Assert.Equal(NotAFolder, await flush);
        Assert.Equal(0, DiskFile.FlushFolder(_folder.FullName));
    }

    /// <summary>
    /// A program that is started holds a copy of every handle from the moment it is made until it starts, and then
    /// one of each handle that may be kept; a copy of the handle stands for the first.
    /// </summary>
    [Theory]
    [InlineData("folder", "program")]
    [InlineData("new file", "program")]
    [InlineData("old file", "program")]
    [InlineData("folder", "copy")]
    [InlineData("new file", "copy")]
    [InlineData("file through the runtime", "copy")]
    public void A_hold_is_free_once_let_go_whatever_holds_a_copy_of_its_handle(string held, string survivor)
    {
        DiskFile.RuntimeCallsOnly = held.EndsWith("runtime", StringComparison.Ordinal);
        var path = _folder.PathOf("held");
        if (held == "old file")
        {
            File.WriteAllText(path, "");
        }

        var hold = Hold();
        Assert.NotNull(hold);
        using var child = survivor == "program" ? Process.Start("sleep", "600") : null;
        var copy = survivor == "copy" ? Duplicate(hold.Handle) : -1;
        try
        {
            hold.Dispose();
            using var again = Hold();
            Assert.NotNull(again);
        }
        finally
        {
            child?.Kill();
            child?.WaitForExit();
            _ = copy >= 0 ? Close(copy) : 0;
        }

        FileHold? Hold() => held != "folder" ? DiskFile.TryHold(path, out _, out _)
            : DiskFile.TryHoldFolder(_folder.FullName, out var folder) ? folder
            : null;
    }

    /// <summary>
    /// A crash closes every handle without unlocking it, and a lock lasts while any copy of its handle is open: a
    /// program that the game started and that lives on must hold none, or every later start would find the data folder
    /// held until that program ends.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("new file")]
    [InlineData("old file")]
    public void A_hold_that_a_crash_lets_go_is_kept_by_no_program_that_the_game_started(string held)
    {
        var path = held == "folder" ? _folder.FullName : _folder.PathOf("held");
        if (held == "old file")
        {
            File.WriteAllText(path, "");
        }

        var hold = Hold();
        Assert.NotNull(hold);
        using var child = Process.Start("sleep", "600")!;
        try
        {
            // The program has started once Start returns, so what it holds now it keeps.
            Assert.DoesNotContain(path, HeldBy(child));
            hold.Handle.Dispose();

            // Another test's program may hold a copy for the moment between being made and starting.
            FileHold? again = null;
            Assert.True(SpinWait.SpinUntil(() => (again = Hold()) is not null, TimeSpan.FromMinutes(1)));
            again!.Dispose();
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }

        FileHold? Hold() => held != "folder" ? DiskFile.TryHold(path, out _, out _)
            : DiskFile.TryHoldFolder(path, out var folder) ? folder
            : null;
    }

    /// <summary>Fails unless this process has so many handles open on what stands at a path.</summary>
    private static void LeftOpen(string path, int handles)
    {
        var open = HeldBy(Process.GetCurrentProcess()).Count(target => target == path);
        Assert.True(open == handles, $"{open} handles on {path} are open, not {handles}.");
    }

    /// <summary>What each handle that a program has open leads to.</summary>
    private static IEnumerable<string?> HeldBy(Process program) =>
        Directory.GetFileSystemEntries($"/proc/{program.Id}/fd").Select(handle => new FileInfo(handle).LinkTarget);

    [Fact]
    public void A_file_that_is_read_is_left_held_by_no_copy_of_its_handle()
    {
        var path = _folder.PathOf("read");
        File.WriteAllText(path, "Kept.");
        int copy;
        using (var file = DiskFile.OpenToRead(path, out _))
        {
            copy = Duplicate(file);
        }

        try
        {
            using var held = DiskFile.TryHold(path, out _, out _);
            Assert.NotNull(held);
        }
        finally
        {
            _ = Close(copy);
        }
    }

    /// <summary>A file that writes down, for each flush asked of it, whether it was asked to go all the way to the disk.</summary>
    private sealed class WatchedStream(string path) : FileStream(path, FileMode.Create)
    {
        public List<bool> ToDisk { get; } = [];

        public override void Flush(bool flushToDisk)
        {
            ToDisk.Add(flushToDisk);
            base.Flush(flushToDisk);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static partial int Duplicate(SafeFileHandle file);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int file);

    public void Dispose()
    {
        (LinuxCalls.StatusStandIn, LinuxCalls.FlushStandIn, LinuxCalls.LockStandIn, LinuxCalls.WriteStandIn) = (null, null, null, null);
        DiskFile.RuntimeCallsOnly = false;
        _folder.Dispose();
    }
}
