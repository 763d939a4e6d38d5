/*
 * Builds the skeleton's skin in both ranks while the type is initialised. Livery.Ranks runs the
 * lambda once per livery, and the rank decides the back of the skull, the colour of the boots and
 * which helm is worn. The dark eye sockets are painted on the skull itself, while the glowing
 * sparks inside them are added separately through Blinking.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>A big skull on thin bones, in what is left of a uniform.</summary>
internal static class SkeletonModel
{
    /// <summary>
    /// Has to stay above Skins, whose initialiser reads it at once.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0xB9683C);

    public static (string, Skin)[] Skins { get; } = Livery.Ranks(livery => new SkinBuilder()
        .OnHead(mesh => Skull(mesh, back: livery.IsElite ? Soot : Ivory))
        .Blinking(mesh => mesh.BothSides(side => side.Shining(Spark)))
        .Hat(mesh => mesh.Placed(livery.IsElite ? helm => HornedHelm(helm, livery) : TiltedHelm))
        .On(Body, mesh => Ribs(mesh, livery.Cloth))
        .Boots(Ivory, livery.IsElite ? Soot : Ivory, girth: 0.065f)
        .Sleeves(Ivory, Ivory, girth: 0.065f)
        .Sword(livery.Metal, Rust)
        .Shield(Oval(0.52f, 0.6f, 6), livery.Hide, livery.Cloth, livery.Trim));

    /// <summary>
    /// TwoTone gives the three front facets Ivory and the rest the back colour, so a common skull
    /// is plain and an elite one dark behind. It leaves the wall open at the top, where Scalp
    /// follows. The mouth stroke runs from -0.19 to 0.19, the full width of the 0.38 jaw box.
    /// </summary>
    private static void Skull(MeshBuilder mesh, Color back) => mesh
        .TwoTone(Ivory, back, Rounded(0.1f, 0, 0.1f), Rounded(Faces.Radius, 0.18f), Rounded(Faces.Radius, 0.54f))
        .Scalp(Ivory)
        .Box(Ivory, new(0.38f, 0.24f, 0.36f), at: new(0, 0.07f, 0.19f))
        .BothSides(side => side
            .Spot(Palette.Ink, new(0.135f, 0.37f, Faces.Paint), 0.24f, 0.26f)
            .Stroke(Palette.Ink, Faces.Paint, new(0.06f, 0), new(0.06f, 0.13f), 0.025f))
        .Stroke(Palette.Ink, Faces.Paint, new(-0.19f, 0.065f), new(0.19f, 0.065f), 0.03f)
        .Mark(Palette.Ink, Faces.Paint, new(-0.045f, 0.17f), new(0.045f, 0.17f), new(0, 0.26f));

    /// <summary>
    /// Drawn at the Overpaint depth, not at the socket's Paint, and small enough to fit inside the
    /// socket: x from 0.075 to 0.175 within 0.015 to 0.255.
    /// </summary>
    private static void Spark(MeshBuilder mesh) => mesh.Spot(Ember, new(0.125f, 0.35f, Faces.Overpaint), 0.1f, 0.13f, sides: 4);

    private static void TiltedHelm(MeshBuilder mesh) => mesh.Placed(
        helm => helm
            .Lathe(Palette.Theirs, [(0.44f, 0), (0.3f, 0.07f), (0.24f, 0.24f), (0, 0.31f)], sides: 7)
            .Tube(Soot, 3, (new(0, 0.24f, 0), 0.03f), (new(0, 0.42f, -0.1f), 0.18f), (new(0, 0.34f, -0.52f), 0)),
        at: new(-0.14f, 0.22f, -0.02f),
        turn: new(0, 0, 20));

    /// <summary>
    /// Spikes have open bases, so the horns start inside the shell: at height 0.2 it is about 0.41
    /// wide, and they begin at x 0.28.
    /// </summary>
    private static void HornedHelm(MeshBuilder mesh, Livery livery) => mesh
        .Stack((Soot, 0.46f, 0.04f), (livery.Trim, 0.45f, 0.13f), (livery.Cloth, 0.33f, 0.33f), (livery.Cloth, 0, 0.42f))
        .BothSides(side => side.Spike(livery.Trim, new(0.28f, 0.2f, 0), new(0.58f, 0.62f, 0), 0.13f));

    private static void Ribs(MeshBuilder mesh, Color rags)
    {
        mesh.Lathe(rags, [(0.33f, -0.08f), (0.17f, 0.14f)], sides: 6)
            .Lathe(Palette.Theirs, [(0.29f, 0.47f), (0.2f, 0.57f)], sides: 6);
        (Color Color, float Radius, float Y)[] cage =
            [(Ivory, 0.24f, 0.14f), (Ivory, 0.28f, 0.24f), (Soot, 0.29f, 0.3f), (Ivory, 0.3f, 0.42f), (Soot, 0.24f, 0.48f)];
        // Pairing each level with the next turns five levels into four bands. A band takes the
        // colour of its upper level, so from the bottom they run Ivory, Soot, Ivory, Soot, which
        // reads as bones with dark gaps.
        foreach (var (lower, upper) in cage.Zip(cage.Skip(1)))
        {
            mesh.Band(upper.Color, Shapes.Circle(lower.Radius, lower.Y, 6), Shapes.Circle(upper.Radius, upper.Y, 6));
        }
    }
}
