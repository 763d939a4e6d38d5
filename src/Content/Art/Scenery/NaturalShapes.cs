namespace Hearthmarch.Content.Art.Scenery;

/// <summary>Uneven solids for what has grown or weathered. None has an underside, which no camera would see.</summary>
internal static class NaturalShapes
{
    /// <summary>A rough lathe: rings of (radius, height, colour of the band above), from the bottom up.</summary>
    public static MeshBuilder Crag(
        this MeshBuilder mesh,
        ReadOnlySpan<(float Radius, float Y, Color Color)> profile,
        int sides,
        float roughness,
        int seed = 0,
        Vector3 at = default)
    {
        using var place = mesh.Place(at);
        var lower = Ring(profile[0], 0);
        for (var level = 1; level < profile.Length; level++)
        {
            var upper = Ring(profile[level], level);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                var color = profile[level - 1].Color;
                mesh.Face(color.Shaded(1 + 0.05f * Wobble(i, level + 20)), lower[i], lower[next], upper[i]);
                mesh.Face(color.Towards(profile[level].Color, 0.35f), lower[next], upper[next], upper[i]);
            }

            lower = upper;
        }

        return mesh;

        float Wobble(int corner, int level) => 2 * Noise.Hash(corner + 31 * seed, level + 7) - 1;

        // Each ring is turned half a side further than the one below, so that the bands fall into triangles.
        Vector3[] Ring((float Radius, float Y, Color) ring, int level) =>
        [
            .. Enumerable.Range(0, sides).Select(i => new Vector3(
                    0,
                    ring.Y + (level > 0 ? ring.Radius * roughness * 0.7f * Wobble(i, level + 10) : 0),
                    ring.Radius * (1 + roughness * Wobble(i, level)))
                .TurnedBy((i + level / 2f) * 360 / sides + seed * 47)),
        ];
    }

    /// <summary>A ball of leaves round its centre, sunlit on top.</summary>
    public static MeshBuilder Clump(this MeshBuilder mesh, Color color, float radius, Vector3 at, int seed = 0, int sides = 6)
    {
        using var place = mesh.Place(at, scale: new(radius));
        var sunlit = color.Shaded(1.1f);
        return mesh.Crag(
            [(0.6f, -0.7f, color.Shaded(0.85f)), (1, -0.1f, color), (0.72f, 0.58f, sunlit), (0, 0.88f, sunlit)],
            sides,
            roughness: 0.1f,
            seed);
    }

    /// <summary>A hump that sits on its origin: a stone, a shrub, a drift.</summary>
    public static MeshBuilder Hump(
        this MeshBuilder mesh, Color side, Color top, float radius, float height, Vector3 at = default, int seed = 0) =>
        mesh.Crag([(radius, -0.05f, side), (radius * 0.8f, height * 0.7f, top), (0, height, top)], 5, 0.18f, seed, at);

    /// <summary>Something that has run down a cone in tongues: snow on a bough, lava on a mountain.</summary>
    public static MeshBuilder Drape(
        this MeshBuilder mesh, Color color, (float Radius, float Y) hem, (float Radius, float Y) top, int tongues, float notch)
    {
        var (lower, upper) = (Shapes.Circle(hem.Radius, hem.Y, 2 * tongues), Shapes.Circle(top.Radius, top.Y, 2 * tongues));
        for (var i = 0; i < lower.Length; i++)
        {
            lower[i] = Vector3.Lerp(lower[i], upper[i], notch * (i % 2 == 0 ? 0.6f * Noise.Hash(i, tongues) : 1));
        }

        return mesh.Band(color, lower, upper);
    }

    /// <summary>An open tube between two points, for trunks, branches and poles; a spike when it ends in nothing.</summary>
    public static MeshBuilder Stem(
        this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float radius, float endRadius, int sides = 4)
    {
        using var place = mesh.Place(from, Angles.LookAlong(to - from).ToEuler());
        using var along = mesh.Place(turn: new(90, 0, 0));
        return mesh.Band(color, Shapes.Circle(radius, 0, sides), Shapes.Circle(endRadius, from.DistanceTo(to), sides));
    }

    /// <summary>An upright prism with a top of another colour.</summary>
    public static MeshBuilder Prism(
        this MeshBuilder mesh, Color side, Color top, float radius, float height, Vector3 at = default, int sides = 6)
    {
        using var place = mesh.Place(at);
        var rim = Shapes.Circle(radius * 0.92f, height, sides);
        return mesh.Band(side, Shapes.Circle(radius, 0, sides), rim).Face(top, rim);
    }

    /// <summary>A level polygon that faces up.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Color color, float radius, Vector3 at, int sides = 5)
    {
        using var place = mesh.Place(at);
        return mesh.Face(color, Shapes.Circle(radius, 0, sides));
    }

    /// <summary>Where the nth of several things stands so that they spread evenly over a disc.</summary>
    public static Vector3 Spread(int index, int count, float radius) =>
        new Vector3(0, 0, radius * MathF.Sqrt((index + 0.4f) / count)).TurnedBy(index * 137.5f);
}
