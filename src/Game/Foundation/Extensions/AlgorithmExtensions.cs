namespace Hearthmarch.Game.Foundation;

internal static partial class AlgorithmExtensions
{
    /// <summary>The shuffle's generator. It is the world's, so that a seed repeats a whole game.</summary>
    public static Random Rng => World.Current.Random.Generator;

    /// <summary>A uniformly drawn element; none, and no draw, for an empty list.</summary>
    public static T? GetRandomElement<T>(this List<T> items) => items.Count == 0 ? default : items[RandomIndex(items.Count)];

    public static T GetRandomElement<T>(this T[] items) => items[RandomIndex(items.Length)];

    public static T PopRandomElement<T>(this List<T> items) => items.PopElementAtIndex(RandomIndex(items.Count));

    public static T PopElementAtIndex<T>(this IList<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    /// <summary>The elements in a random order, drawn one by one as they are asked for.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> sequence, Random? rng)
    {
        var elements = sequence.ToArray();
        rng ??= Rng;
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            var drawn = rng.Next(i + 1);
            yield return elements[drawn];
            elements[drawn] = elements[i];
        }
    }

    private static int RandomIndex(int count) => World.Current.Random.Range(0, count);
}
