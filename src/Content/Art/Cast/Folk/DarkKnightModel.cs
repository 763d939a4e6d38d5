/*
 * Builds the dark knight's skins through Livery.Ranks, with plate that is Soot for the elite and
 * Slate otherwise. The helm is an ordinary bare head in plate colour, with a black visor painted
 * on it, glaring eyes over that and a horned top to close it.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Two burning eyes in a horned helm, behind a double axe.</summary>
internal static class DarkKnightModel
{
    /// <summary>Darker than any ash.</summary>
    private static readonly Color Slate = Color.Hex(0x3A3B58);

    /// <summary>
    /// Wide enough to frame the eyes of Faces.Glare, which reach x 0.24 and heights 0.25 to 0.44.
    /// </summary>
    private static readonly Vector2[] EyeSlit =
        [new(-0.262f, 0.5f), new(0.262f, 0.5f), new(0.262f, 0.24f), new(0, 0.19f), new(-0.262f, 0.24f)];

    public static (string, Skin)[] Skins { get; } = Livery.Ranks(livery => Knight(livery, livery.IsElite ? Soot : Slate));

    private static SkinBuilder Knight(Livery livery, Color plate) => new SkinBuilder()
        .OnHead(mesh => mesh.BareHead(plate, plate).Placed(Visor))
        .Blinking(mesh => mesh.Glare(livery.IsElite ? Flame : Ember))
        .Hat(mesh => HornedHelm(mesh, livery, plate))
        .Torso(plate, livery.Cloth, Soot)
        .Boots(Soot, plate)
        .Sleeves(plate, Soot)
        .Pauldrons(livery.Cloth, 0.23f)
        .Axe(Palette.DarkWood, livery.Metal);

    /// <summary>
    /// Stays on Underpaint so that the eyes, on Paint, come out in front. The stroke ends at 0.22,
    /// above the slit's lowest point at 0.19, so the two join.
    /// </summary>
    private static void Visor(MeshBuilder mesh) => mesh
        .Mark(Color.Black, Faces.Underpaint, EyeSlit)
        .Stroke(Color.Black, Faces.Underpaint, new(0, 0.09f), new(0, 0.22f), 0.1f);

    /// <summary>
    /// The horns start at x 0.34, inside the helm's wall, and taper to a point at radius 0.
    /// </summary>
    private static void HornedHelm(MeshBuilder mesh, Livery livery, Color plate) => mesh
        .Stack((plate, 0.45f, 0), (plate, 0.45f, 0.1f), (livery.Cloth, 0.36f, 0.3f), (livery.Cloth, 0, 0.4f))
        .Spike(plate, new(0, 0.3f, 0.04f), new(0, 0.7f, -0.02f), 0.13f)
        .BothSides(side => side.Tube(
            livery.Trim,
            4,
            (new(0.34f, 0.14f, 0.02f), 0.15f),
            (new(0.6f, 0.26f, 0.04f), 0.12f),
            (new(0.66f, 0.5f, 0.1f), 0.08f),
            (new(0.55f, 0.74f, 0.16f), 0)));
}
