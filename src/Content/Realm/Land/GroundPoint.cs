namespace Hearthmarch.Content.Realm.Land;

/// <summary>A corner of a piece of ground, with what the <see cref="Terrain"/> measures there.</summary>
internal readonly record struct GroundPoint(Vector3 At, float Shore, float Inland, float Road, float Patch, float Remoteness)
{
    public static GroundPoint Measure(Terrain terrain, Vector3 at) =>
        new(at, terrain.Shore(at), terrain.Inland(at), terrain.Road(at), terrain.Patch(at), Biomes.Remoteness(at));

    /// <summary>Cuts a convex piece along the line where a measure is 0, and returns the negative side. The rest stays.</summary>
    /// <param name="exact">The measure at any place, for features so narrow that a straight guess would fray them.</param>
    public static GroundPoint[] CutOff(
        ref GroundPoint[] piece, Func<GroundPoint, float> measure, Func<Vector3, float>? exact = null)
    {
        List<GroundPoint> inside = [], outside = [];
        for (var i = 0; i < piece.Length; i++)
        {
            var (point, next) = (piece[i], piece[(i + 1) % piece.Length]);
            var (here, there) = (measure(point), measure(next));
            (here < 0 ? inside : outside).Add(point);
            if (here < 0 != there < 0)
            {
                var onLine = point.Towards(next, here / (here - there));
                if (exact != null)
                {
                    onLine = onLine with { At = here < 0 ? Bisect(point.At, next.At, exact) : Bisect(next.At, point.At, exact) };
                }

                inside.Add(onLine);
                outside.Add(onLine);
            }
        }

        piece = [.. outside];
        return [.. inside];
    }

    private static Vector3 Bisect(Vector3 inside, Vector3 outside, Func<Vector3, float> measure)
    {
        const int Halvings = 5;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = measure(middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return (inside + outside) / 2;
    }

    private GroundPoint Towards(GroundPoint other, float share) => new(
        Vector3.Lerp(At, other.At, share),
        float.Lerp(Shore, other.Shore, share),
        float.Lerp(Inland, other.Inland, share),
        float.Lerp(Road, other.Road, share),
        float.Lerp(Patch, other.Patch, share),
        float.Lerp(Remoteness, other.Remoteness, share));
}
