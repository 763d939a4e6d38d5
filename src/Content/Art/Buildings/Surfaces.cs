namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Flat details and shaded skins, which give a building its texture for very few triangles.</summary>
internal static class Surfaces
{
    /// <summary>A rectangle round its centre that faces -z.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Color color, float width, float height, Vector3 at, float roll = 0)
    {
        var (x, y) = (width / 2, height / 2);
        using var place = mesh.Place(at, new(0, 0, roll));
        return mesh.Face(color, new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A round-headed shape that stands on its origin and faces -z.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Color color, float width, float height, Vector3 at) =>
        mesh.Face(color, [.. ArchOutline(width, height).Select(corner => at + new Vector3(corner, 0))]);

    public static Vector2[] ArchOutline(float width, float height)
    {
        var half = width / 2;
        var (spring, shoulder) = (height - half, height - half * 0.3f);
        return
        [
            new(-half, 0), new(-half, spring), new(-half * 0.68f, shoulder), new(0, height),
            new(half * 0.68f, shoulder), new(half, spring), new(half, 0),
        ];
    }

    /// <summary>A disc that faces -z.</summary>
    public static MeshBuilder Roundel(this MeshBuilder mesh, Color color, float radius, Vector3 at, int sides = 8)
    {
        using var place = mesh.Place(at, new(-90, 0, 0));
        return mesh.Face(color, Shapes.Circle(radius, 0, sides));
    }

    /// <summary>A rectangle round its centre that faces up.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Color color, Vector2 size, Vector3 at, float yaw = 0)
    {
        using var place = mesh.Place(at, new(0, yaw, 0));
        return mesh.Face(color, Shapes.Rectangle(size, 0));
    }

    /// <summary>A level patch with a ragged edge: bare earth, sand, moss.</summary>
    public static MeshBuilder Blot(this MeshBuilder mesh, Color color, Vector2 radii, Vector3 at, int sides = 12)
    {
        var rim = Array.ConvertAll(
            Shapes.Circle(1, 0, sides), corner => at + corner * radii.OnGround() * (1 + 0.08f * Grain(corner + at)));
        return mesh.Course(color, rim, Array.ConvertAll(rim, _ => at), foot: 1, head: 1, mottle: 0.02f);
    }

    /// <summary>An open wall between two outlines, shaded from foot to head, each face a little unlike the next.</summary>
    public static MeshBuilder Course(
        this MeshBuilder mesh,
        Color color,
        Vector3[] lower,
        Vector3[] upper,
        float foot = 0.86f,
        float head = 1,
        float mottle = 0.035f)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            var own = color.Weathered(lower[i], mottle);
            ReadOnlySpan<Vector3> corners = [lower[i], lower[next], upper[next], upper[i]];
            ReadOnlySpan<Color> shades = [own.Shaded(foot), own.Shaded(foot), own.Shaded(head), own.Shaded(head)];
            mesh.Face(shades, upper[i] == upper[next] ? corners[..3] : corners);
        }

        return mesh;
    }

    /// <summary>The colour made a little lighter or darker, always alike for the same spot.</summary>
    public static Color Weathered(this Color color, Vector3 spot, float amount = 0.07f) => color.Shaded(1 + amount * Grain(spot));

    /// <summary>A fixed number from -1 to 1 for a spot.</summary>
    public static float Grain(Vector3 spot) =>
        2 * Noise.Hash((int)(spot.X * 97 + spot.Y * 389), (int)(spot.Z * 131 + spot.Y * 53 + 7)) - 1;

    /// <summary>Evenly spaced points from one end to the other, both included.</summary>
    public static IEnumerable<Vector3> Row(Vector3 from, Vector3 to, int count) =>
        Enumerable.Range(0, count).Select(i => Vector3.Lerp(from, to, i / (count - 1f)));
}
