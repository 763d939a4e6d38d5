/*
 * Builds two meshes of one landmark: a ruined shrine with the sword still in its boulder, and the
 * same shrine with the boulder split and a banner raised. Both start from Shrine and differ just
 * in the step after it, so a change to the ruin shows in both. Each mesh is built on first use and
 * kept.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;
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
        mesh.Course(Slate, Masonry.Round(Radius, 0), Masonry.Round(Radius - 0.1f, Floor));
        // Both rings lie at Floor, so this course is a flat band from radius 2.2 in to 1.5, and
        // the moss face fills the hole it leaves.
        mesh.Course(Granite, Masonry.Round(Radius - 0.1f, Floor), Masonry.Round(1.5f, Floor), foot: 1, mottle: 0.1f);
        mesh.Face(Moss, Masonry.Round(1.5f, Floor));
        mesh.Column(2.6f, new(-2.6f, 0, 0.7f)).Column(2.6f, new(-1.6f, 0, 1.9f)).Column(2, new(1.6f, 0, 1.9f));
        // The lintel is centred midway between the two tall columns and its yaw follows the line
        // between them, so it has to move when they do.
        mesh.Column(1.1f, new(2.6f, 0, 0.7f)).Block(Limestone, new(2.6f, 0.4f, 0.75f), new(-2.1f, 2.6f, 1.3f), yaw: -50);
        mesh.Rod(Limestone, new(2.1f, 0.3f, -1.2f), new(2.9f, 0.3f, -0.4f), 0.34f, sides: 8);
        return mesh.Bush(new(-2.4f, 0, -0.5f), 0.9f, Linen).Bush(new(-2.2f, 2.95f, 1.15f), 0.7f, leaves: Moss);
    }

    private static MeshBuilder Column(this MeshBuilder mesh, float height, Vector3 at)
    {
        // Both scopes end on return, so the next chained column is placed from the mesh's own
        // origin again.
        using var place = mesh.Place(at);
        using var warmth = mesh.Glowing(WallGlow);
        mesh.Block(Granite, new(0.9f, 0.4f, 0.9f));
        mesh.Course(Limestone, Masonry.Round(0.36f, 0.4f), Masonry.Round(0.32f, height), mottle: 0.09f);
        return mesh.Face(Sandstone, Masonry.Round(0.32f, height));
    }

    private static MeshBuilder SwordInStone(this MeshBuilder mesh)
    {
        mesh.Boulder(Slate, new(2.1f, 1.15f, 1.8f), new(0, Floor, 0));
        mesh.Boulder(Slate, new(0.7f, 0.45f, 0.6f), new(0.95f, Floor, -0.7f));
        using var gleam = mesh.Glowing(0.7f);
        // Sword and spark share this tilt, so they stay together; the boulders are added before it
        // and stand upright.
        using var lean = mesh.Place(new(0, 0.55f, -0.2f), new(14, 0, -5));
        return mesh.Sword(4, default).Ball(Spark, new(0.17f), new(0, 2.92f, -0.14f), sides: 4, bands: 2);
    }

    private static MeshBuilder SplitStone(this MeshBuilder mesh)
    {
        mesh.BothSides(half =>
        {
            // Each half is sunk 0.1 below Floor, so that tilting it does not lift an edge clear of
            // the ground.
            using var lean = half.Place(new(0.6f, Floor - 0.1f, 0), new(0, 0, -14));
            half.Boulder(Slate, new(1.05f, 1.15f, 1.7f), default);
        });
        mesh.Standard(Ours, new(0, Floor, 0.9f));
        using var glow = mesh.Glowing();
        // Raised 0.02 so that it does not flicker against the moss, which lies exactly at Floor.
        return mesh.Blot(Spark, new(0.3f, 1.2f), new(0, Floor + 0.02f, -0.1f), sides: 7);
    }
}
