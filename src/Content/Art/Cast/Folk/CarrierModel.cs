/*
 * Builds the carrier's single skin from the shared anatomy, with no elite variant. The chest hangs
 * on the Back bone, which is also the one that carries capes, so a pose that turns that bone moves
 * the load.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>A straw-haired lad under a chest as big as himself.</summary>
internal static class CarrierModel
{
    private static readonly Color Straw = Color.Hex(0xE0A93C);

    public static (string, Skin)[] Skins { get; } =
    [
        (Cues.DefaultSkin, new SkinBuilder()
            .FriendlyHead(Straw)
            .OnHead(mesh => mesh.Fringe(Straw))
            .Hat(Kerchief)
            .Torso(Linen, Palette.Ours, Palette.DarkWood)
            .On(Body, mesh => mesh.BothSides(Strap))
            .Boots(Fair, Palette.DarkWood)
            .Sleeves(Linen, Fair)
            .On(Back, mesh => mesh.Add(Props.Chest, at: new(0, -0.18f, -0.46f), turn: new(-4, 0, 0), scale: new(0.98f)))
            .Build()),
    ];

    /// <summary>
    /// Both knot ends start at x 0.36, inside the 0.44 band, so that no gap shows at their roots.
    /// </summary>
    private static void Kerchief(MeshBuilder mesh) => mesh
        .Stack((Linen, 0.44f, 0), (Linen, 0.44f, 0.1f), (Sky, 0.33f, 0.27f), (Sky, 0, 0.34f))
        .Spike(Sky, new(0.36f, 0.12f, 0), new(0.66f, 0.3f, 0.06f), 0.11f, sides: 3)
        .Spike(Sky, new(0.36f, 0.12f, 0), new(0.66f, 0, -0.04f), 0.11f, sides: 3);

    /// <summary>
    /// Runs from the belt at 0.19 up to 0.42. Torso keeps one radius between those heights, so a
    /// single depth fits.
    /// </summary>
    private static void Strap(MeshBuilder mesh) =>
        mesh.Stroke(Palette.Wood, Anatomy.ChestFront, new(0.13f, 0.19f), new(0.15f, 0.42f), 0.08f);
}
