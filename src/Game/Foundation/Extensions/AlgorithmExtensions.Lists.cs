/*
 * Edits lists in place by index or by membership, and cuts sequences into lists.
 */
namespace Hearthmarch.Game.Foundation;

internal static partial class AlgorithmExtensions
{
    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>
    /// The new index counts after the removal: moving 0 to 2 in a, b, c, d gives b, c, a, d.
    /// </summary>
    public static void MoveElement<T>(this IList<T> list, int oldIndex, int newIndex) =>
        list.Insert(newIndex, list.PopElementAtIndex(oldIndex));

    public static void AddIfNotExist<T>(this IList<T> list, T element)
    {
        if (!list.Contains(element))
        {
            list.Add(element);
        }
    }

    public static void AddIfNotExist<T>(this IList<T> list, IEnumerable<T> elements)
    {
        foreach (var element in elements)
        {
            list.AddIfNotExist(element);
        }
    }

    /// <summary>
    /// The last chunk may be shorter: five elements by two give 2, 2 and 1.
    /// </summary>
    public static List<List<T>> ChunkBy<T>(this IEnumerable<T> list, int chunkSize) =>
        [.. list.Chunk(chunkSize).Select(chunk => chunk.ToList())];
}
