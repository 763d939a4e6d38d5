namespace Hearthmarch.Content.Realm.Land;

/// <summary>Traces where a measure of the ground turns from negative to positive.</summary>
internal static class Outline
{
    private const float Tolerance = 0.22f;

    /// <summary>Straight stretches that have the positive side on their right. No outline may touch the area's edge.</summary>
    public static List<Border> Trace(Bounds area, Func<Vector3, float> measure)
    {
        var steps = March(area, measure);
        var stretches = new List<Border>();
        while (steps.Count > 0)
        {
            var loop = new List<Vector3> { steps.Keys.First() };
            while (steps.Remove(loop[^1], out var next))
            {
                loop.Add(next);
            }

            Straighten(loop, 0, loop.Count - 1, stretches);
        }

        return stretches;
    }

    /// <summary>Cuts a grid of triangles; gives for each point of the outline the next.</summary>
    private static Dictionary<Vector3, Vector3> March(Bounds area, Func<Vector3, float> measure)
    {
        var (width, depth) = ((int)(2 * area.Extents.X) + 1, (int)(2 * area.Extents.Z) + 1);
        var values = new float[width * depth];
        var steps = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = measure(PointOf(i));
            if (i % width > 0 && i >= width)
            {
                Cut(i - width - 1, i - 1, i);
                Cut(i - width - 1, i, i - width);
            }
        }

        return steps;

        Vector3 PointOf(int index) => area.Min + new Vector3(index % width, 0, index / width);

        Vector3? Between(int negative, int positive) => values[negative] < 0 && values[positive] >= 0
            ? Vector3.Lerp(PointOf(negative), PointOf(positive), ZeroShare(values[negative], values[positive]))
            : null;

        void Cut(int a, int b, int c)
        {
            if ((Between(b, a) ?? Between(c, b) ?? Between(a, c)) is { } from)
            {
                steps[from] = (Between(a, b) ?? Between(b, c) ?? Between(c, a))!.Value;
            }
        }
    }

    /// <summary>Never quite at either end, where the outline's points of several edges would fall together.</summary>
    private static float ZeroShare(float from, float to) => Math.Clamp(from / (from - to), 0.01f, 0.99f);

    /// <summary>Splits a run at the point that strays furthest from its chord, until none strays far.</summary>
    private static void Straighten(List<Vector3> points, int first, int last, List<Border> stretches)
    {
        var along = (points[last] - points[first]).Direction();
        var (worst, stray) = (first, Tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var offset = points[i] - points[first];
            var distance = offset.DistanceTo(along * Vector3.Dot(offset, along));
            (worst, stray) = distance > stray ? (i, distance) : (worst, stray);
        }

        if (worst != first)
        {
            Straighten(points, first, worst, stretches);
            Straighten(points, worst, last, stretches);
        }
        else if (!along.IsZero())
        {
            stretches.Add(new(points[first], points[last]));
        }
    }
}
