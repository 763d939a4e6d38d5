/*
 * Builds the skins of the goblin brawlers and archers while the type is initialised. Livery.Ranks
 * calls each lambda once per rank and adds the elite's cape and shoulder spikes itself, so the
 * lambdas use the rank only to choose colours. Both kinds start from Goblin, which makes the head,
 * boots and sleeves, and then add headgear, torso and weapon.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>All ears and teeth: the brawler with a crest and a club, the archer with a hood and a bow.</summary>
internal static class GoblinModel
{
    /// <summary>Yellower than any grass.</summary>
    private static readonly Color Lime = Color.Hex(0xB8DE36);
    /// <summary>
    /// Both hues must stay above the two arrays, whose initialisers call Hue straight away.
    /// </summary>
    private static readonly Color Moss = Color.Hex(0x3FA66B);

    public static (string, Skin)[] Brawlers { get; } = Livery.Ranks(livery => Goblin(livery, Hue(livery))
        .OnHead(mesh => mesh.Scalp(livery.IsElite ? livery.Cloth : livery.Hide).Placed(Mohawk))
        .Torso(livery.Cloth, livery.Cloth, Soot)
        .Club(livery.IsElite ? Soot : Palette.Wood, livery.Trim));

    public static (string, Skin)[] Archers { get; } = Livery.Ranks(livery => Goblin(livery, livery.Cloth)
        .Hat(mesh => Hood(mesh, livery))
        .Torso(livery.Hide, livery.Cloth, Soot)
        .On(Body, mesh => mesh.Placed(Quiver, at: new(0.08f, 0.12f, -0.4f), turn: new(-22, 0, -32)))
        .Bow(livery.IsElite ? livery.Trim : OldGold));

    private static Color Hue(Livery livery) => livery.IsElite ? Moss : Lime;

    private static SkinBuilder Goblin(Livery livery, Color nape) => new SkinBuilder()
        .OnHead(mesh => mesh
            .BareHead(Hue(livery), nape)
            .Brows(Soot, frown: 0.1f)
            .Nose(Hue(livery).Shaded(0.88f), 0.22f)
            .Grin()
            .BothSides(side => Ear(side, Hue(livery))))
        .Blinking(mesh => mesh.Glare(Color.White, Mouth))
        .Boots(Hue(livery), livery.Hide, girth: 0.09f)
        .Sleeves(Hue(livery), Hue(livery), girth: 0.1f);

    /// <summary>
    /// The mark's depth of 0.052 is just over half the slab's thickness of 0.09, which brings it
    /// clear of the front face; change the two together.
    /// </summary>
    private static void Ear(MeshBuilder mesh, Color hue) => mesh.Placed(
        ear => ear
            .Slab(hue, [new(0, -0.14f), new(0, 0.16f), new(0.62f, 0.26f), new(0.26f, -0.14f)], 0.09f)
            .Mark(Blush, 0.052f, new(0.05f, -0.04f), new(0.1f, 0.11f), new(0.38f, 0.14f), new(0.19f, -0.04f)),
        at: new(0.38f, 0.32f, 0.04f),
        turn: new(-8, 10, 0));

    /// <summary>
    /// The crest fans out because the spikes lean differently: from base to tip, z goes from 0.2 to
    /// 0.3, from -0.02 to -0.08 and from -0.24 to -0.5.
    /// </summary>
    private static void Mohawk(MeshBuilder mesh) => mesh
        .Spike(Palette.Theirs, new(0, 0.6f, 0.2f), new(0, 1.02f, 0.3f), 0.2f)
        .Spike(Palette.Theirs, new(0, 0.66f, -0.02f), new(0, 1.14f, -0.08f), 0.23f)
        .Spike(Palette.Theirs, new(0, 0.56f, -0.24f), new(0, 0.92f, -0.5f), 0.21f);

    /// <summary>
    /// Stack colours a band by its upper level, so the second entry decides the brow band's colour.
    /// The loft takes over at the same height, 0.1, and shrinks to a point while sliding back to z
    /// -0.56, so the tip hangs behind the head.
    /// </summary>
    private static void Hood(MeshBuilder mesh, Livery livery) => mesh
        .Stack((livery.Hide, 0.46f, 0), (livery.IsElite ? livery.Trim : livery.Hide, 0.45f, 0.1f))
        .Loft(
            livery.Cloth,
            Rounded(0.43f, 0.1f),
            Rounded(0.28f, 0.36f, -0.05f),
            Rounded(0.12f, 0.56f, -0.18f),
            Rounded(0, 0.62f, -0.56f));

    /// <summary>
    /// The arrows are spikes with open bases that start at 0.52, the height of the quiver's rim, so
    /// the two heights must change together.
    /// </summary>
    private static void Quiver(MeshBuilder mesh) => mesh
        .Lathe(Leather, [(0.1f, 0), (0.14f, 0.52f)], sides: 5)
        .BothSides(side => side.Spike(Ivory, new(0.05f, 0.52f, 0), new(0.1f, 0.82f, 0), 0.08f, sides: 3));
}
