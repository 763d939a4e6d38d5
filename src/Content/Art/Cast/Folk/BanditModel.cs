/*
 * Builds the bandit's skins by giving Livery.Ranks a recipe, in which the livery sets the colours
 * of cloth, hide, metal and scarf. The head is layered from the skin outwards: mask, nose and
 * sneer, then the blinking eyes, then the scarf over the open top.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>A masked rogue in a knotted headscarf, with a curved blade.</summary>
internal static class BanditModel
{
    private static readonly Color Stubble = Color.Hex(0xA8806B);

    public static (string, Skin)[] Skins { get; } = Livery.Ranks(livery => new SkinBuilder()
        .OnHead(mesh => mesh.BareHead(Tanned, Soot).Placed(Mask).Nose(Blush, 0.1f).Placed(Sneer))
        .Blinking(mesh => mesh.Glare(Color.White, Palette.Ink))
        .Hat(mesh => Headscarf(mesh, livery))
        .Torso(livery.Hide, livery.Cloth, Palette.Theirs)
        .Boots(Soot, livery.Hide)
        .Sleeves(livery.Cloth, Tanned, girth: 0.14f)
        .Scimitar(livery.Metal, OldGold));

    /// <summary>
    /// Spans heights 0.23 to 0.46, so that the eyes, at 0.25 to 0.44, lie wholly on it. The extra
    /// radius lifts it off the skin but must leave it behind Faces.Paint, where the eyes are.
    /// </summary>
    private static void Mask(MeshBuilder mesh) =>
        mesh.Band(Soot, Sculpting.Rounded(Faces.Radius + 0.006f, 0.23f), Sculpting.Rounded(Faces.Radius + 0.006f, 0.46f));

    private static void Sneer(MeshBuilder mesh) => mesh
        .Stroke(Stubble, Faces.Underpaint, new(-0.26f, 0.14f), new(0.26f, 0.14f), 0.1f)
        .Mark(Color.White, Faces.Paint, new(-0.1f, 0.15f), new(0.15f, 0.19f), new(0.11f, 0.11f), new(-0.06f, 0.11f));

    private static void Headscarf(MeshBuilder mesh, Livery livery)
    {
        // The dots are fitted to the stack: their height of 0.2 is midway between 0.11 and 0.29,
        // where the radius is (0.45 + 0.34) / 2 = 0.395, and they tilt with the slope. Move them
        // if the stack changes.
        var (cloth, band) = (livery.Cloth, livery.IsElite ? livery.Trim : livery.Cloth.Shaded(0.8f));
        mesh.Stack((band, 0.45f, 0), (band, 0.45f, 0.11f), (cloth, 0.34f, 0.29f), (cloth, 0, 0.37f))
            .Placed(Knot, at: new(-0.34f, 0.12f, -0.3f))
            .BothSides(side => side.Placed(Dot, at: new(0.395f, 0.2f, 0), turn: new(-31, 90, 0)))
            .Placed(Dot, at: new(0, 0.2f, 0.356f), turn: new(-29, 0, 0))
            .Placed(Dot, at: new(0, 0.2f, -0.376f), turn: new(-30, 180, 0));

        void Dot(MeshBuilder dot) => dot.Spot(livery.Trim, new(0, 0, 0.008f), 0.15f, 0.15f, sides: 4);
    }

    private static void Knot(MeshBuilder mesh) => mesh
        .Tube(Palette.Theirs, 3, (Vector3.Zero, 0.05f), (new(-0.2f, 0.16f, -0.1f), 0.14f), (new(-0.42f, 0.2f, -0.2f), 0))
        .Tube(Palette.Theirs, 3, (Vector3.Zero, 0.05f), (new(-0.18f, -0.08f, -0.14f), 0.13f), (new(-0.26f, -0.3f, -0.26f), 0));
}
