using Microsoft.Win32.SafeHandles;
using static Hearthmarch.Engine.Storage.LinuxCalls;

namespace Hearthmarch.Engine.Storage;

/// <summary>
/// The few dealings with the disk that the runtime's own calls get wrong for a game that must never hang or lose a
/// save: opening whatever stands at a path without waiting on it, flushing to the disk and heeding the answer, and
/// holding a file against other processes. On Linux these are the system's own calls; elsewhere the runtime's.
/// </summary>
public static class DiskFile
{
    /// <summary>Takes the runtime's calls on this thread where the system's would be made, as other systems do.</summary>
    [ThreadStatic]
    internal static bool RuntimeCallsOnly;

    /// <summary>What a file system that keeps no locks answers.</summary>
    private static readonly int[] KeepsNoLocks = [NoLocks, Unsupported, NotSupported];

    /// <summary>What holding a file that another process holds gives: EWOULDBLOCK, or a sharing violation on Windows.</summary>
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? WouldWait : 35;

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
        var file = OpenAndTell(path, FileAccess.Read, ReadOnly, orLookAt: true, out kind, out _);
        if (!SystemCalls || kind != FileKind.Plain)
        {
            return file;
        }

        // As the runtime's own open does, a file that another process holds is not read behind its back. Nothing is
        // held while it is read, so nothing is left held where a program started meanwhile has a copy of the handle.
        var error = LockToRead(file);
        if (error == 0)
        {
            LetGo(file);
        }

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
        return OpenAndTell(path, FileAccess.Write, WriteOnly | Create | AsIs.NoLink, orLookAt: false, out kind, out names);
    }

    /// <summary>Whether an open failed because a link stands where links are not followed.</summary>
    public static bool IsLink(IOException refusal) => refusal.HResult == Looped;

    /// <summary>Whether a hold was refused because the disk takes no writes, so that nothing can be saved there.</summary>
    public static bool TakesNoWrites(IOException refusal) => refusal.HResult == ReadOnlyDisk;

    /// <summary>
    /// Opens the file, made if it is missing, and holds it against every other process until the hold is let go, or
    /// the process ends however it ends. Gives null where another process holds it. A file that is not plain, or that
    /// has other names, is given back unheld with its kind and how many names it has (null where the system will not
    /// say, and such a file is held). No link is followed, so nothing is made or held through one.
    /// </summary>
    /// <exception cref="IOException">The system refuses to open, make or lock it; <see cref="IsLink"/> tells a link,
    /// and <see cref="TakesNoWrites"/> a disk that takes no writes, where only what is open for writing is locked.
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
            file = OpenAndTell(path, FileAccess.Write, WriteOnly | Create | AsIs.NoLink, orLookAt: true, out kind, out names);
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk })
        {
            unwritable = refusal.HResult;
            file = OpenAndTell(path, FileAccess.Read, ReadOnly | AsIs.NoLink, orLookAt: true, out kind, out names);
        }

        if (kind != FileKind.Plain || names > 1)
        {
            return new FileHold(file, locked: false);
        }

        var error = Lock(file, path);
        if (error == BadHandle && unwritable is { } why)
        {
            // The refusal carries the open's own answer, which tells a disk that takes no writes.
            file.Dispose();
            throw new IOException(
                $"{path} cannot be opened for writing: {Explain(why)}; its file system locks only what " +
                "is open for writing.",
                why);
        }

        return HoldAsAnswered(file, path, error);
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

        var opened = Open(folder, ReadOnly | AsIs.FolderOnly);
        if (opened.IsInvalid)
        {
            throw Fault(LastError, folder);
        }

        var error = Lock(opened, folder);
        if (error == BadHandle)
        {
            // The file system locks only what is open for writing, as a folder cannot be.
            opened.Dispose();
            return true;
        }

        held = HoldAsAnswered(opened, folder, error);
        return held is not null;
    }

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
    /// that cannot be flushed at all (EINVAL, or EROFS) is no fault; what stands at the path is opened only if it is a
    /// folder, so that nothing put there in its place can hold the game up.
    /// </summary>
    /// <returns>0, or the system's error number.</returns>
    public static int FlushFolder(string folder)
    {
        if (!SystemCalls)
        {
            return 0;
        }

        using var handle = Open(folder, ReadOnly | AsIs.FolderOnly);
        var error = handle.IsInvalid ? LastError : Sync(handle, folder);
        return error is Invalid or ReadOnlyDisk ? 0 : error;
    }

    public static string Explain(int error) => LinuxCalls.Explain(error);

    /// <summary>
    /// What the answer to a lock for this process alone leaves: the file where it was taken, or null where another
    /// process has it locked.
    /// </summary>
    private static FileHold? HoldAsAnswered(SafeFileHandle file, string path, int error)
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

    /// <summary>Opens a path, and tells what stands there and how many names it has (null: not told).</summary>
    /// <param name="flags">The system's flags for the open, which the runtime's calls take from the access alone.</param>
    /// <param name="orLookAt">Whether what cannot be opened so is opened to be looked at, for its kind to be told.</param>
    private static SafeFileHandle OpenAndTell(
        string path, FileAccess access, int flags, bool orLookAt, out FileKind kind, out int? names)
    {
        names = 1;
        if (!SystemCalls)
        {
            kind = FileKind.Plain;
            var mode = (flags & Create) != 0 ? FileMode.OpenOrCreate : FileMode.Open;
            return File.OpenHandle(path, mode, access, FileShare.ReadWrite);
        }

        var file = Open(path, flags);
        if (file.IsInvalid && orLookAt && LastError is NoSuchDevice or IsFolder)
        {
            // A socket, or a pipe with nobody at its far end, cannot be opened to read or write, nor a folder to write;
            // each can be opened to be looked at, and so turned away by its kind.
            file = Open(path, LookOnly | (flags & AsIs.NoLink));
        }

        if (file.IsInvalid)
        {
            throw Fault(LastError, path);
        }

        if (Status(file) is { } status)
        {
            (kind, names) = status;
            return file;
        }

        // A system too old to say, or a sandbox that will not let it, leaves the kind and the names unknown. What cannot
        // be read from a given place is no plain file; what can is read as one, and a device then reads as too long.
        var error = LastError;
        if (error is not (Unsupported or NotAllowed))
        {
            file.Dispose();
            throw Fault(error, path);
        }

        (kind, names) = (CanSeek(file) ? FileKind.Plain : FileKind.Unnamed, null);
        return file;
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
        var message = error == Looped ? $"{path} is a link." : $"{path}: {Explain(error)}.";
        return error switch
        {
            Missing => new FileNotFoundException(message, path),
            NotAllowed or Denied => new UnauthorizedAccessException(message) { HResult = error },
            _ => new IOException(message, error),
        };
    }
}
