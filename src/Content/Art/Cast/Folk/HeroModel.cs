/*
 * Builds the king's single skin, filed under the default skin id, in one chain of SkinBuilder
 * calls while the type is initialised. The private methods sculpt one piece each and are passed on
 * as delegates that receive the mesh to add to. The crown goes through Shining, so its glow ends
 * with it.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>A red-bearded young king in a crown and an ermine-trimmed cape.</summary>
internal static class HeroModel
{
    private const int CrownPoints = 6;

    public static (string, Skin)[] Skins { get; } =
    [
        (Cues.DefaultSkin, new SkinBuilder()
            .OnHead(mesh => mesh.BareHead(Fair, Ginger).Scalp(Ginger).Brows(Ginger, frown: 0.02f).Nose(Blush, 0.1f))
            .Blinking(Faces.KindEyes)
            .OnHead(Beard)
            .OnHead(Locks)
            .Hat(mesh => mesh.Shining(Crown, glow: 0.25f))
            .Torso(Silver, Palette.Ours, Palette.DarkWood)
            .On(Body, Collar)
            .Boots(Navy, OldGold)
            .Sleeves(Palette.Ours, Linen)
            .Pauldrons(Palette.Gold, 0.22f)
            .Cape(Palette.Ours, Linen, width: 0.52f, length: 0.44f)
            .On(Back, CapeEmblem)
            .Sword(Silver, Palette.Gold, length: 0.95f)
            .Shield(Armoury.Heater, Palette.Gold, Palette.Ours, Palette.Gold)
            .Build()),
    ];

    private static void Beard(MeshBuilder mesh) => mesh
        .Loft(Ginger, Rounded(0.05f, -0.17f, 0.38f), Rounded(0.26f, -0.02f, 0.22f), Rounded(0.44f, 0.13f, 0.03f))
        .BothSides(Moustache);

    private static void Moustache(MeshBuilder mesh) => mesh.Tube(
        Ginger.Shaded(1.12f), 4, (new(0, 0.19f, 0.39f), 0.04f), (new(0.12f, 0.15f, 0.41f), 0.065f), (new(0.28f, 0.2f, 0.39f), 0));

    /// <summary>
    /// Sliding the outlines back keeps the hair off the face: the widest has its front at 0.47 *
    /// 0.9 - 0.16, about 0.26, while the beard reaches 0.45.
    /// </summary>
    private static void Locks(MeshBuilder mesh) =>
        mesh.Loft(Ginger, Rounded(0.36f, 0.06f, -0.2f), Rounded(0.47f, 0.2f, -0.16f), Rounded(0.42f, 0.56f, -0.08f));

    private static void Crown(MeshBuilder mesh)
    {
        using var onTop = mesh.Place(at: new(0, 0.14f, 0), turn: new(4, 0, 0));
        // Twelve sides repeat every 30 degrees and the points every 60, so each point meets the
        // rim in the same way.
        mesh.Lathe(Palette.Gold, [(0.42f, 0), (0.45f, 0.15f), (0.38f, 0.15f)], CrownPoints * 2)
            .Lathe(Palette.Ours, [(0.37f, 0.15f), (0.26f, 0.28f), (0, 0.32f)])
            .Spike(Palette.Theirs, new(0, 0.1f, 0.42f), new(0, 0.1f, 0.52f), 0.09f);
        for (var i = 0; i < CrownPoints; i++)
        {
            // The turn is undone at the end of each pass, so angles do not add up: the points
            // stand at 0, 60, 120 degrees and so on.
            using var point = mesh.Place(turn: new(0, 360f * i / CrownPoints, 0));
            // The ball sits on the tip: a height of 0.3 tilted by 14 degrees adds 0.29 to y and
            // 0.07 to z, which gives about (0.42, 0.46). Move it whenever the height or tilt
            // changes.
            mesh.Lathe(
                Palette.Gold, [(0.23f, 0), (0, 0.3f)], 4, at: new(0, 0.13f, 0.39f), turn: new(14, 0, 0), scale: new(1, 1, 0.3f))
                .Ball(Linen, new(0.07f), at: new(0, 0.43f, 0.465f), sides: 4, bands: 2);
        }
    }

    private static void Collar(MeshBuilder mesh) =>
        mesh.Lathe(Linen, [(0.3f, 0.4f), (0.42f, 0.49f), (0.3f, 0.58f)], at: new(0, 0, -0.04f));

    /// <summary>
    /// The half turn makes the mark face backwards. The 30.5 degrees match the slope from the Back
    /// pivot to the Hem pivot in FolkRig, 0.34 down and 0.2 back, so the emblem lies along the
    /// cape.
    /// </summary>
    private static void CapeEmblem(MeshBuilder mesh) => mesh.Placed(
        emblem => emblem.Spot(Palette.Gold, new(0, -0.25f, 0.012f), 0.3f, 0.32f, sides: 4), turn: new(-30.5f, 180, 0));
}
