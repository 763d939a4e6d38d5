namespace Hearthmarch.Engine.Graphics;

/// <summary>The solids that models are made of. Each is turned (Euler degrees) about its own origin, then moved.</summary>
public static class Shapes
{
    /// <summary>A box round its centre.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at = default, Vector3 turn = default)
    {
        using var place = mesh.Place(at, turn);
        return mesh.Taper(color, size.XZ(), size.XZ(), size.Y, new(0, -size.Y / 2, 0));
    }

    /// <summary>A block standing on its origin whose top differs from its base in width and depth: a roof, a wedge.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh, Color color, Vector2 bottom, Vector2 top, float height,
        Vector3 at = default, Vector3 turn = default)
    {
        using var place = mesh.Place(at, turn);
        return mesh.Loft(color, Rectangle(bottom, 0), Rectangle(top, height));
    }

    /// <summary>A profile of (radius, height) points, listed from the bottom up, spun round the y axis and closed.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh,
        Color color,
        ReadOnlySpan<(float Radius, float Y)> profile,
        int sides = 8,
        Vector3 at = default,
        Vector3 turn = default,
        Vector3? scale = null)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = Circle(profile[i].Radius, profile[i].Y, sides);
        }

        using var place = mesh.Place(at, turn, scale);
        return mesh.Loft(color, rings);
    }

    /// <summary>Stands on its origin.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Color color, float radius, float height,
        Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        mesh.Lathe(color, [(radius, 0), (radius, height)], sides, at, turn);

    /// <summary>Stands on its origin.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, Color color, float radius, float height,
        Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        mesh.Lathe(color, [(radius, 0), (0, height)], sides, at, turn);

    /// <summary>A faceted ball round its centre, with a radius for each axis.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder mesh, Color color, Vector3 radii,
        Vector3 at = default, Vector3 turn = default, int sides = 6, int bands = 4)
    {
        Span<(float, float)> profile = stackalloc (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (float)bands);
            profile[i] = (sin, -cos);
        }

        return mesh.Lathe(color, profile, sides, at, turn, radii);
    }

    /// <summary>A pole, limb or horn between two points, with a radius at each.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 4)
    {
        using var place = mesh.Place(from, Angles.LookAlong(to - from).ToEuler());
        return mesh.Lathe(color, [(radius, 0), (endRadius ?? radius, from.DistanceTo(to))], sides, turn: new(90, 0, 0));
    }

    /// <summary>A convex outline in x and y, clockwise as seen from -z, given a thickness along z.</summary>
    public static MeshBuilder Slab(
        this MeshBuilder mesh, Color color, Vector2[] outline, float thickness, Vector3 at = default, Vector3 turn = default)
    {
        using var place = mesh.Place(at, turn);
        return mesh.Loft(color, Side(thickness / 2), Side(-thickness / 2));

        Vector3[] Side(float z) => Array.ConvertAll(outline, point => new Vector3(point, z));
    }

    /// <summary>A flat ring that faces up; a disc when the inner radius is 0.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, Color color, float inner, float outer,
        Vector3 at = default, Vector3 turn = default, int sides = 32)
    {
        using var place = mesh.Place(at, turn);
        return mesh.Band(color, Circle(outer, 0, sides), Circle(inner, 0, sides));
    }

    /// <summary>A closed skin over outlines of equal corner count, bottom first, each clockwise as seen from above.</summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector3[]> outlines)
    {
        for (var i = 1; i < outlines.Length; i++)
        {
            mesh.Band(color, outlines[i - 1], outlines[i]);
        }

        return mesh.Face(color, [.. Enumerable.Reverse(outlines[0])]).Face(color, outlines[^1]);
    }

    /// <summary>The open wall between two outlines.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Color color, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if (upper[i] == upper[next])
            {
                mesh.Face(color, lower[i], lower[next], upper[i]);
            }
            else if (lower[i] == lower[next])
            {
                mesh.Face(color, lower[i], upper[next], upper[i]);
            }
            else
            {
                mesh.Face(color, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return mesh;
    }

    /// <summary>The open wall between two outlines, whose colour blends from one to the other.</summary>
    public static MeshBuilder Blend(this MeshBuilder mesh, Color foot, Color head, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            mesh.Face([foot, foot, head, head], [lower[i], lower[next], upper[next], upper[i]]);
        }

        return mesh;
    }

    /// <summary>The corners of a level rectangle, clockwise as seen from above.</summary>
    public static Vector3[] Rectangle(Vector2 size, float y)
    {
        var half = size / 2;
        return [new(-half.X, y, half.Y), new(half.X, y, half.Y), new(half.X, y, -half.Y), new(-half.X, y, -half.Y)];
    }

    /// <summary>The corners of a level polygon, clockwise as seen from above, with a flat side towards +z.</summary>
    public static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector3(0, y, radius).TurnedBy((i + 0.5f) * 360 / sides))];
}
