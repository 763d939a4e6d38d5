/*
 * Builds the meshes of two obelisks that share one shape and differ in stone, magic colour, sign
 * and ground dressing. Each instance builds its stonework and its crystal on first read and keeps
 * them. The two drawing callbacks run inside BuildStonework under different conditions: the
 * surroundings get the plain model origin, while the sign is drawn glowing, in a frame laid on the
 * front of the shaft.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>A carved pillar on a stepped dais, with a crystal floating over its gilded claws.</summary>
internal sealed class ObeliskModel(Color stone, Color magic, Action<MeshBuilder, Color> sign, Action<MeshBuilder> surroundings)
{
    public const float Radius = 2;
    /// <summary>
    /// The crystal mesh is built round its own origin, so this height is not in it. Drawn here, it
    /// spans 4.45 to 6.45: clear of the cap, which ends at 4.27, and dipping between claw tips at
    /// 4.65.
    /// </summary>
    public const float CrystalHeight = 5.3f;

    public static readonly ObeliskModel Heal = new(Limestone, Color.Hex(0x1ED468), Cross, Overgrowth);
    public static readonly ObeliskModel Thunder = new(Color.Hex(0x7C7CA3), Color.Hex(0xC59BFF), Bolt, Shards);

    private const float DaisHeight = 0.56f;
    private const float ShaftTop = 3.9f;

    private static readonly Color Glare = Color.Hex(0xD0FFFF);

    public Mesh Stonework => field ??= BuildStonework();

    public Mesh Crystal => field ??= BuildCrystal();

    private static void Cross(MeshBuilder mesh, Color color) =>
        mesh.Panel(color, 0.24f, 0.9f, default).Panel(color, 0.72f, 0.3f, default);

    /// <summary>
    /// The second triangle is nearly the first after a half turn. A half turn keeps the winding
    /// that Panel uses, where a mirrored copy would reverse it.
    /// </summary>
    private static void Bolt(MeshBuilder mesh, Color color) => mesh
        .Face(color, new(-0.32f, -0.1f, 0), new(0.18f, 0.65f, 0), new(0.06f, -0.1f, 0))
        .Face(color, new(0.32f, 0.12f, 0), new(-0.18f, -0.65f, 0), new(-0.06f, 0.12f, 0));

    private static void Overgrowth(MeshBuilder mesh) => mesh
        .Bush(new(-1.9f, 0, 0.9f), 1.1f, Linen)
        .Bush(new(1.95f, 0, -0.5f), 0.8f, Blossom)
        .Bush(new(0.6f, DaisHeight, 0.2f), 0.7f, Linen, Moss)
        .Blot(Moss, new(0.5f, 0.3f), new(-0.7f, DaisHeight + 0.02f, -0.6f), sides: 7)
        .Toadstool(Crimson, new(-2.1f, 0, -0.4f), 0.7f);

    private static void Shards(MeshBuilder mesh)
    {
        using var glow = mesh.Glowing(0.45f);
        foreach (var cluster in (ReadOnlySpan<Vector3>)[new(-2.1f, 0, 0.1f), new(2.1f, 0, -0.2f), new(0.6f, 0, 2.1f)])
        {
            foreach (var lean in (ReadOnlySpan<float>)[-32, 4, 38])
            {
                // The more a shard leans, the shorter it is: 4 degrees gives about 1.19, -32 gives
                // 0.79 and 38 gives 0.71.
                var length = 1.25f - MathF.Abs(lean) / 70;
                mesh.Lathe(Palette.Thunder, [(0.12f, 0), (0.22f, length * 0.7f), (0, length)], 5, cluster, new(0, lean, lean));
            }
        }
    }

    private Mesh BuildStonework()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(stone.Towards(Slate, 0.55f), [(Radius, 0), (Radius - 0.08f, 0.28f)]);
        mesh.Lathe(stone.Towards(Slate, 0.25f), [(1.5f, 0.28f), (1.42f, DaisHeight)]);
        mesh.Block(stone, new(1.5f, 0.4f, 1.5f), new(0, DaisHeight, 0));
        using (mesh.Glowing(WallGlow))
        {
            mesh.Course(stone, Shapes.Rectangle(new(1.2f), DaisHeight + 0.4f), Shapes.Rectangle(new(0.8f), ShaftTop));
        }

        mesh.Taper(Palette.Gold, new(0.85f), new(1.1f), 0.22f, new(0, ShaftTop - 0.1f, 0));
        mesh.Taper(stone, new(0.95f), new(0.4f), 0.25f, new(0, ShaftTop + 0.12f, 0));
        foreach (var claw in Shapes.Rectangle(new(0.85f), ShaftTop))
        {
            // The factor spreads x and z only, so a claw goes from 0.425 out to about 0.62 while
            // its height changes by the added 0.75 alone.
            mesh.Rod(Palette.Gold, claw, claw * new Vector3(1.45f, 1, 1.45f) + new Vector3(0, 0.75f, 0), 0.15f, 0.02f);
        }

        foreach (var spot in Shapes.Circle(Radius - 0.2f, 0.2f, 4))
        {
            mesh.Taper(stone.Weathered(spot), new(0.45f), new(0.3f), 0.9f, spot);
            // Opened after the post is drawn and closed at the end of each pass, so the ball glows
            // and the post does not.
            using var lamp = mesh.Glowing(0.7f);
            mesh.Ball(magic, new(0.19f, 0.24f, 0.19f), spot + new Vector3(0, 1.12f, 0), sides: 4, bands: 2);
        }

        surroundings(mesh);
        using var glow = mesh.Glowing();
        // The ring fits between the corners of the square block, 1.06 from the middle, and the
        // dais rim at 1.42. The 0.01 lift keeps it out of the plane of the dais top.
        mesh.Ring(magic, 1.16f, 1.26f, new(0, DaisHeight + 0.01f, 0), sides: 8);
        // The shaft narrows from 0.6 to 0.4 over a rise of 2.94, a lean of about 3.9 degrees. At
        // height 2.2 its face is at -0.516, so the sign floats 0.02 before it; change the shaft
        // and these numbers must follow.
        using var face = mesh.Place(new(0, 2.2f, -0.535f), new(3.9f, 0, 0));
        sign(mesh, magic);
        mesh.Panel(magic, 0.16f, 0.16f, new(0, 0.9f, 0), roll: 45).Panel(magic, 0.16f, 0.16f, new(0, -0.85f, 0), roll: 45);
        return mesh.BuildFront();
    }

    private Mesh BuildCrystal()
    {
        var mesh = new MeshBuilder();
        var bright = magic.Towards(Glare, 0.45f);
        using var glow = mesh.Glowing(0.9f);
        mesh.Course(bright, Ring(0.38f, -0.35f), Ring(0.6f, 0.35f), foot: 0.75f, mottle: 0.15f);
        mesh.Course(bright.Towards(Color.White, 0.45f), Ring(0.6f, 0.35f), Ring(0, 1.15f), foot: 1, head: 1.1f, mottle: 0.12f);
        // Course drops to a triangle only where the upper corners meet, as in the tip above. Here
        // the lower ring is the point, so Band draws it.
        return mesh.Band(magic, Ring(0, -0.85f), Ring(0.38f, -0.35f)).Build();

        static Vector3[] Ring(float radius, float y) => Shapes.Circle(radius, y, 6);
    }
}
