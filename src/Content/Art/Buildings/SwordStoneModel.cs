using static Hearthmarch.Content.Art.Buildings.Paints;
using static Hearthmarch.Content.Art.Palette;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The sword in the stone, in a ruined shrine. Once it is drawn the stone lies split, under our banner.</summary>
internal static class SwordStoneModel
{
    public const float Radius = 2.3f;

    private const float Floor = 0.25f;

    private static readonly Color Spark = Color.Hex(0xB9A2FF);

    public static Mesh Before => field ??= new MeshBuilder().Shrine().SwordInStone().BuildFront();

    public static Mesh After => field ??= new MeshBuilder().Shrine().SplitStone().BuildFront();

    private static MeshBuilder Shrine(this MeshBuilder mesh)
    {
        mesh.Course(Granite, Masonry.Round(Radius, 0), Masonry.Round(Radius - 0.1f, Floor));
        mesh.Course(Sandstone, Masonry.Round(Radius - 0.1f, Floor), Masonry.Round(1.5f, Floor), foot: 1, mottle: 0.1f);
        mesh.Face(Granite, Masonry.Round(1.5f, Floor));
        mesh.Column(3, new(-2.3f, 0, 1.1f)).Column(3, new(-1.1f, 0, 2.2f)).Column(2.1f, new(1.2f, 0, 2.2f));
        mesh.Column(1.2f, new(2.35f, 0, 0.9f)).Block(Limestone, new(2.6f, 0.4f, 0.75f), new(-1.7f, 3, 1.65f), yaw: -42);
        mesh.Rod(Limestone, new(2.1f, 0.3f, -1.2f), new(2.9f, 0.3f, -0.4f), 0.34f, sides: 8);
        return mesh.Bush(new(-2.5f, 0, -0.2f), 0.9f, Linen).Bush(new(-1.9f, 3.35f, 1.45f), 0.7f, leaves: Moss);
    }

    private static MeshBuilder Column(this MeshBuilder mesh, float height, Vector3 at)
    {
        using var place = mesh.Place(at);
        mesh.Block(Sandstone, new(0.9f, 0.4f, 0.9f));
        mesh.Course(Limestone, Masonry.Round(0.36f, 0.4f), Masonry.Round(0.32f, height), mottle: 0.09f);
        return mesh.Face(Sandstone, Masonry.Round(0.32f, height));
    }

    private static MeshBuilder SwordInStone(this MeshBuilder mesh)
    {
        mesh.Boulder(Slate, new(2.1f, 1.15f, 1.8f), new(0, Floor, 0)).Boulder(Slate, new(0.7f, 0.45f, 0.6f), new(0.95f, Floor, -0.7f));
        using var gleam = mesh.Glowing(0.5f);
        using var lean = mesh.Place(new(0, 0.7f, -0.1f), new(10, 0, -5));
        return mesh.Sword(3.4f, default).Ball(Spark, new(0.17f), new(0, 2.48f, -0.1f), sides: 4, bands: 2);
    }

    private static MeshBuilder SplitStone(this MeshBuilder mesh)
    {
        mesh.BothSides(half =>
        {
            using var lean = half.Place(new(0.6f, Floor - 0.1f, 0), new(0, 0, -14));
            half.Boulder(Slate, new(1.05f, 1.15f, 1.7f), default);
        });
        mesh.Standard(Ours, new(0, Floor, 0.9f));
        using var glow = mesh.Glowing();
        return mesh.Blot(Spark, new(0.3f, 1.2f), new(0, Floor + 0.02f, -0.1f), sides: 7);
    }
}
