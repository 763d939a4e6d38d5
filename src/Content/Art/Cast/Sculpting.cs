namespace Hearthmarch.Content.Art.Cast;

/// <summary>The soft solids that bodies are made of, and the flat marks that are painted on them.</summary>
internal static class Sculpting
{
    /// <summary>How far forward the flat front of a <see cref="Rounded"/> outline lies, as a share of its radius.</summary>
    public const float Front = 0.9f;

    private static readonly Vector2[] RoundedSquare =
    [
        new(0.64f, Front), new(1, 0.45f), new(1, -0.45f), new(0.55f, -0.95f),
        new(-0.55f, -0.95f), new(-1, -0.45f), new(-1, 0.45f), new(-0.64f, Front),
    ];

    /// <summary>A level square with cut corners, wide enough in front to carry a face.</summary>
    public static Vector3[] Rounded(float radius, float y, float z = 0) =>
        Array.ConvertAll(RoundedSquare, corner => corner.OnGround() * radius + new Vector3(0, y, z));

    /// <summary>The level cross-section of a blade.</summary>
    public static Vector3[] Diamond(float halfWidth, float y, float x = 0) =>
        [new(x, y, halfWidth / 2), new(x + halfWidth, y, 0), new(x, y, -halfWidth / 2), new(x - halfWidth, y, 0)];

    /// <summary>A closed solid of rounded outlines from the bottom up. Each gives its colour to the band below it.</summary>
    public static MeshBuilder Stack(this MeshBuilder mesh, params (Color Color, float Radius, float Y)[] levels)
    {
        var outlines = Array.ConvertAll(levels, level => Rounded(level.Radius, level.Y));
        for (var i = 1; i < levels.Length; i++)
        {
            mesh.Band(levels[i].Color, outlines[i - 1], outlines[i]);
        }

        return mesh.Face(levels[0].Color, [.. Enumerable.Reverse(outlines[0])]).Face(levels[^1].Color, outlines[^1]);
    }

    /// <summary>An open wall over outlines whose three front facets have a colour of their own: a face, a belly.</summary>
    public static MeshBuilder TwoTone(this MeshBuilder mesh, Color front, Color back, params Vector3[][] outlines)
    {
        foreach (var (lower, upper) in outlines.Zip(outlines.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                mesh.Face(i == 0 || i >= lower.Length - 2 ? front : back, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return mesh;
    }

    /// <summary>A closed, bent and swelling rod: a horn, a limb, a plume.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Color color, int sides, params (Vector3 At, float Radius)[] path) =>
        mesh.Loft(color, Hoops(sides, path));

    /// <summary>Outlines across a path. Their front is +z where it rises, and so the underside where it runs forwards.</summary>
    public static Vector3[][] Hoops(int sides, params (Vector3 At, float Radius)[] path)
    {
        var hoops = new Vector3[path.Length][];
        var (rotation, heading) = (Quaternion.Identity, Vector3.UnitY);
        for (var i = 0; i < path.Length; i++)
        {
            var next = (path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At).Direction();
            rotation = Quaternion.Normalize(new(Vector3.Cross(heading, next), 1 + Vector3.Dot(heading, next))) * rotation;
            heading = next;
            hoops[i] = Array.ConvertAll(Shapes.Circle(path[i].Radius, 0, sides), corner => path[i].At + corner.Rotated(rotation));
        }

        return hoops;
    }

    /// <summary>An open pyramid, for the many small points whose base nobody sees: teeth, claws, studs.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        var hoops = Hoops(sides, (from, radius), (to, 0));
        return mesh.Band(color, hoops[0], hoops[1]);
    }

    /// <summary>A flat convex mark that faces +z, its corners in either order.</summary>
    public static MeshBuilder Mark(this MeshBuilder mesh, Color color, float z, params Vector2[] outline)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector3(corner, z));
        if (Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0)
        {
            Array.Reverse(corners);
        }

        return mesh.Face(color, corners);
    }

    /// <summary>An oval mark that faces +z; with four sides, a diamond.</summary>
    public static MeshBuilder Spot(this MeshBuilder mesh, Color color, Vector3 at, float width, float height, int sides = 6) =>
        mesh.Mark(color, at.Z, Array.ConvertAll(Oval(width, height, sides), corner => corner + at.XY()));

    /// <summary>A straight stroke that faces +z.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, Color color, float z, Vector2 from, Vector2 to, float width)
    {
        var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * width / 2;
        return mesh.Mark(color, z, from - across, to - across, to + across, from + across);
    }

    /// <summary>Clockwise from the top.</summary>
    public static Vector2[] Oval(float width, float height, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => Vector3.UnitZ.TurnedBy(360f * i / sides).XZ() * new Vector2(width, height) / 2)];

    /// <summary>Builds something scaled, turned and moved, without breaking a chain of calls.</summary>
    public static MeshBuilder Placed(
        this MeshBuilder mesh, Action<MeshBuilder> build, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        using var place = mesh.Place(at, turn, scale);
        build(mesh);
        return mesh;
    }

    public static MeshBuilder Shining(this MeshBuilder mesh, Action<MeshBuilder> build, float glow = 1)
    {
        using var glowing = mesh.Glowing(glow);
        build(mesh);
        return mesh;
    }
}
