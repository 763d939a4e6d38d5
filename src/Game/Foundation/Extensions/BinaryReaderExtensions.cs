namespace Hearthmarch.Game.Foundation;

internal static class BinaryReaderExtensions
{
    private const int ChunkSize = 4096;

    /// <summary>Everything from the reader's position to the end of its stream.</summary>
    public static byte[] ReadAllBytes(this BinaryReader reader)
    {
        using var all = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (reader.Read(chunk) is > 0 and var count)
        {
            all.Write(chunk, 0, count);
        }

        return all.ToArray();
    }
}
