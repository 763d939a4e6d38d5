/*
 * Draws pillars, walls, graves and bones as static Decor values whose lambdas fill a MeshBuilder.
 * Column and Grave lay down a shared base and return the builder, so that callers chain the rest
 * onto it. Skull is public because Strongholds uses it too. In Skull and Menhir the front is the
 * side with negative Z, where the eyes and the glowing mark sit.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>What is left of those who were here before.</summary>
internal static class Ruins
{
    private static readonly Color Earth = Color.Hex(0x86694A);

    public static readonly Decor Pillar = new(0.6f, mesh => Column(mesh, height: 2.8f)
        .Box(OldStone, new(1.1f, 0.3f, 1.1f), new(0, 2.9f, 0)));

    public static readonly Decor BrokenPillar = new(0.7f, mesh => Column(mesh, height: 1.3f)
        .Cylinder(OldStone.Shaded(0.92f), 0.38f, 0.9f, new(0.8f, 0.33f, -0.7f), new(90, 50, 0), sides: 6));

    /// <summary>
    /// The callback describes the side with positive X and BothSides draws it on either side. The
    /// keystone sits in the middle and is drawn once, wider at the top than at the bottom.
    /// </summary>
    public static readonly Decor Arch = new(1.5f, mesh => mesh
        .BothSides(side => side
            .Taper(OldStone.Shaded(0.9f), new(0.9f, 0.9f), new(0.7f, 0.7f), 2.2f, new(1.2f, 0, 0))
            .Box(OldStone, new(1.35f, 0.6f, 0.75f), new(0.78f, 2.5f, 0), new(0, 0, -38)))
        .Taper(Palette.Stone, new(0.5f, 0.85f), new(0.9f, 0.85f), 0.8f, new(0, 2.55f, 0)));

    public static readonly Decor Wall = new(1.1f, mesh =>
    {
        for (var course = 0; course < 3; course++)
        {
            // The courses hold 3, 2 and 1 blocks, and each starts 0.3 further along, so the wall
            // crumbles in steps.
            for (var i = 0; i < 3 - course; i++)
            {
                // Blocks 0.83 long stand 0.88 apart, and courses 0.48 high stand 0.5 apart, which
                // leaves narrow joints.
                var at = new Vector3(i * 0.88f + course * 0.3f - 0.9f, 0.25f + course * 0.5f, 0);
                var weathered = OldStone.Shaded(0.82f + 0.2f * Noise.Hash(i, course));
                mesh.Box(weathered, new(0.83f, 0.48f, 0.6f), at, new(0, i * 5 - course * 4, 0));
            }
        }
    });

    public static readonly Decor Menhir = new(0.6f, mesh =>
    {
        mesh.Taper(Granite, new(1.1f, 0.7f), new(0.7f, 0.45f), 2.3f, new(0, -0.1f, 0), new(3, 0, 4));
        using var glow = mesh.Glowing();
        // The mark has to follow the front of the stone. Its tilt of 6 degrees is the stone's own
        // 3 plus about 3 from the taper, and at a height of 1.4 the front lies near -0.19, so the
        // mark stands slightly proud of it.
        mesh.Box(Ice, new(0.26f, 0.26f, 0.05f), new(-0.1f, 1.4f, -0.21f), new(6, 0, 45));
    });

    public static readonly Decor Headstone = new(0.45f, mesh => Grave(mesh).Slab(
        Granite,
        [new(-0.4f, 0), new(-0.4f, 0.85f), new(-0.2f, 1.1f), new(0.2f, 1.1f), new(0.4f, 0.85f), new(0.4f, 0)],
        0.22f,
        turn: new(6, 0, -5)));

    public static readonly Decor Tomb = new(0.9f, mesh =>
    {
        mesh.Taper(Granite.Shaded(0.85f), new(2, 1.1f), new(1.8f, 0.95f), 0.7f);
        // The dark opening lies 0.01 above the top of the chest. The lid is pushed to the other
        // side, so part of the opening stays in view.
        mesh.Disc(Palette.Ink, 0.45f, new(-0.45f, 0.71f, 0), sides: 4);
        mesh.Taper(OldStone, new(1.9f, 1.1f), new(1.6f, 0.7f), 0.28f, new(0.45f, 0.72f, 0.1f), new(0, 16, 0));
        Skull(mesh, new(-0.8f, 0.22f, -0.85f), 0.28f);
    });

    public static readonly Decor Bones = new(0, mesh =>
    {
        mesh.Stem(OldBone, new(0.3f, 0.06f, -0.3f), new(0.9f, 0.06f, 0.1f), 0.07f, 0.07f, sides: 3);
        mesh.Stem(OldBone, new(0.4f, 0.1f, 0.15f), new(0.85f, 0.06f, -0.35f), 0.07f, 0.07f, sides: 3);
        Skull(mesh, new(0, 0.16f, 0), 0.22f);
    });

    public static readonly Decor Ribcage = new(1.4f, mesh =>
    {
        mesh.Stem(OldBone, new(-1.5f, 0.1f, 0), new(1.9f, 0.1f, 0), 0.2f, 0.08f);
        Skull(mesh, new(-1.9f, 0.4f, -0.1f), 0.6f);
        for (var i = 0; i < 8; i++)
        {
            // Whole-number division pairs the ribs: 0 and 1 share a size of 1, 6 and 7 one of
            // 0.58. The same division sets their place along the spine, and the remainder turns
            // every second rib to the other side.
            var size = 1 - 0.14f * (i / 2);
            using var rib = mesh.Place(new(i / 2 * 0.65f - 0.9f, 0, 0), new(0, i % 2 * 180, 0), new(size));
            mesh.Stem(OldBone, new(0, 0, 0.5f), new(0, 0.95f, 1), 0.13f, 0.14f, sides: 3);
            mesh.Stem(OldBone, new(0, 0.9f, 1), new(0, 1.8f, 0.35f), 0.14f, 0, sides: 3);
        }
    });

    /// <summary>It looks at the camera.</summary>
    public static void Skull(MeshBuilder mesh, Vector3 at, float radius)
    {
        // The depth of the eyes, in units of the skull's radius like the other measures below,
        // since the scope scales them. For a radius of 0.28 it comes to about 0.22.
        const float Brow = -0.78f;
        using var place = mesh.Place(at, new(25, 0, 0), new(radius));
        mesh.Ball(OldBone, Vector3.One, bands: 3);
        mesh.Box(OldBone, new(0.9f, 0.6f, 0.7f), new(0, -0.65f, -0.4f));
        mesh.BothSides(side => side.Face(
            Palette.Ink, new(0.08f, -0.25f, Brow), new(0.08f, 0.15f, Brow), new(0.45f, 0.3f, Brow), new(0.45f, -0.25f, Brow)));
    }

    /// <summary>
    /// The shaft starts at the ground, inside the plinth, so the height includes the plinth's 0.3.
    /// </summary>
    private static MeshBuilder Column(MeshBuilder mesh, float height) => mesh
        .Prism(OldStone.Shaded(0.88f), OldStone, 0.8f, 0.3f, sides: 4)
        .Prism(OldStone, Palette.Stone, 0.42f, height);

    private static MeshBuilder Grave(MeshBuilder mesh) =>
        mesh.Taper(Earth, new(0.85f, 1.2f), new(0.5f, 0.9f), 0.16f, new(0, 0, -0.7f));
}
