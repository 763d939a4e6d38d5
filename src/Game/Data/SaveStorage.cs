using Hearthmarch.Engine.Storage;

namespace Hearthmarch.Game.Data;

/// <summary>The save's dealings with the disk. Whatever fails, and whenever the power goes, the last good file stays.</summary>
internal static class SaveStorage
{
    /// <summary>
    /// Far more than any save can take, so that what is longer is not read into memory. A record for every task,
    /// building and sight of the realm, with an army raised to the top, takes under a kilobyte.
    /// </summary>
    private const int Longest = 16 << 20;

    public static string TemporaryFor(string path) => path + ".tmp";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Why a write failed, in a few words for the player.</summary>
    public static string Trouble(Exception fault)
    {
        const int DiskFull = 28;
        const int ReadOnlyDisk = 30;
        const int QuotaUsedUp = 122;
        const int WindowsDiskFull = unchecked((int)0x80070070);
        return fault switch
        {
            UnauthorizedAccessException => "the data folder does not let the game write",
            UnflushedFolderException => "the disk does not confirm the save",
            IOException { HResult: DiskFull or QuotaUsedUp or WindowsDiskFull } => "the disk is full",
            IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
            _ => "the disk refuses it",
        };
    }

    /// <summary>Reads at most a little over the longest save, whatever length the system reports for the file.</summary>
    /// <exception cref="InvalidDataException">It is not a plain file, or far longer than any save.</exception>
    /// <exception cref="FatalException">The file cannot be opened or read.</exception>
    public static byte[] Read(string path)
    {
        try
        {
            using var handle = DiskFile.OpenToRead(path, out var kind);
            if (kind != FileKind.Plain)
            {
                throw new InvalidDataException($"It is {DiskFile.NotPlainFile(kind)}.");
            }

            var reported = RandomAccess.GetLength(handle);
            if (reported > Longest)
            {
                throw new InvalidDataException($"It is {reported} bytes long, far longer than any save.");
            }

            // A length that the system reports is not trusted to bound the reading.
            var data = new byte[reported + 1];
            var length = 0;
            while (length < data.Length && RandomAccess.Read(handle, data.AsSpan(length), length) is > 0 and var read)
            {
                length += read;
                if (length == data.Length && length <= Longest)
                {
                    // The file grew since its length was asked.
                    Array.Resize(ref data, Math.Min(2 * data.Length, Longest + 1));
                }
            }

            return length > Longest
                ? throw new InvalidDataException($"It is over {Longest} bytes long, far longer than any save.")
                : data[..length];
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new FatalException($"The save {path} cannot be opened, and is left as it is. {fault.Message}", fault);
        }
    }

    /// <exception cref="IOException">The new save did not reach the disk, and the last one stays.</exception>
    /// <exception cref="UnflushedFolderException">The new save is in place, but its folder did not reach the disk.</exception>
    public static void Replace(string path, byte[] data)
    {
        var temporary = TemporaryFor(path);
        ClearAway(temporary);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(data);
                if (DiskFile.Flush(file) is not 0 and var error)
                {
                    throw new IOException($"{temporary} cannot be flushed to the disk: {DiskFile.Explain(error)}.", error);
                }
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception fault) when (IsDiskFault(fault) && !Directory.Exists(temporary))
        {
            // A half-written file is no use to anyone; where even this fails, the next write clears it.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception refusal) when (IsDiskFault(refusal))
            {
            }

            throw;
        }

        FlushFolder(path);
    }

    /// <summary>Makes the rename of the save into its folder last through a cut in the power.</summary>
    /// <exception cref="UnflushedFolderException">The folder did not reach the disk.</exception>
    public static void FlushFolder(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (DiskFile.FlushFolder(folder) is not 0 and var folderError)
        {
            throw new UnflushedFolderException(
                $"The folder {folder} cannot be flushed to the disk after the save was renamed into it: " +
                $"{DiskFile.Explain(folderError)}.");
        }
    }

    /// <summary>Renames the file to a name that replaces nothing, and gives that name.</summary>
    public static string KeepAside(string path)
    {
        var kept = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.unreadable-{number}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
        try
        {
            // A link moves as itself, not what it points to, and a link to a folder moves as a folder's name does.
            if (Directory.Exists(path))
            {
                Directory.Move(path, kept);
            }
            else
            {
                File.Move(path, kept, overwrite: false);
            }

            return kept;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw new FatalException(
                $"The save {path} can be neither loaded nor kept aside, and is left as it is. {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Takes away what an earlier write left behind, of whatever kind, so that the new file is made afresh and
    /// opening it cannot wait on a pipe or write through a link. A folder that holds anything is not the game's to empty.
    /// </summary>
    private static void ClearAway(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: false);
        }
    }
}

/// <summary>The new save is in place, but a cut in the power could still bring back the one before it.</summary>
internal sealed class UnflushedFolderException(string message) : IOException(message);
