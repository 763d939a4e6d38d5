namespace Hearthmarch.Content.Realm.Land;

/// <summary>A brush stroke on the map: a smooth curve through discs. A single disc is a stroke too.</summary>
internal sealed class Stroke
{
    private const float PieceLength = 3;

    private Stroke(IReadOnlyList<Vector3> discs) => Discs = discs;

    /// <summary>Close together along the curve, each with its radius in y.</summary>
    public IReadOnlyList<Vector3> Discs { get; }

    public static Stroke Disc(Vector3 center, float radius) => new([center with { Y = radius }]);

    public static Stroke Disc(float x, float z, float radius) => Disc(new(x, 0, z), radius);

    /// <summary>Of one width all along.</summary>
    public static Stroke Line(float radius, params (float X, float Z)[] points) =>
        Swelling([.. points.Select(point => (point.X, point.Z, radius))]);

    public static Stroke Swelling(params (float X, float Z, float Radius)[] points)
    {
        var discs = new List<Vector3> { Knot(0) };
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var pieces = Scalar.Ceiling(Knot(i).FlatDistanceTo(Knot(i + 1)) / PieceLength);
            for (var piece = 1; piece <= pieces; piece++)
            {
                discs.Add(CatmullRom(Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), piece / (float)pieces));
            }
        }

        return new(discs);

        Vector3 Knot(int index)
        {
            var (x, z, radius) = points[Math.Clamp(index, 0, points.Length - 1)];
            return new(x, radius, z);
        }
    }

    public Stroke Widened(float by) => new([.. Discs.Select(disc => disc + Vector3.UnitY * by)]);

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
