using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Engine.Storage;

/// <summary>
/// The system's own calls on Linux that the dealings with the disk are made of, with the numbers they take and give,
/// and the stand-ins through which a test answers for the system on its own thread. No policy lives here.
/// </summary>
internal static class LinuxCalls
{
    public const int NotAllowed = 1;
    public const int Missing = 2;
    public const int Interrupted = 4;
    public const int NoSuchDevice = 6;
    public const int BadHandle = 9;
    public const int WouldWait = 11;
    public const int Denied = 13;
    public const int IsFolder = 21;

    /// <summary>EINVAL, which a file or folder that cannot be flushed at all answers to a flush.</summary>
    public const int Invalid = 22;

    public const int ReadOnlyDisk = 30;
    public const int NoLocks = 37;
    public const int Unsupported = 38;

    /// <summary>What opening a link answers where links are not followed (ELOOP).</summary>
    public const int Looped = 40;

    public const int NotSupported = 95;

    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int Create = 0x40;

    /// <summary>Opens what stands at the path only to look at it, whatever it is (O_PATH).</summary>
    public const int LookOnly = 0x200000;

    /// <summary>O_DIRECTORY and O_NOFOLLOW, whose numbers differ between processors.</summary>
    public static readonly (int FolderOnly, int NoLink) AsIs =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? (0x4000, 0x8000)
            : (0x10000, 0x20000);

    /// <summary>Stands in for the flush of the file or folder at a path, which gives 0 or the error number.</summary>
    [ThreadStatic]
    public static Func<string, int>? FlushStandIn;

    /// <summary>
    /// Stands in for the report of what an open file is, refusing it with the error number given, or throwing as a C
    /// library without the call does.
    /// </summary>
    [ThreadStatic]
    public static Func<int>? StatusStandIn;

    /// <summary>Stands in for the lock on an open file or folder at a path, which gives 0 or the error number.</summary>
    [ThreadStatic]
    public static Func<SafeFileHandle, string, int>? LockStandIn;

    /// <summary>Stands in for the answer to opening a path to write, which gives 0 to open it or the error number.</summary>
    [ThreadStatic]
    public static Func<string, int>? WriteStandIn;

    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int Shared = 1;
    private const int Exclusive = 2;
    private const int DoNotWait = 4;
    private const int Unlock = 8;

    public static int LastError => Marshal.GetLastPInvokeError();

    /// <summary>
    /// Opens a path, made readable by all and writable by the player alone if it is made; invalid, with the error set,
    /// where it is refused. Nothing opened waits on what stands there, and no program that the game starts keeps a
    /// copy of the handle, so nothing held through it outlives the game.
    /// </summary>
    public static SafeFileHandle Open(string path, int flags)
    {
        if ((flags & WriteOnly) != 0 && WriteStandIn?.Invoke(path) is { } refused and not 0)
        {
            Marshal.SetLastPInvokeError(refused);
            return new SafeFileHandle(-1, ownsHandle: false);
        }

        const int Readable = 0b110_100_100;
        var file = open(Encoding.UTF8.GetBytes(path + '\0'), flags | NonBlocking | CloseOnExec, Readable);
        return new SafeFileHandle(file, ownsHandle: true);
    }

    /// <summary>Locks an open file or folder for this process alone, without waiting: 0, or the error number.</summary>
    public static int Lock(SafeFileHandle file, string path) =>
        LockStandIn?.Invoke(file, path) ?? Answer(flock(file, Exclusive | DoNotWait));

    /// <summary>Locks an open file as one of its readers, without waiting: 0, or the error number.</summary>
    public static int LockToRead(SafeFileHandle file) => Answer(flock(file, Shared | DoNotWait));

    /// <summary>Lets go of this process's lock on an open file or folder, whatever copies of its handle stand.</summary>
    /// <remarks>An open handle cannot fail to unlock, and closing it lets go in the end in any case.</remarks>
    public static void LetGo(SafeFileHandle file) => _ = flock(file, Unlock);

    /// <summary>Flushes to the disk: 0, or the error number. An interrupted flush is tried again at once.</summary>
    public static int Sync(SafeFileHandle file, string path)
    {
        int error;
        do
        {
            error = FlushStandIn?.Invoke(path) ?? Answer(fsync(file));
        }
        while (error == Interrupted);

        return error;
    }

    /// <summary>Whether the open file can tell where in it a read stands, as a pipe or a socket cannot.</summary>
    public static bool CanSeek(SafeFileHandle file)
    {
        const int FromHere = 1;
        return lseek(file, 0, FromHere) >= 0;
    }

    /// <summary>What an open file is and how many names it has, or null with the error set.</summary>
    public static (FileKind Kind, int Names)? Status(SafeFileHandle file)
    {
        const int EmptyPath = 0x1000;
        const int TypeAndNames = 0x1 | 0x4;
        const int NamesAt = 16;
        const int ModeAt = 28;
        var status = new byte[256];
        try
        {
            if (StatusStandIn is { } refusal)
            {
                Marshal.SetLastPInvokeError(refusal());
                return null;
            }

            if (statx(file, [0], EmptyPath, TypeAndNames, status) != 0)
            {
                return null;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: as where the system will not say.
            Marshal.SetLastPInvokeError(Unsupported);
            return null;
        }

        var kind = (BitConverter.ToUInt16(status, ModeAt) & 0xF000) switch
        {
            0x8000 => FileKind.Plain,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
        return (kind, (int)BitConverter.ToUInt32(status, NamesAt));
    }

    public static string Explain(int error) => Marshal.GetPInvokeErrorMessage(error);

    private static int Answer(int result) => result == 0 ? 0 : LastError;

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle file);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(SafeFileHandle file, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(SafeFileHandle folder, byte[] path, int flags, int mask, byte[] status);
}
