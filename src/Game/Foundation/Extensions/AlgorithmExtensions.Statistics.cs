namespace Hearthmarch.Game.Foundation;

internal static partial class AlgorithmExtensions
{
    public static double Mean(this IEnumerable<double> values)
    {
        var list = values.ToList();
        return list.Sum() / list.Count;
    }

    public static double Mean<T>(this IEnumerable<T> items, Func<T, double> selector) => items.Select(selector).Mean();

    /// <summary>Of a sample: the divisor is one less than the count.</summary>
    public static double Variance(this IEnumerable<double> values, double? mean = null)
    {
        var list = values.ToList();
        return SquaredDeviations(list, mean ?? list.Mean()) / (list.Count - 1);
    }

    public static double Variance<T>(this IEnumerable<T> items, Func<T, double> selector, double? mean = null) =>
        items.Select(selector).Variance(mean);

    /// <summary>Of a whole population: the divisor is the count, so this is not the root of the variance above.</summary>
    public static double StandardDeviation(this IEnumerable<double> values)
    {
        var list = values.ToList();
        return Math.Sqrt(SquaredDeviations(list, list.Mean()) / list.Count);
    }

    public static double StandardDeviation<T>(this IEnumerable<T> items, Func<T, double> selector) =>
        items.Select(selector).StandardDeviation();

    public static double Median(this IEnumerable<double> values) => values.ToList().Median();

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> selector) => items.Select(selector).Median();

    /// <summary>The middle element, or the lower of the two. It reorders the list.</summary>
    public static T Median<T>(this IList<T> list)
        where T : IComparable<T> => list.NthOrderStatistic((list.Count - 1) / 2);

    /// <summary>The element that sorting would put at index n. It reorders the list.</summary>
    public static T NthOrderStatistic<T>(this IList<T> list, int n, Random? rnd = null)
        where T : IComparable<T> => list.NthOrderStatistic(n, 0, list.Count - 1, rnd);

    /// <summary>The same within a range, both ends included.</summary>
    public static T NthOrderStatistic<T>(this IList<T> list, int n, int start, int end, Random? rnd)
        where T : IComparable<T>
    {
        if (list.Count == 0)
        {
            throw new ArgumentException("An empty list has no element of any rank.", nameof(list));
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(n, start);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, end);
        while (list.Partition(start, end, rnd) is var pivot && pivot != n)
        {
            (start, end) = n < pivot ? (start, pivot - 1) : (pivot + 1, end);
        }

        return list[n];
    }

    /// <summary>Moves all that is no greater than a pivot before it: the range's last element, or else a drawn one.</summary>
    /// <returns>Where the pivot ends up.</returns>
    public static int Partition<T>(this IList<T> list, int start, int end, Random? rnd = null)
        where T : IComparable<T>
    {
        if (rnd != null)
        {
            list.Swap(end, rnd.Next(start, end));
        }

        var firstGreater = start;
        for (var i = start; i < end; i++)
        {
            if (list[i].CompareTo(list[end]) <= 0)
            {
                list.Swap(i, firstGreater++);
            }
        }

        list.Swap(firstGreater, end);
        return firstGreater;
    }

    private static double SquaredDeviations(List<double> values, double mean) =>
        values.Sum(value => (value - mean) * (value - mean));
}
