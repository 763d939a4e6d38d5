/*
 * Models the demon's body as one skin, with a modelling method for each bone or pair of bones in
 * DemonRig. Coordinates in those methods are relative to the bone's pivot, so the joints have to
 * agree with the rig. Paired parts are modelled for the right side, positive x, and BothSides
 * mirrors details within a single part. Larger parts are composed from smaller ones through
 * Placed, which gives each its own origin, turn and scale.
 */
using static Hearthmarch.Content.Art.Cast.Bosses.DemonRig;
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>A bull-horned brute with fists like boulders, a furnace in his chest and wings too small for him.</summary>
internal static class DemonModel
{
    private const float HeadRadius = 0.85f;
    /// <summary>
    /// The depth just in front of the flat of the face, where the eyes and muzzle are laid. It
    /// follows HeadRadius, so a wider head carries them along.
    /// </summary>
    private const float Paint = HeadRadius * Front + 0.012f;

    private static readonly Color Hide = Color.Hex(0xE0402F);
    private static readonly Color DarkHide = Color.Hex(0xA32635);
    private static readonly Color Belly = Color.Hex(0xFF8F52);
    /// <summary>
    /// Applied to skull and jaw alike; if one lost it, the teeth would no longer line up with the
    /// mouth.
    /// </summary>
    private static readonly Vector3 LookingUp = new(-14, 0, 0);

    /// <summary>
    /// Must stay below the colours and LookingUp: static initializers run in textual order, and the
    /// parts read those values while the skin is built.
    /// </summary>
    public static Skin Skin { get; } = new SkinBuilder()
        .On(Legs, Leg)
        .On(Body, mesh => mesh.Placed(Torso).Placed(Belt).Placed(Spines))
        .On(Head, mesh => mesh.Placed(head => head.Placed(Skull).BothSides(Eye).BothSides(Horn), turn: LookingUp))
        .On(Jaw, mesh => mesh.Placed(Underbite, turn: LookingUp))
        .On(Arms, UpperArm)
        .On(Forearms, mesh => mesh.Placed(Forearm).Placed(Fist, at: new(0.16f, -1.15f, 0.35f), turn: new(-18, 0, 0)))
        .On(Wings, BatWing)
        .On(Tail, BarbedTail)
        .Build();

    /// <summary>
    /// The hoof's base at -1.35 cancels the leg pivot's height of 1.35, so the demon stands at
    /// exactly 0.
    /// </summary>
    private static void Leg(MeshBuilder mesh) => mesh
        .Tube(DarkHide, 6, (new(0.16f, -1.05f, -0.05f), 0.32f), (new(0.16f, -0.55f, 0.2f), 0.52f), (new(0, 0.1f, 0), 0.55f))
        .Lathe(Soot, [(0.55f, 0), (0.4f, 0.42f)], sides: 6, at: new(0.16f, -1.35f, 0.05f), scale: new(1, 1, 1.2f));

    private static void Torso(MeshBuilder mesh)
    {
        using var broad = mesh.Place(scale: new(1, 1, 0.78f));
        // The loft begins with the very ring on which the two-toned belly ends, so no gap opens
        // between them. Change both together.
        mesh.TwoTone(Belly, Hide, Rounded(0.85f, 0), Rounded(1.08f, 0.55f, 0.15f), Rounded(1.1f, 0.95f, 0.12f))
            .Loft(
                Hide,
                Rounded(1.1f, 0.95f, 0.12f),
                Rounded(1.38f, 1.2f, 0.1f),
                Rounded(1.38f, 1.75f),
                Rounded(0.75f, 2.25f, -0.1f))
            .Placed(chest => chest.Shining(Furnace), at: new(0, 1.47f, 1.305f), turn: new(-10.3f, 0, 0));
    }

    /// <summary>
    /// Drawn flat around its own origin. Torso lays it on the chest, whose front recedes by 0.1
    /// between the rings at 1.2 and 1.75; that slope is about 10.3 degrees, the turn used there.
    /// </summary>
    private static void Furnace(MeshBuilder mesh) => mesh
        .BothSides(side => side
            .Mark(Ember, 0, new(0.1f, 0.1f), new(0.8f, 0.2f), new(0.15f, -0.05f))
            .Mark(Ember, 0, new(0.1f, 0), new(0.62f, -0.22f), new(0.1f, -0.14f)))
        .Spot(Flame, new(0, 0, 0.012f), 0.5f, 0.52f, sides: 4);

    /// <summary>
    /// The eye spots at 0.99 lie at the front of the buckle, which reaches 0.84 + 0.16 = 1, so
    /// resizing the ball would bury them or leave them floating.
    /// </summary>
    private static void Belt(MeshBuilder mesh) => mesh
        .Placed(Kilt, at: new(0, 0, 0.04f), scale: new(1, 1, 0.8f))
        .Ball(Ivory, new(0.3f, 0.3f, 0.16f), at: new(0, 0.1f, 0.84f))
        .BothSides(side => side.Spot(Palette.Ink, new(0.09f, 0.14f, 0.99f), 0.12f, 0.14f, sides: 4));

    private static void Kilt(MeshBuilder mesh) => mesh.Stack((Soot, 1.2f, -0.4f), (Soot, 1, 0.02f), (OldGold, 1.05f, 0.26f));

    private static void Spines(MeshBuilder mesh) => mesh
        .Spike(Soot, new(0, 2, -0.6f), new(0, 2.7f, -1.15f), 0.3f)
        .Spike(Soot, new(0, 1.5f, -0.9f), new(0, 1.9f, -1.65f), 0.28f)
        .Spike(Soot, new(0, 0.9f, -0.7f), new(0, 1.05f, -1.35f), 0.22f);

    /// <summary>
    /// The last ring has radius 0, which closes the crown to a point. The crest is rooted below
    /// that point, inside the skull, so that no gap shows at its base.
    /// </summary>
    private static void Skull(MeshBuilder mesh) => mesh
        .Stack((Mouth, 0.72f, 0.12f), (Hide, HeadRadius, 0.28f), (Hide, HeadRadius, 1.05f), (Hide, 0.6f, 1.35f), (Hide, 0, 1.45f))
        .Taper(DarkHide, new(0.44f, 0.3f), new(0.2f, 0.1f), 0.28f, at: new(0, 0.34f, Paint))
        .Shining(crest => crest
            .Spike(Flame, new(0, 1.25f, 0.3f), new(0, 1.85f, 0.2f), 0.22f)
            .Spike(Ember, new(0, 1.3f, -0.05f), new(0, 2.1f, -0.35f), 0.3f)
            .Spike(Ember, new(0, 1.1f, -0.45f), new(0, 1.65f, -0.95f), 0.26f));

    /// <summary>
    /// The layers go from back to front in steps of 0.01: dark socket, flame, then pupil. At equal
    /// depth they would flicker through each other.
    /// </summary>
    private static void Eye(MeshBuilder mesh) => mesh
        .Mark(Soot, Paint, new(0.08f, 0.74f), new(0.54f, 1), new(0.54f, 0.58f), new(0.16f, 0.5f))
        .Shining(eye => eye.Mark(Flame, Paint + 0.01f, new(0.14f, 0.72f), new(0.49f, 0.9f), new(0.48f, 0.63f), new(0.2f, 0.56f)))
        .Spot(Soot, new(0.3f, 0.7f, Paint + 0.02f), 0.09f, 0.24f, sides: 4)
        .Rod(Soot, new(0.05f, 0.8f, Paint - 0.03f), new(0.66f, 1.08f, Paint - 0.06f), 0.07f, 0.12f);

    /// <summary>
    /// The gold collar is wider than the horn's root and hides where it enters the skull.
    /// </summary>
    private static void Horn(MeshBuilder mesh) => mesh
        .Rod(OldGold, new(0.62f, 1, 0), new(0.98f, 1.1f, 0), 0.39f, sides: 6)
        .Tube(
            Ivory,
            6,
            (new(0.7f, 1.02f, 0), 0.34f),
            (new(1.35f, 1.22f, 0), 0.3f),
            (new(1.62f, 1.7f, 0.12f), 0.22f),
            (new(1.5f, 2.15f, 0.3f), 0.12f),
            (new(1.2f, 2.45f, 0.45f), 0))
        .Spike(DarkHide, new(0.8f, 0.5f, 0.1f), new(1.35f, 0.62f, -0.1f), 0.22f);

    /// <summary>
    /// The glowing throat lies 0.01 above the jaw's rim and is narrower, so it shows just when the
    /// jaw opens.
    /// </summary>
    private static void Underbite(MeshBuilder mesh) => mesh
        .Loft(DarkHide, Rounded(0.55f, -0.42f, 0.3f), Rounded(0.86f, -0.22f, 0.2f), Rounded(0.88f, 0.02f, 0.22f))
        .Shining(throat => throat.Face(Ember, Rounded(0.7f, 0.03f, 0.22f)))
        .BothSides(side => side
            .Spike(Ivory, new(0.5f, 0, 0.88f), new(0.62f, 0.55f, 1), 0.16f)
            .Spike(Ivory, new(0.17f, 0, 0.92f), new(0.17f, 0.2f, 0.94f), 0.1f));

    /// <summary>
    /// The tube ends just past the elbow, which the rig puts at (0.6, -0.9, -0.05) from the
    /// shoulder, so the forearm overlaps it when bent.
    /// </summary>
    private static void UpperArm(MeshBuilder mesh) => mesh
        .Tube(Hide, 6, (new(0.62f, -0.95f, -0.05f), 0.36f), (new(0.38f, -0.45f, 0), 0.55f), (new(0, 0.1f, 0), 0.5f))
        .Placed(Pauldron, at: new(0.22f, -0.05f, 0), turn: new(0, 0, -32));

    private static void Pauldron(MeshBuilder mesh) => mesh
        .Stack((Soot, 0.74f, -0.08f), (OldGold, 0.72f, 0.08f), (Soot, 0.55f, 0.4f), (Soot, 0, 0.58f))
        .Spike(Ivory, new(0.15f, 0.4f, 0.25f), new(0.35f, 1, 0.4f), 0.19f)
        .Spike(Ivory, new(0.15f, 0.4f, -0.25f), new(0.35f, 1, -0.4f), 0.19f);

    /// <summary>
    /// Starts 0.18 above the elbow for the same overlap. The dark bracer's radius of 0.6 exceeds
    /// the arm's 0.54, so it encloses it.
    /// </summary>
    private static void Forearm(MeshBuilder mesh) => mesh
        .Tube(Hide, 6, (new(0.13f, -0.85f, 0.26f), 0.46f), (new(0.06f, -0.35f, 0.1f), 0.54f), (new(0, 0.18f, -0.03f), 0.3f))
        .Rod(Soot, new(0.08f, -0.48f, 0.14f), new(0.13f, -0.82f, 0.25f), 0.6f, sides: 8);

    private static void Fist(MeshBuilder mesh)
    {
        // The thumb is on negative x, which is the inner side of the right hand and, once
        // mirrored, of the left.
        mesh.Stack((DarkHide, 0.46f, -0.48f), (Hide, 0.62f, -0.25f), (Hide, 0.62f, 0.15f), (Hide, 0.42f, 0.38f))
            .Ball(Hide, new(0.24f, 0.32f, 0.24f), at: new(-0.55f, -0.05f, 0.28f), sides: 5, bands: 3);
        foreach (var x in (float[])[-0.3f, 0, 0.3f])
        {
            // Tips spread by a fifth: a knuckle at 0.3 points to 0.36, and the middle one stays
            // straight.
            mesh.Spike(Ivory, new(x, -0.1f, 0.5f), new(x * 1.2f, -0.2f, 0.88f), 0.15f);
        }
    }

    private static void BatWing(MeshBuilder mesh)
    {
        Vector3 wrist = new(1.1f, 1.2f, -0.2f);
        // The last point is where the skin meets the back. It bounds the membrane but gets no
        // finger, hence the slice below: four points give three panels and three fingers.
        Vector3[] tips = [new(2.6f, 1.3f, -0.3f), new(2.3f, 0.7f, -1.4f), new(1.2f, 0.4f, -1.8f), new(0, -0.3f, -0.2f)];
        mesh.Rod(Soot, Vector3.Zero, wrist, 0.17f, 0.13f)
            .Spike(Ivory, wrist, wrist + new Vector3(0, 0.5f, 0.1f), 0.13f)
            .Fingers(Soot, 0.12f, wrist, tips[..^1])
            .Membrane(DarkHide, Ember, wrist, tips);
    }

    /// <summary>
    /// The barb points up by itself, so it is turned by -50 to carry on the tail's final rise
    /// backwards.
    /// </summary>
    private static void BarbedTail(MeshBuilder mesh) => mesh
        .Tube(
            Hide,
            5,
            (Vector3.Zero, 0.32f),
            (new(0, -0.6f, -0.8f), 0.24f),
            (new(0, -0.65f, -1.6f), 0.16f),
            (new(0, -0.15f, -2.15f), 0.09f))
        .Placed(tip => tip.Barb(Soot), at: new(0, -0.2f, -2.1f), turn: new(-50, 0, 0));
}
