using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Engine.Storage;

/// <summary>What stands at a path, as the system sees it once it is open.</summary>
public enum FileKind
{
    Plain,
    Folder,
    Pipe,
    Device,
    Socket,

    /// <summary>
    /// No plain file, where the system will not say what it is: what cannot be read from a given place, such as a pipe,
    /// a socket, or a folder opened only to be looked at.
    /// </summary>
    Unnamed,
}

/// <summary>
/// A lock that this process holds on an open file or folder, until it is let go. A lock belongs to the open file, which
/// every copy of its handle shares, and a program that the process starts holds a copy of each handle until it has
/// started; so the hold unlocks before its handle closes, and is free at once.
/// </summary>
public sealed class FileHold : IDisposable
{
    /// <summary>Whether the system's own lock was taken, which the runtime's calls let go of themselves.</summary>
    private readonly bool _locked;

    internal FileHold(SafeFileHandle handle, bool locked) => (Handle, _locked) = (handle, locked);

    internal SafeFileHandle Handle { get; }

    public void Dispose()
    {
        if (_locked && !Handle.IsClosed)
        {
            DiskFile.Unlocked(Handle);
        }

        Handle.Dispose();
    }
}

/// <summary>
/// The few dealings with the disk that the runtime's own calls get wrong for a game that must never hang or lose a
/// save: opening whatever stands at a path without waiting on it, flushing to the disk and heeding the answer, and
/// holding a file against other processes. On Linux these are the system's own calls; elsewhere the runtime's.
/// </summary>
public static class DiskFile
{
    private const int NotAllowed = 1;
    private const int Interrupted = 4;
    private const int NoSuchDevice = 6;
    private const int BadHandle = 9;
    private const int IsFolder = 21;
    private const int ReadOnlyDisk = 30;
    private const int Unsupported = 38;

    /// <summary>What opening a link answers where links are not followed (ELOOP).</summary>
    private const int Looped = 40;

    /// <summary>What a folder that cannot be flushed at all answers, besides EROFS: there is nothing to wait for.</summary>
    private const int CannotFlush = 22;

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int PathOnly = 0x200000;
    private const int EmptyPath = 0x1000;
    private const int Shared = 1;
    private const int Exclusive = 2;
    private const int DoNotWait = 4;
    private const int Unlock = 8;

    /// <summary>What a file system that keeps no locks answers: ENOLCK, ENOSYS or EOPNOTSUPP.</summary>
    private static readonly int[] KeepsNoLocks = [37, 38, 95];

    /// <summary>O_DIRECTORY and O_NOFOLLOW, whose numbers differ between processors.</summary>
    private static readonly (int FolderOnly, int NoLink) OpenAsIs =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? (0x4000, 0x8000)
            : (0x10000, 0x20000);

    /// <summary>What holding a file that another process holds gives: EWOULDBLOCK, or a sharing violation on Windows.</summary>
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Takes the runtime's calls on this thread where the system's would be made, as other systems do.</summary>
    [ThreadStatic]
    internal static bool RuntimeCallsOnly;

    /// <summary>
    /// Stands in on this thread for the system's flush of the file or folder at a path, which gives 0 or the error
    /// number.
    /// </summary>
    [ThreadStatic]
    internal static Func<string, int>? FlushStandIn;

    /// <summary>
    /// Stands in on this thread for the system's report of what an open file is, refusing it with the error number
    /// given, or throwing as a C library without the call does.
    /// </summary>
    [ThreadStatic]
    internal static Func<int>? StatusStandIn;

    /// <summary>
    /// Stands in on this thread for the system's lock on an open file or folder at a path, which gives 0 or the error
    /// number.
    /// </summary>
    [ThreadStatic]
    internal static Func<SafeFileHandle, string, int>? LockStandIn;

    /// <summary>
    /// Stands in on this thread for the system's answer to opening a path to write, which gives 0 to open it or the
    /// error number to refuse.
    /// </summary>
    [ThreadStatic]
    internal static Func<string, int>? WriteStandIn;

    private static bool SystemCalls => OperatingSystem.IsLinux() && !RuntimeCallsOnly;

    /// <summary>Why what stands at a path is turned away, in words that follow "it is".</summary>
    public static string NotPlainFile(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder, not a plain file",
        FileKind.Pipe => "a pipe, not a plain file",
        FileKind.Device => "a device, not a plain file",
        FileKind.Socket => "a socket, not a plain file",
        _ => "not a plain file",
    };

    /// <summary>
    /// Opens a file to read at once, whatever stands there: a pipe with no writer does not hold the caller up, and a
    /// folder or device opens as itself, for the caller to turn away by its kind.
    /// </summary>
    /// <exception cref="IOException">The system refuses it; <see cref="FileNotFoundException"/> if nothing is there.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    public static SafeFileHandle OpenToRead(string path, out FileKind kind)
    {
        var file = Open(path, FileAccess.Read, ReadOnly, orLookAt: true, out kind, out _);
        if (!SystemCalls || kind != FileKind.Plain)
        {
            return file;
        }

        // As the runtime's own open does, a file that another process holds is not read behind its back. Nothing is
        // held while it is read, so nothing is left held where a program started meanwhile has a copy of the handle.
        if (flock(file, Shared | DoNotWait) == 0)
        {
            Unlocked(file);
            return file;
        }

        var error = Marshal.GetLastPInvokeError();
        if (error != HeldElsewhere)
        {
            return file;
        }

        file.Dispose();
        throw new IOException($"{path} is held by another program.", error);
    }

    /// <summary>
    /// Opens a file to write at its end, made if it is missing, at once whatever stands there: a pipe with no reader
    /// refuses at once rather than holding the caller up. A link is not followed, so nothing is made or written
    /// elsewhere through it.
    /// </summary>
    /// <param name="names">How many names the file has, or null where the system will not say; writing to one with
    /// more reaches past the folder.</param>
    /// <inheritdoc cref="OpenToRead" path="/exception"/>
    /// <exception cref="IOException">A link stands at the path, as <see cref="IsLink"/> tells.</exception>
    public static SafeFileHandle OpenToWrite(string path, out FileKind kind, out int? names)
    {
        RefuseLinkWithoutSystemCalls(path);
        return Open(path, FileAccess.Write, WriteOnly | Create | OpenAsIs.NoLink, orLookAt: false, out kind, out names);
    }

    /// <summary>Whether an open failed because a link stands where links are not followed.</summary>
    public static bool IsLink(IOException refusal) => refusal.HResult == Looped;

    /// <summary>
    /// Opens the file, made if it is missing, and holds it against every other process until the hold is let go, or
    /// the process ends however it ends. Gives null where another process holds it. A file that is not plain, or that
    /// has other names, is given back unheld with its kind and how many names it has (null where the system will not
    /// say, and such a file is held). No link is followed, so nothing is made or held through one.
    /// </summary>
    /// <exception cref="IOException">The system refuses to open, make or lock it; <see cref="IsLink"/> tells a link.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The player may not open it.</exception>
    /// <exception cref="NotSupportedException">The file system keeps no locks.</exception>
    public static FileHold? TryHold(string path, out FileKind kind, out int? names)
    {
        RefuseLinkWithoutSystemCalls(path);
        if (!SystemCalls)
        {
            (kind, names) = (FileKind.Plain, 1);
            try
            {
                // The runtime lets go of its own lock before the handle closes.
                var handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                return new FileHold(handle, locked: false);
            }
            catch (IOException fault) when (fault.HResult == HeldElsewhere)
            {
                return null;
            }
        }

        // A network file system locks only what is open for writing, so the file is opened so where it may be. One that
        // may be read but not written (another account's, or on a disk that takes no writes) is held through reading
        // where the file system allows; it says nothing of the save, which is written or refused on its own.
        SafeFileHandle file;
        int? unwritable = null;
        try
        {
            file = Open(path, FileAccess.Write, WriteOnly | Create | OpenAsIs.NoLink, orLookAt: true, out kind, out names);
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk })
        {
            unwritable = refusal.HResult;
            file = Open(path, FileAccess.Read, ReadOnly | OpenAsIs.NoLink, orLookAt: true, out kind, out names);
        }

        if (kind != FileKind.Plain || names > 1)
        {
            return new FileHold(file, locked: false);
        }

        var error = LockError(file, path);
        if (error == BadHandle && unwritable is { } why)
        {
            file.Dispose();
            throw new IOException(
                $"{path} cannot be opened for writing: {Explain(why)}; its file system locks only what " +
                "is open for writing.",
                error);
        }

        return Locked(file, path, error);
    }

    /// <summary>
    /// Holds the folder itself against every other process that holds it so, until the hold is let go or the process
    /// ends however it ends: nothing done to the files inside it lets go. False where another process holds it. The
    /// runtime's calls cannot hold a folder, nor can a file system that locks only what is open for writing, as no
    /// folder can be: both give true with no hold, and a file held inside it is all there is. A network file system
    /// may hold a folder against the processes of this machine alone, and then only a file held inside it keeps off
    /// those of other machines.
    /// </summary>
    /// <exception cref="IOException">The system refuses to open it.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not open it.</exception>
    /// <exception cref="NotSupportedException">The file system keeps no locks.</exception>
    public static bool TryHoldFolder(string folder, out FileHold? held)
    {
        held = null;
        if (!SystemCalls)
        {
            return true;
        }

        var opened = SystemOpen(folder, ReadOnly | OpenAsIs.FolderOnly | NonBlocking | CloseOnExec);
        if (opened.IsInvalid)
        {
            throw Fault(Marshal.GetLastPInvokeError(), folder);
        }

        var error = LockError(opened, folder);
        if (error == BadHandle)
        {
            // The file system locks only what is open for writing, as a folder cannot be.
            opened.Dispose();
            return true;
        }

        held = Locked(opened, folder, error);
        return held is not null;
    }

    /// <summary>
    /// What the answer to a lock for this process alone leaves: the file where it was taken, or null where another
    /// process has it locked.
    /// </summary>
    private static FileHold? Locked(SafeFileHandle file, string path, int error)
    {
        if (error == 0)
        {
            return new FileHold(file, locked: true);
        }

        file.Dispose();
        return error == HeldElsewhere ? null
            : KeepsNoLocks.Contains(error) ? throw new NotSupportedException($"{path}: {Explain(error)}.")
            : throw Fault(error, path);
    }

    /// <summary>Lets go of this process's lock on an open file or folder, whatever copies of its handle stand.</summary>
    /// <remarks>An open handle cannot fail to unlock, and closing it lets go in the end in any case.</remarks>
    internal static void Unlocked(SafeFileHandle file) => _ = flock(file, Unlock);

    private static int LockError(SafeFileHandle file, string path) =>
        LockStandIn?.Invoke(file, path) ?? (flock(file, Exclusive | DoNotWait) == 0 ? 0 : Marshal.GetLastPInvokeError());

    /// <summary>Flushes what was written to the file all the way to the disk, and heeds the answer.</summary>
    /// <returns>0, or the system's error number.</returns>
    public static int Flush(FileStream file)
    {
        file.Flush();
        if (!SystemCalls)
        {
            // The runtime's flush reports a failure on Windows, but returns as if it had worked where fsync fails.
            file.Flush(flushToDisk: true);
            return 0;
        }

        return Sync(file.SafeFileHandle, file.Name);
    }

    /// <summary>
    /// Makes a rename in the folder last through a cut in the power, where the system lets a folder be flushed. A folder
    /// that cannot be flushed at all is no fault; what stands at the path is opened only if it is a folder, so that
    /// nothing put there in its place can hold the game up.
    /// </summary>
    /// <returns>0, or the system's error number.</returns>
    public static int FlushFolder(string folder)
    {
        if (!SystemCalls)
        {
            return 0;
        }

        using var handle = SystemOpen(folder, ReadOnly | OpenAsIs.FolderOnly | NonBlocking | CloseOnExec);
        var error = handle.IsInvalid ? Marshal.GetLastPInvokeError() : Sync(handle, folder);
        return error is CannotFlush or ReadOnlyDisk ? 0 : error;
    }

    public static string Explain(int error) => Marshal.GetPInvokeErrorMessage(error);

    /// <summary>Flushes to the disk; an interrupted flush is tried again at once, as the runtime does its own calls.</summary>
    private static int Sync(SafeFileHandle file, string path)
    {
        int error;
        do
        {
            error = FlushStandIn?.Invoke(path) ?? (fsync(file) == 0 ? 0 : Marshal.GetLastPInvokeError());
        }
        while (error == Interrupted);

        return error;
    }

    /// <param name="flags">The system's flags for the open, which the runtime's calls take from the access alone.</param>
    /// <param name="orLookAt">Whether what cannot be opened so is opened to be looked at, for its kind to be told.</param>
    private static SafeFileHandle Open(
        string path, FileAccess access, int flags, bool orLookAt, out FileKind kind, out int? names)
    {
        names = 1;
        if (!SystemCalls)
        {
            kind = FileKind.Plain;
            var mode = (flags & Create) != 0 ? FileMode.OpenOrCreate : FileMode.Open;
            return File.OpenHandle(path, mode, access, FileShare.ReadWrite);
        }

        var file = (flags & WriteOnly) != 0 && WriteStandIn?.Invoke(path) is { } refused and not 0
            ? Refused(refused)
            : SystemOpen(path, flags | NonBlocking | CloseOnExec);
        if (file.IsInvalid && orLookAt && Marshal.GetLastPInvokeError() is NoSuchDevice or IsFolder)
        {
            // A socket, or a pipe with nobody at its far end, cannot be opened to read or write, nor a folder to write;
            // each can be opened to be looked at, and so turned away by its kind.
            file = SystemOpen(path, PathOnly | CloseOnExec | (flags & OpenAsIs.NoLink));
        }

        if (file.IsInvalid)
        {
            throw Fault(Marshal.GetLastPInvokeError(), path);
        }

        if (Status(file) is not { } status)
        {
            // A system too old to say, or a sandbox that will not let it, leaves the kind and the names unknown. What
            // cannot be read from a given place is no plain file; what can is read as one, and a device then reads
            // as too long.
            var error = Marshal.GetLastPInvokeError();
            if (error is not (Unsupported or NotAllowed))
            {
                file.Dispose();
                throw Fault(error, path);
            }

            const int FromHere = 1;
            (kind, names) = (lseek(file, 0, FromHere) < 0 ? FileKind.Unnamed : FileKind.Plain, null);
            return file;
        }

        const int NamesAt = 16;
        const int ModeAt = 28;
        names = (int)BitConverter.ToUInt32(status, NamesAt);
        kind = (BitConverter.ToUInt16(status, ModeAt) & 0xF000) switch
        {
            0x8000 => FileKind.Plain,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0xC000 => FileKind.Socket,
            _ => FileKind.Device,
        };
        return file;
    }

    /// <summary>The system's report of what an open file is and how many names it has, or null with the error set.</summary>
    private static byte[]? Status(SafeFileHandle file)
    {
        const int TypeAndNames = 0x1 | 0x4;
        var status = new byte[256];
        try
        {
            if (StatusStandIn is { } refusal)
            {
                Marshal.SetLastPInvokeError(refusal());
                return null;
            }

            return statx(file, [0], EmptyPath, TypeAndNames, status) == 0 ? status : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: as where the system will not say.
            Marshal.SetLastPInvokeError(Unsupported);
            return null;
        }
    }

    /// <summary>The system's open, which makes a missing file readable by all and writable by the player alone.</summary>
    private static SafeFileHandle SystemOpen(string path, int flags)
    {
        const int Readable = 0b110_100_100;
        return new SafeFileHandle(open(Encoding.UTF8.GetBytes(path + '\0'), flags, Readable), ownsHandle: true);
    }

    private static SafeFileHandle Refused(int error)
    {
        Marshal.SetLastPInvokeError(error);
        return new SafeFileHandle(-1, ownsHandle: false);
    }

    /// <summary>The runtime's calls follow links, so where only they are made a link is refused before it is opened.</summary>
    private static void RefuseLinkWithoutSystemCalls(string path)
    {
        if (!SystemCalls && new FileInfo(path).LinkTarget is not null)
        {
            throw new IOException($"{path} is a link.", Looped);
        }
    }

    private static Exception Fault(int error, string path)
    {
        const int Missing = 2;
        const int Denied = 13;
        var message = error == Looped ? $"{path} is a link." : $"{path}: {Explain(error)}.";
        return error switch
        {
            Missing => new FileNotFoundException(message, path),
            NotAllowed or Denied => new UnauthorizedAccessException(message) { HResult = error },
            _ => new IOException(message, error),
        };
    }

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
