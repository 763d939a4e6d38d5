/*
 * Builds the five armours of our soldier, one method each, while the type is initialised. Each
 * method starts a fresh SkinBuilder and chains head, hat, torso, limbs and weapons; Skins then
 * builds the results under the ids 1 to 5. The hats are separate sculpting methods, and Helm is
 * shared by the knight and the royal guard, who add different ornaments to it. FolkGraphs reads
 * Spearman to choose the attack clip, which ties the animation to the order of the ids.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Our soldier in five armours. The camera sees mostly hats, so each has a hat of its own shape and colour.</summary>
internal static class SoldierModel
{
    /// <summary>The animator's skin id of the one armour that comes with a spear.</summary>
    public const int Spearman = 1;

    /// <summary>
    /// Has to stay above Skins, whose initialiser calls RoyalGuard at once.
    /// </summary>
    private static readonly Color BlueSteel = Color.Hex(0xBFEBFF);

    /// <summary>
    /// Spearman must match the id of the armour that calls Spear, here the militia's "1". If the
    /// entries are renumbered or the spear changes hands, change the constant too, or the thrust
    /// will play for a soldier with a sword.
    /// </summary>
    public static (string, Skin)[] Skins { get; } =
    [
        ("1", Militia().Build()),
        ("2", Yeoman().Build()),
        ("3", Sergeant().Build()),
        ("4", Knight().Build()),
        ("5", RoyalGuard().Build()),
    ];

    private static SkinBuilder Militia() => new SkinBuilder()
        .FriendlyHead(Chestnut)
        .OnHead(mesh => mesh.Fringe(Chestnut))
        .Hat(FeatheredCap)
        .Torso(Palette.Ours, Palette.Ours, Palette.DarkWood)
        .Boots(Ivory, Palette.DarkWood)
        .Sleeves(Linen, Fair)
        .Spear()
        .Shield(Armoury.Buckler, Palette.DarkWood, Leather, Palette.Steel);

    private static SkinBuilder Yeoman() => new SkinBuilder()
        .FriendlyHead(Chestnut)
        .OnHead(mesh => mesh.Fringe(Chestnut))
        .Hat(LeatherCap)
        .Torso(Palette.Ours, Leather, Palette.DarkWood)
        .Boots(Navy, Palette.DarkWood)
        .Sleeves(Palette.Ours, Leather, girth: 0.14f)
        .Sword(Silver, Palette.DarkWood, length: 0.68f)
        .Shield(Armoury.Buckler, Leather, Palette.Ours, Silver);

    private static SkinBuilder Sergeant() => new SkinBuilder()
        .FriendlyHead(Iron)
        .Hat(KettleHat)
        .Torso(Palette.Ours, Iron, Palette.DarkWood)
        .Boots(Navy, Palette.DarkWood)
        .Sleeves(Iron, Leather, girth: 0.14f)
        .Sword(Silver, Navy)
        .Shield(Armoury.Kite, Palette.Steel, Palette.Ours, Silver);

    /// <summary>
    /// Helm returns the mesh, so ornaments can be chained after it. Its brow band is slightly wider
    /// than the metal and pushed forward by 0.03, so it stands out at the front (0.45 against 0.41)
    /// and sinks into the helm at the back.
    /// </summary>
    private static SkinBuilder Knight() => new SkinBuilder()
        .FriendlyHead(Palette.Steel)
        .Hat(mesh => Helm(mesh, Silver, Palette.Ours).Placed(Plume))
        .Torso(Silver, Palette.Ours, Navy)
        .Boots(Navy, Palette.Steel)
        .Sleeves(Palette.Ours, Palette.Steel)
        .Pauldrons(Palette.Ours)
        .Sword(Silver, Palette.Gold, length: 0.88f)
        .Shield(Armoury.Heater, Silver, Palette.Ours, Palette.Gold);

    private static SkinBuilder RoyalGuard() => new SkinBuilder()
        .FriendlyHead(Navy)
        .Hat(mesh => Helm(mesh, Palette.Gold, Navy).Placed(Crest).BothSides(HelmWing))
        .Torso(Palette.Gold, Palette.Ours, Navy)
        .Boots(Navy, OldGold)
        .Sleeves(Palette.Ours, Palette.Gold, girth: 0.15f)
        .Cape(Palette.Ours, Palette.Gold, width: 0.36f, length: 0.24f)
        .Sword(BlueSteel, Palette.Gold, length: 0.92f)
        .Shield(Armoury.Heater, Palette.Gold, Navy, Linen);

    private static void FeatheredCap(MeshBuilder mesh) => mesh
        .Stack((Navy, 0.44f, 0), (Navy, 0.45f, 0.1f))
        .Lathe(Palette.Ours, [(0.52f, 0), (0.4f, 0.17f), (0, 0.25f)], at: new(0.03f, 0.11f, -0.02f), turn: new(0, 0, -7))
        .Tube(Linen, 3, (new(-0.36f, 0.14f, 0.16f), 0.03f), (new(-0.42f, 0.42f, -0.02f), 0.13f), (new(-0.4f, 0.62f, -0.36f), 0));

    /// <summary>
    /// The bottom entry of a Stack colours only the underside; the Leather entry colours the band
    /// from 0 to 0.12. The shell closes to a point at 0.52, which the ball centred at 0.57 covers.
    /// </summary>
    private static void LeatherCap(MeshBuilder mesh) => mesh
        .Stack(
            (Navy, 0.45f, 0),
            (Leather, 0.47f, 0.12f),
            (Palette.Ours, 0.4f, 0.24f),
            (Palette.Ours, 0.26f, 0.42f),
            (Palette.Ours, 0, 0.52f))
        .Ball(Linen, new(0.13f), at: new(0, 0.57f, 0), sides: 5, bands: 3)
        .BothSides(side => side.Taper(Palette.Ours, new(0.06f, 0.16f), new(0.08f, 0.34f), 0.32f, at: new(0.45f, -0.3f, 0)));

    /// <summary>
    /// The dome starts at 0.12 with radius 0.39, just inside the top of the brim (radius 0.41,
    /// height 0.14), so no gap shows between them.
    /// </summary>
    private static void KettleHat(MeshBuilder mesh) => mesh
        .Lathe(Palette.Ours, [(0.6f, 0), (0.41f, 0.12f)], at: new(0, 0.02f, -0.05f))
        .Stack((Navy, 0.39f, 0.12f), (Iron, 0.38f, 0.21f), (Palette.Steel, 0.26f, 0.4f), (Palette.Steel, 0, 0.52f));

    /// <summary>A round helm with a brow band.</summary>
    private static MeshBuilder Helm(MeshBuilder mesh, Color metal, Color band) => mesh
        .Stack((metal, 0.46f, -0.01f), (metal, 0.44f, 0.2f), (metal, 0.3f, 0.38f), (metal, 0, 0.44f))
        .Band(band, Rounded(0.47f, 0, 0.03f), Rounded(0.455f, 0.14f, 0.02f));

    /// <summary>
    /// The path starts at 0.38, below the helm's top of 0.44, which buries the root. It then rises,
    /// swells to 0.21 and falls to a point behind the head.
    /// </summary>
    private static void Plume(MeshBuilder mesh) => mesh.Tube(
        Palette.Ours,
        5,
        (new(0, 0.38f, 0.08f), 0.06f),
        (new(0, 0.62f, -0.02f), 0.19f),
        (new(0, 0.6f, -0.36f), 0.21f),
        (new(0, 0.2f, -0.68f), 0));

    /// <summary>
    /// The outline is drawn sideways and turned by 90 degrees, so its x runs from front to back:
    /// -0.36 ends up 0.36 ahead of the centre and 0.58 ends up behind it, low on the neck.
    /// </summary>
    private static void Crest(MeshBuilder mesh) => mesh.Slab(
        Palette.Ours,
        [new(-0.3f, 0.25f), new(-0.36f, 0.52f), new(0, 0.68f), new(0.4f, 0.54f), new(0.58f, 0.1f)],
        0.17f,
        turn: new(0, 90, 0));

    /// <summary>
    /// Both sheets share a root corner at x 0.42, which lies under the metal (about 0.45 wide at
    /// that height), so the wings seem to grow out of the helm.
    /// </summary>
    private static void HelmWing(MeshBuilder mesh) => mesh
        .Sheet(Linen, new(0.42f, 0.08f, 0.16f), new(0.68f, 0.62f, -0.08f), new(0.62f, 0.24f, -0.14f))
        .Sheet(Linen, new(0.42f, 0.08f, 0.16f), new(0.74f, 0.36f, -0.3f), new(0.45f, 0.04f, -0.14f));
}
