using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>Flags, banners and arms. Cloth is built apart and merged, so that it sways from where it is fixed.</summary>
internal static class Heraldry
{
    private const float ClothGlow = 0.8f;

    private static readonly Vector2[] ShieldOutline =
        [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.46f, -0.15f), new(0, -0.62f), new(-0.46f, -0.15f)];

    /// <summary>A pole with a gilded tip and a pennant that streams to the right.</summary>
    public static MeshBuilder Flag(this MeshBuilder mesh, Color color, Vector3 at, float pole = 1, float length = 1.1f)
    {
        var top = at + new Vector3(0, pole, 0);
        mesh.Cylinder(DarkWood, 0.05f, pole, at, sides: 4);
        mesh.Ball(Gold, new(0.11f), top, sides: 4, bands: 2);
        return mesh.Add(Pennant(color), top - new Vector3(0, 0.1f + length * 0.33f, 0), scale: new(length));
    }

    /// <summary>A cloth with the crown on it, hanging from a rod at its origin.</summary>
    public static MeshBuilder Banner(this MeshBuilder mesh, Color color, Vector3 at, float scale = 1)
    {
        var cloth = new MeshBuilder().Box(Gold, new(0.9f, 0.08f, 0.08f));
        using var wind = cloth.Swaying(point => -point.Y * 0.03f);
        using var glow = cloth.Glowing(ClothGlow);
        cloth.Face(Gold, Hanging(0.39f, 1.5f, 0)).Face(color, Hanging(0.32f, 1.4f, -0.015f));
        return mesh.Add(cloth.Crown(0.42f, new(0, -0.75f, -0.03f)).Build(), at, scale: new(scale));

        static Vector3[] Hanging(float x, float length, float z) =>
            [new(-x, 0, z), new(x, 0, z), new(x, x - length, z), new(0, -length, z), new(-x, x - length, z)];
    }

    /// <summary>A banner on a pole of its own.</summary>
    public static MeshBuilder Standard(this MeshBuilder mesh, Color color, Vector3 at, float height = 3)
    {
        using var place = mesh.Place(at);
        mesh.Cylinder(DarkWood, 0.07f, height, sides: 4).Cone(Gold, 0.13f, 0.35f, new(0, height, 0), sides: 4);
        return mesh.Banner(color, new(0, height - 0.15f, -0.14f), scale: height / 2.7f);
    }

    /// <summary>The kingdom's arms round their centre, facing -z.</summary>
    public static MeshBuilder Arms(this MeshBuilder mesh, float size, Vector3 at)
    {
        using var place = mesh.Place(at, scale: new(size));
        using var glow = mesh.Glowing(ClothGlow);
        mesh.Slab(Gold, ShieldOutline, 0.12f);
        mesh.Face(Ours, [.. ShieldOutline.Select(corner => new Vector3(corner * 0.8f, -0.07f))]);
        return mesh.Crown(0.52f, new(0, -0.18f, -0.085f));
    }

    /// <summary>A flat crown that stands on its origin and faces -z.</summary>
    public static MeshBuilder Crown(this MeshBuilder mesh, float width, Vector3 at, Color? color = null)
    {
        var metal = color ?? Gold;
        using var place = mesh.Place(at, scale: new(width));
        mesh.Face(metal, new(-0.4f, 0, 0), new(0, 0.9f, 0), new(0.4f, 0, 0));
        return mesh.BothSides(side => side.Face(metal, new(-0.35f, 0, 0), new(0.52f, 0.75f, 0), new(0.4f, 0, 0)));
    }

    /// <summary>A sword of length 1 whose point is at its origin and whose hilt is up.</summary>
    public static MeshBuilder Sword(this MeshBuilder mesh, float length, Vector3 at, Vector3 turn = default)
    {
        using var place = mesh.Place(at, turn, new(length));
        mesh.Lathe(Steel, [(0, 0), (0.085f, 0.12f), (0.075f, 0.72f)], sides: 6, scale: new(1, 1, 0.35f));
        mesh.Box(Gold, new(0.36f, 0.055f, 0.07f), new(0, 0.73f, 0));
        mesh.Cylinder(Ours, 0.035f, 0.2f, new(0, 0.75f, 0), sides: 4);
        return mesh.Ball(Gold, new(0.06f), new(0, 0.97f, 0), sides: 4, bands: 2);
    }

    /// <summary>A string of little flags in changing colours.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, params ReadOnlySpan<Color> colors)
    {
        var count = Scalar.Round(from.DistanceTo(to) / 0.42f);
        using var wind = mesh.Swaying(_ => 0.04f);
        using var glow = mesh.Glowing(ClothGlow);
        for (var i = 0; i < count; i++)
        {
            mesh.Sheet(colors[i % colors.Length], At(i), At(i + 1), At(i + 0.5f) - new Vector3(0, 0.42f, 0.1f));
        }

        return mesh;

        Vector3 At(float flag) => Vector3.Lerp(from, to, flag / count) - Vector3.UnitY * 0.3f * Ease.Arc.Evaluate(flag / count);
    }

    private static Mesh Pennant(Color color)
    {
        const int Folds = 4;
        var cloth = new MeshBuilder();
        using var wind = cloth.Swaying(point => point.X * 0.22f);
        using var glow = cloth.Glowing(ClothGlow);
        for (var fold = 0; fold < Folds; fold++)
        {
            cloth.Sheet(color.Shaded(1 - fold % 2 * 0.1f), Edge(fold, -1), Edge(fold, 1), Edge(fold + 1, 1), Edge(fold + 1, -1));
        }

        return cloth.Build();

        static Vector3 Edge(float fold, float side) => new(fold / Folds, side * (0.33f - 0.07f * fold), fold % 2 * 0.08f);
    }
}
