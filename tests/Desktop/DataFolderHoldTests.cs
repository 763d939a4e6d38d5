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
    public void A_second_copy_is_kept_off_until_the_first_lets_go(string calls)
    {
        DiskFile.RuntimeCallsOnly = calls == "runtime";
        DiskFile.LockStandIn = calls == "network" ? LockAsNetworkFileSystem : null;
        var first = Launcher.HoldDataFolder(Folder, out var warning);
        Assert.Null(warning);
        if (calls == "system")
        {
            // The system's calls hold the folder itself, which nothing done inside it lets go of.
            File.Delete(LockPath);
        }

        var refusal = Assert.Throws<FatalException>(() => Launcher.HoldDataFolder(Folder, out _));
        Assert.StartsWith("Another copy of Hearthmarch is playing", refusal.Message);
        Assert.Equal(calls == "system", !File.Exists(LockPath));

        LetGo(first);
        LetGo(Launcher.HoldDataFolder(Folder, out _));
    }

    /// <summary>
    /// A file system without a lock service answers so for every lock, or, where a network one holds a folder on this
    /// machine alone, for the lock file only.
    /// </summary>
    [Theory]
    [InlineData(37, "both", "Other copies of Hearthmarch are not kept off")]
    [InlineData(38, "both", "Other copies of Hearthmarch are not kept off")]
    [InlineData(95, "both", "Other copies of Hearthmarch are not kept off")]
    [InlineData(37, "lock", "Copies of Hearthmarch on other machines are not kept off")]
    [InlineData(5, "both", null)]
    public void A_file_system_that_keeps_no_locks_is_played_on_with_a_warning(int answer, string refused, string? warned)
    {
        DiskFile.LockStandIn = (file, path) => refused == "both" || path == LockPath ? answer : SystemLock(file);
        if (warned is null)
        {
            Assert.Contains("cannot keep other copies off", Assert.Throws<FatalException>(Hold).Message);
            return;
        }

        var holds = Launcher.HoldDataFolder(Folder, out var warning);
        Assert.StartsWith(warned, warning);
        Assert.Contains($"'{Folder}'", warning);
        Assert.Equal(refused == "lock", warning!.Contains("those on this machine are", StringComparison.Ordinal));
        if (refused == "lock")
        {
            // The folder is still held against this machine's copies.
            Assert.StartsWith("Another copy", Assert.Throws<FatalException>(Hold).Message);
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
    /// through reading, except where the file system locks only what is open for writing.
    /// </summary>
    [Theory]
    [InlineData(13, "local", "Permission denied")]
    [InlineData(1, "local", "Operation not permitted")]
    [InlineData(30, "local", "Read-only file system")]
    [InlineData(13, "network", "Permission denied")]
    [InlineData(5, "local", "Input/output error")]
    public void A_lock_that_may_not_be_written_is_held_through_reading_where_it_can_be(
        int answer, string fileSystem, string reason)
    {
        File.WriteAllText(LockPath, "");
        DiskFile.WriteStandIn = path => path == LockPath ? answer : 0;
        DiskFile.LockStandIn = fileSystem == "network" ? LockAsNetworkFileSystem : null;
        if (fileSystem == "local" && answer != 5)
        {
            var holds = Launcher.HoldDataFolder(Folder, out var warning);
            Assert.Null(warning);
            Assert.Null(DiskFile.TryHold(LockPath, out _, out _));
            LetGo(holds);
            return;
        }

        var refusal = Assert.Throws<FatalException>(() => Launcher.HoldDataFolder(Folder, out _)).Message;
        Assert.Contains($"game.lock cannot be held ({LockPath}", refusal);
        Assert.Contains(reason, refusal);
        Assert.Equal(
            fileSystem == "network",
            refusal.Contains("cannot be opened for writing", StringComparison.Ordinal) &&
            refusal.Contains("locks only what is open for writing", StringComparison.Ordinal));
        Assert.Equal([Launcher.LockName], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
        DiskFile.LockStandIn = null;
        Assert.NotNull(DiskFile.TryHoldFolder(Folder, out var folder) ? folder : null);
        folder!.Dispose();
    }

    public void Dispose()
    {
        DiskFile.RuntimeCallsOnly = false;
        DiskFile.LockStandIn = null;
        DiskFile.WriteStandIn = null;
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
