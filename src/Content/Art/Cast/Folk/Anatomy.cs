using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>The bodies, limbs and clothes that the small figures share.</summary>
internal static class Anatomy
{
    /// <summary>How far forward marks on the chest lie.</summary>
    public const float ChestFront = ChestRadius * Sculpting.Front * Flatness + 0.008f;

    private const float ChestRadius = 0.31f;
    private const float Flatness = 0.85f;

    public static SkinBuilder OnHead(this SkinBuilder skin, Action<MeshBuilder> build) =>
        skin.On(Head, mesh => mesh.Placed(build, turn: HeadTilt, scale: new(HeadScale)));

    /// <summary>Adds what is modelled like the rest of the head but closes in a blink.</summary>
    public static SkinBuilder Blinking(this SkinBuilder skin, Action<MeshBuilder> build) =>
        skin.On(Eyes, mesh => mesh.Placed(build, at: Head.Pivot - Eyes.Pivot, turn: HeadTilt, scale: new(HeadScale)));

    /// <summary>For our own people.</summary>
    public static SkinBuilder FriendlyHead(this SkinBuilder skin, Color hair) =>
        skin.OnHead(mesh => mesh.BareHead(Fair, hair).Smile()).Blinking(Faces.KindEyes);

    /// <summary>Adds headgear whose origin is the middle of its rim, pushed back so that it leaves the face free.</summary>
    public static SkinBuilder Hat(this SkinBuilder skin, Action<MeshBuilder> build) =>
        skin.OnHead(mesh => mesh.Placed(build, at: new(0, 0.44f, -0.01f), turn: new(-13, 0, 0)));

    public static SkinBuilder Torso(this SkinBuilder skin, Color chest, Color skirt, Color belt) => skin.On(Body, mesh => mesh
        .Placed(
            torso => torso.Stack(
                (skirt.Shaded(0.6f), 0.36f, -0.07f),
                (skirt, ChestRadius, 0.1f),
                (belt, ChestRadius, 0.19f),
                (chest, ChestRadius, 0.42f),
                (chest, 0.18f, 0.56f)),
            scale: new(1, 1, Flatness))
        .Stroke(Palette.Gold, ChestFront, new(-0.055f, 0.145f), new(0.055f, 0.145f), 0.11f));

    public static SkinBuilder Boots(this SkinBuilder skin, Color hose, Color boot, float girth = 0.12f) =>
        skin.On(Legs, mesh => mesh
            .Band(hose, Shapes.Circle(girth, -0.3f, 4), Shapes.Circle(girth, 0, 4))
            .Taper(boot, new(0.22f, 0.34f), new(0.19f, 0.22f), 0.2f, at: new(0, -0.46f, 0.04f)));

    public static SkinBuilder Sleeves(this SkinBuilder skin, Color sleeve, Color hand, float girth = 0.12f) =>
        skin.On(Arms, mesh => mesh
            .Rod(sleeve, new(-0.02f, 0.04f, 0), Hand, girth, girth * 0.75f)
            .Ball(hand, new(0.125f), at: Hand, sides: 4, bands: 3));

    public static SkinBuilder Pauldrons(this SkinBuilder skin, Color color, float size = 0.19f) => skin.On(Arms, mesh =>
        mesh.Lathe(color, [(1, 0), (0.75f, 0.6f), (0, 0.85f)], 5, at: new(0.08f, -0.05f, 0), turn: new(0, 0, -32), new(size)));

    public static SkinBuilder ShoulderSpikes(this SkinBuilder skin, Color color) =>
        skin.On(Arms, mesh => mesh.Spike(color, new(0.12f, 0.02f, 0), new(0.36f, 0.26f, 0), 0.09f));

    /// <summary>A cape in two halves, so that it can ripple.</summary>
    public static SkinBuilder Cape(this SkinBuilder skin, Color cloth, Color border, float width = 0.42f, float length = 0.3f)
    {
        var (fold, fall) = (Hem.Pivot - Back.Pivot, new Vector3(0, -length, -length / 2));
        return skin
            .On(Back, mesh => Drape(mesh, cloth, Vector3.Zero, 0.26f, fold * 1.08f, width))
            .On(Hem, mesh => Drape(mesh, cloth, -fall * 0.1f, width * 0.97f, fall * 0.72f, width * 1.14f))
            .On(Hem, mesh => Drape(mesh, border, fall * 0.72f, width * 1.14f, fall, width * 1.2f));
    }

    /// <summary>A strip of cloth in three panels, the outer ones bent round the wearer.</summary>
    private static void Drape(MeshBuilder mesh, Color color, Vector3 top, float topWidth, Vector3 bottom, float bottomWidth)
    {
        var (upper, lower) = (Row(top, topWidth), Row(bottom, bottomWidth));
        for (var i = 1; i < upper.Length; i++)
        {
            mesh.Sheet(color, upper[i - 1], upper[i], lower[i], lower[i - 1]);
        }

        static Vector3[] Row(Vector3 middle, float half) => Array.ConvertAll<Vector3, Vector3>(
            [new(-1, 0, 0.35f), new(-0.45f, 0, 0), new(0.45f, 0, 0), new(1, 0, 0.35f)], corner => middle + corner * half);
    }
}
