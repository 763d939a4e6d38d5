using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Game.Data;

/// <summary>The save's dealings with the disk. Whatever fails, and whenever the power goes, the last good file stays.</summary>
internal static class SaveStorage
{
    /// <summary>
    /// Far more than any save can take, so that what is longer is not read into memory. A record for every task,
    /// building and sight of the realm, with an army raised to the top, takes under a kilobyte.
    /// </summary>
    private const long Longest = 16 << 20;

    /// <summary>What a file system that cannot flush at all answers (EINVAL): there is nothing to wait for.</summary>
    private const int CannotFlush = 22;

    /// <summary>Stands in on this thread for the system's flush of a file, which gives 0 or the error number.</summary>
    [ThreadStatic]
    internal static Func<SafeFileHandle, int>? FlushStandIn;

    public static string TemporaryFor(string path) => path + ".tmp";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <exception cref="InvalidDataException">The file is far longer than any save.</exception>
    public static byte[] Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            if (file.Length > Longest)
            {
                throw new InvalidDataException($"It is {file.Length} bytes long, far longer than any save.");
            }

            using var reader = new BinaryReader(file);
            return reader.ReadAllBytes();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new FatalException($"The save {path} cannot be opened, and is left as it is. {fault.Message}", fault);
        }
    }

    public static void Replace(string path, byte[] data)
    {
        using (var file = new FileStream(TemporaryFor(path), FileMode.Create, FileAccess.Write))
        {
            file.Write(data);
            FlushToDisk(file);
        }

        File.Move(TemporaryFor(path), path, overwrite: true);
        FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>Renames the file to a name that replaces nothing, and gives that name.</summary>
    public static string KeepAside(string path)
    {
        var kept = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, kept, overwrite: false);
            return kept;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new FatalException(
                $"The save {path} can be neither loaded nor kept aside, and is left as it is. {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Where fsync fails, the runtime's own flush to disk returns as if it had worked, so on Unix the game calls fsync
    /// itself and heeds its answer. On Windows the runtime's flush reports a failure.
    /// </summary>
    private static void FlushToDisk(FileStream file)
    {
        file.Flush();
        if (FlushStandIn is null && OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        if ((FlushStandIn ?? Fsync)(file.SafeFileHandle) is not (0 or CannotFlush) and var error)
        {
            throw new IOException($"{file.Name} cannot be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}.");
        }
    }

    private static int Fsync(SafeFileHandle file) =>
        fsync((int)file.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Makes the rename last through a cut in the power, where the system lets a folder be opened and flushed.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The new save is in place whatever this answers; a failing disk fails the next write's own flush.
        var descriptor = open(Encoding.UTF8.GetBytes(folder + '\0'), flags: 0);
        if (descriptor >= 0)
        {
            _ = fsync(descriptor);
            _ = close(descriptor);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
