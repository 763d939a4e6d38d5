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

    [Theory]
    [InlineData(37, true)]
    [InlineData(38, true)]
    [InlineData(95, true)]
    [InlineData(5, false)]
    public void A_file_system_that_keeps_no_locks_is_played_on_with_a_warning(int answer, bool played)
    {
        DiskFile.LockStandIn = (_, _) => answer;
        if (!played)
        {
            Assert.Contains("cannot keep other copies off", Assert.Throws<FatalException>(Hold).Message);
            return;
        }

        LetGo(Launcher.HoldDataFolder(Folder, out var warning));
        Assert.Contains("not kept off the data folder", warning);

        // What stands at the lock is still turned away as it would be anywhere else.
        File.Delete(LockPath);
        SpecialFiles.Make(LockPath, "folder");
        Assert.Contains("game.lock cannot be held", Assert.Throws<FatalException>(Hold).Message);

        void Hold() => Launcher.HoldDataFolder(Folder, out _);
    }

    public void Dispose()
    {
        DiskFile.RuntimeCallsOnly = false;
        DiskFile.LockStandIn = null;
        _folder.Dispose();
    }

    /// <summary>The lock of a network file system, which locks only what is open for writing.</summary>
    private static int LockAsNetworkFileSystem(SafeFileHandle file, string path)
    {
        const int GetFlags = 3;
        const int AccessModes = 3;
        const int ReadOnly = 0;
        const int BadHandle = 9;
        const int ExclusiveAtOnce = 2 | 4;
        return (FileControl(file, GetFlags) & AccessModes) == ReadOnly ? BadHandle
            : Lock(file, ExclusiveAtOnce) == 0 ? 0
            : Marshal.GetLastPInvokeError();
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FileControl(SafeFileHandle file, int command);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    private static void LetGo(SafeFileHandle?[] holds)
    {
        foreach (var held in holds)
        {
            held?.Dispose();
        }
    }
}
