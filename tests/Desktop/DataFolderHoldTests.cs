using System.Globalization;
using System.Runtime.InteropServices;
using Hearthmarch.Desktop;
using Hearthmarch.Engine.Storage;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Tests.Desktop;

/// <summary>How the game keeps a second copy off its data folder, held in this process as the game holds it.</summary>
public sealed partial class DataFolderHoldTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Folder => _folder.FullName;

    private string LockPath => _folder.PathOf(Launcher.LockName);

    [Theory]
    [InlineData("system")]
    [InlineData("runtime")]
    [InlineData("network")]
    [InlineData("sandbox")]
    public void A_second_copy_is_kept_off_until_the_first_lets_go(string calls)
    {
        const int NotAllowed = 1;
        DiskFile.RuntimeCallsOnly = calls == "runtime";
        LinuxCalls.LockStandIn = calls == "network" ? LockAsNetworkFileSystem : null;

        // A sandbox that will not say what a file is leaves its names uncounted, and the lock is held all the same.
        LinuxCalls.StatusStandIn = calls == "sandbox" ? static () => NotAllowed : null;
        var holdsFolder = calls is "system" or "sandbox";
        var first = Launcher.HoldDataFolder(Folder, out var warning);
        Assert.Null(warning);
        if (holdsFolder)
        {
            // The system's calls hold the folder itself, which nothing done inside it lets go of.
            File.Delete(LockPath);
        }

        var refusal = Assert.Throws<FatalException>(() => Launcher.HoldDataFolder(Folder, out _));
        Assert.StartsWith("Another copy of Hearthmarch is playing", refusal.Message);
        Assert.Equal(holdsFolder, !File.Exists(LockPath));

        LetGo(first);
        LetGo(Launcher.HoldDataFolder(Folder, out _));
    }

    /// <summary>
    /// A file system without a lock service answers so for every lock, or, where a network one holds a folder on this
    /// machine alone, for the lock file only. Where only the folder cannot be locked, the lock keeps other copies off
    /// as it does wherever a folder cannot be held, and nothing is said. {0} stands for the folder, {1} for the lock.
    /// </summary>
    [Theory]
    [InlineData(37, 37, "Other copies of Hearthmarch are not kept off the data folder '{0}', as its file system keeps no " +
        "locks ({1}: No locks available). Play only one there at a time.")]
    [InlineData(95, 38, "Other copies of Hearthmarch are not kept off the data folder '{0}', as its file system keeps no " +
        "locks ({1}: Function not implemented). Play only one there at a time.")]
    [InlineData(0, 95, "Copies of Hearthmarch on other machines are not kept off the data folder '{0}', as its game.lock " +
        "cannot be locked ({1}: Operation not supported); those on this machine are. Play only one there at a time.")]
    [InlineData(37, 0, null)]
    [InlineData(5, 0, "fatal")]
    public void A_file_system_that_keeps_no_locks_is_played_on_with_a_warning(
        int folderAnswer, int lockAnswer, string? warned)
    {
        LinuxCalls.LockStandIn = (file, path) =>
            (path == LockPath ? lockAnswer : folderAnswer) is var answer and not 0 ? answer : SystemLock(file);
        if (warned == "fatal")
        {
            Assert.Contains("cannot keep other copies off", Assert.Throws<FatalException>(Hold).Message);
            return;
        }

        var expected = warned is null ? null : string.Format(CultureInfo.InvariantCulture, warned, Folder, LockPath);
        var holds = Launcher.HoldDataFolder(Folder, out var warning);
        Assert.Equal(expected, warning);
        if (folderAnswer == 0 || lockAnswer == 0)
        {
            Assert.StartsWith("Another copy", Assert.Throws<FatalException>(Hold).Message);
        }
        else
        {
            // As the warning says, nothing keeps a second copy off.
            LetGo(Launcher.HoldDataFolder(Folder, out var again));
            Assert.Equal(expected, again);
        }

        LetGo(holds);

        // What stands at the lock is still turned away as it would be anywhere else.
        File.Delete(LockPath);
        SpecialFiles.Make(LockPath, "folder");
        Assert.Contains("game.lock cannot be held", Assert.Throws<FatalException>(Hold).Message);

        void Hold() => Launcher.HoldDataFolder(Folder, out _);
    }

    /// <summary>
    /// A lock file that may be read but not written, such as another account's or one on a disk gone read-only, is held
    /// through reading, except where the file system locks only what is open for writing. There another account's is
    /// refused, and a disk that takes no writes is played on unheld, as nothing can be saved on it.
    /// </summary>
    [Theory]
    [InlineData(13, "local", "held")]
    [InlineData(1, "local", "held")]
    [InlineData(30, "local", "held")]
    [InlineData(30, "network", "played")]
    [InlineData(13, "network", "Permission denied")]
    [InlineData(1, "network", "Operation not permitted")]
    [InlineData(5, "local", "Input/output error")]
    public void A_lock_that_may_not_be_written_is_held_through_reading_where_it_can_be(
        int answer, string fileSystem, string outcome)
    {
        File.WriteAllText(LockPath, "");
        LinuxCalls.WriteStandIn = path => path == LockPath ? answer : 0;
        LinuxCalls.LockStandIn = fileSystem == "network" ? LockAsNetworkFileSystem : null;
        if (outcome is "held" or "played")
        {
            var holds = Launcher.HoldDataFolder(Folder, out var warning);
            Assert.Null(warning);
            if (outcome == "held")
            {
                Assert.Null(DiskFile.TryHold(LockPath, out _, out _));
            }
            else
            {
                Assert.All(holds, Assert.Null);
                Assert.Equal([Launcher.LockName], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
            }

            LetGo(holds);
            return;
        }

        var refusal = Assert.Throws<FatalException>(() => Launcher.HoldDataFolder(Folder, out _)).Message;
        Assert.Contains($"game.lock cannot be held ({LockPath}", refusal);
        Assert.Contains(outcome, refusal);
        Assert.Equal(
            fileSystem == "network",
            refusal.Contains("cannot be opened for writing", StringComparison.Ordinal) &&
            refusal.Contains("locks only what is open for writing", StringComparison.Ordinal));
        Assert.Equal([Launcher.LockName], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
        if (fileSystem == "local")
        {
            // The folder, held before the lock was refused, is let go.
            Assert.True(DiskFile.TryHoldFolder(Folder, out var folder));
            Assert.NotNull(folder);
            folder.Dispose();
        }
    }

    public void Dispose()
    {
        DiskFile.RuntimeCallsOnly = false;
        LinuxCalls.LockStandIn = null;
        LinuxCalls.WriteStandIn = null;
        LinuxCalls.StatusStandIn = null;
        _folder.Dispose();
    }

    /// <summary>The lock of a network file system, which locks only what is open for writing.</summary>
    private static int LockAsNetworkFileSystem(SafeFileHandle file, string path)
    {
        const int GetFlags = 3;
        const int AccessModes = 3;
        const int ReadOnly = 0;
        const int BadHandle = 9;
        return (FileControl(file, GetFlags) & AccessModes) == ReadOnly ? BadHandle : SystemLock(file);
    }

    private static int SystemLock(SafeFileHandle file)
    {
        const int ExclusiveAtOnce = 2 | 4;
        return Lock(file, ExclusiveAtOnce) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FileControl(SafeFileHandle file, int command);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    private static void LetGo(FileHold?[] holds)
    {
        foreach (var held in holds)
        {
            held?.Dispose();
        }
    }
}
