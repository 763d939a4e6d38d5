namespace Hearthmarch.Game.Data;

/// <summary>The save's dealings with the disk. Whatever fails, and whenever the power goes, the last good file stays.</summary>
internal static class SaveStorage
{
    public static string TemporaryFor(string path) => path + ".tmp";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static byte[] Read(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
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
            file.Flush(flushToDisk: true);
        }

        File.Move(TemporaryFor(path), path, overwrite: true);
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
}
