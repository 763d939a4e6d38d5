/*
 * Models the dragon as one skin, with a method for each bone or pair of bones in DragonRig.
 * Coordinates are relative to the bone's pivot, and lengths that must reach the next joint are
 * taken as the difference of two pivots, so neck, tail and inner wing follow changes to the rig.
 * Link shapes each length of neck and tail, and Spine and Paw are shared details placed with their
 * own turn and scale. Paired parts are modelled for the right side and mirrored.
 */
using static Hearthmarch.Content.Art.Cast.Bosses.DragonRig;
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>A pine-green dragon with blood-red wings: the deepest colours on the snow.</summary>
internal static class DragonModel
{
    /// <summary>
    /// The trunk and every link use the same number of sides, so their facets match where they
    /// meet.
    /// </summary>
    private const int Sides = 8;

    private static readonly Color Scales = Color.Hex(0x1F8F78);
    private static readonly Color DarkScales = Color.Hex(0x145552);
    private static readonly Color Belly = Color.Hex(0xFFE6A8);
    private static readonly Color WingRoot = Color.Hex(0x9E1F3A);
    private static readonly Color WingEdge = Color.Hex(0xFF5A3C);

    /// <summary>Where the two halves of a wing meet at its trailing edge, as seen from the wrist.</summary>
    private static readonly Vector3 Seam = new(0, 0, -2.6f);

    /// <summary>
    /// Must stay below the colours and Seam: static initializers run in textual order, and the
    /// parts read them while the skin is built.
    /// </summary>
    public static Skin Skin { get; } = new SkinBuilder()
        .On(Body, Trunk)
        .On(HindLegs, HindLeg)
        .On(Forelegs, Foreleg)
        .On(Neck, LowerNeck)
        .On(Nape, UpperNeck)
        .On(Head, mesh => mesh.Placed(Skull).BothSides(Eye).BothSides(Horns).BothSides(Snout))
        .On(Jaw, LowerJaw)
        .On(Wings, InnerWing)
        .On(WingTips, OuterWing)
        .On(Tail, TailRoot)
        .On(MidTail, TailMiddle)
        .On(TailTip, TailEnd)
        .Build();

    /// <summary>A length of neck or tail whose ends tuck into its neighbours, so that bending opens no gap.</summary>
    private static MeshBuilder Link(MeshBuilder mesh, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        // Each end runs on by 30% of the length while narrowing to 60% of its radius. A joint of
        // 0.62 thus ends at 0.372, well inside its neighbour, which has 0.62 at the same joint.
        // Neighbouring links must keep equal radii there.
        var overlap = (to - from) * 0.3f;
        var hoops = Hoops(
            Sides, (from - overlap, fromRadius * 0.6f), (from, fromRadius), (to, toRadius), (to + overlap, toRadius * 0.6f));
        return mesh.TwoTone(Belly, Scales, hoops);
    }

    /// <summary>
    /// The narrow x scale flattens a round spike into a fin.
    /// </summary>
    private static void Spine(MeshBuilder mesh) =>
        mesh.Placed(fin => fin.Spike(WingEdge, Vector3.Zero, new(0, 0.8f, -0.25f), 0.42f), scale: new(0.45f, 1, 1));

    private static void Trunk(MeshBuilder mesh)
    {
        // Hoops run from tail to chest, and the radius of 0 at either end closes the body.
        var hoops = Hoops(
            Sides,
            (new(0, -0.1f, -1), 0),
            (new(0, -0.05f, -0.65f), 0.85f),
            (new(0, 0.1f, 0.2f), 1.25f),
            (new(0, 0.4f, 1.2f), 1.32f),
            (new(0, 0.85f, 2), 0.95f),
            (new(0, 1.3f, 2.2f), 0));
        mesh.TwoTone(Belly, Scales, hoops)
            .Placed(Spine, at: new(0, 1.45f, 0.7f), turn: new(-15, 0, 0), scale: new(1.2f))
            .Placed(Spine, at: new(0, 1.05f, -0.15f), turn: new(-20, 0, 0), scale: new(1.2f));
    }

    private static void LowerNeck(MeshBuilder mesh) => Link(mesh, Vector3.Zero, 0.85f, Nape.Pivot - Neck.Pivot, 0.62f)
        .Placed(Spine, at: new(0, 0.75f, -0.35f), turn: new(-55, 0, 0));

    private static void UpperNeck(MeshBuilder mesh) => Link(mesh, Vector3.Zero, 0.62f, Head.Pivot - Nape.Pivot, 0.54f)
        .Placed(Spine, at: new(0, 0.3f, -0.45f), turn: new(-60, 0, 0));

    /// <summary>
    /// The paw's top reaches above the bottom of the thigh, so the two overlap without a shin
    /// between them.
    /// </summary>
    private static void HindLeg(MeshBuilder mesh) => mesh
        .Ball(Scales, new(0.6f, 0.88f, 0.92f), at: new(0.15f, -0.2f, 0.1f), turn: new(-20, 0, 0), sides: 7, bands: 5)
        .Placed(Paw, at: new(0.4f, -1.3f, 0.45f), turn: new(0, 22, 0), scale: new(1.15f));

    /// <summary>
    /// The tube stops at -1.5, inside the paw, which spans -1.7 to -1.25, so the ankle shows no
    /// gap.
    /// </summary>
    private static void Foreleg(MeshBuilder mesh) => mesh
        .Tube(
            Scales,
            6,
            (new(0.15f, -1.5f, 0.4f), 0.3f),
            (new(0.25f, -0.75f, 0.1f), 0.38f),
            (new(0.1f, 0, 0.1f), 0.55f),
            (new(-0.15f, 0.45f, 0.1f), 0.25f))
        .Placed(Paw, at: new(0.15f, -1.7f, 0.55f), turn: new(0, 10, 0));

    private static void Paw(MeshBuilder mesh)
    {
        mesh.Stack((DarkScales, 0.48f, 0), (DarkScales, 0.46f, 0.22f), (DarkScales, 0.28f, 0.45f));
        foreach (var x in (float[])[-0.27f, 0, 0.27f])
        {
            // Claws start inside the paw and spread by 1.3: one at 0.27 points to 0.351, down at
            // the paw's base.
            mesh.Spike(Ivory, new(x, 0.16f, 0.36f), new(x * 1.3f, 0, 0.82f), 0.16f);
        }
    }

    private static void Skull(MeshBuilder mesh) => mesh
        .Placed(Cranium, at: new(0, 0, 0.15f))
        .Placed(UpperJaw, at: new(0, 0, 1.2f), scale: new(1, 1, 1.4f))
        .Spike(Ivory, new(0, 0.35f, 1.45f), new(0, 0.85f, 1.55f), 0.16f)
        .Placed(Spine, at: new(0, 0.9f, 0.1f), scale: new(0.9f));

    private static void Cranium(MeshBuilder mesh) => mesh.Stack(
        (Scales, 0.6f, -0.25f), (Scales, 0.88f, 0.05f), (Scales, 0.85f, 0.6f), (Scales, 0.55f, 0.98f), (Scales, 0, 1.08f));

    private static void UpperJaw(MeshBuilder mesh) =>
        mesh.Stack((Mouth, 0.56f, -0.1f), (Scales, 0.6f, 0.14f), (Scales, 0.42f, 0.4f));

    /// <summary>
    /// Iris, pupil and glint lie 0.012 apart in depth so that they do not flicker. The whole eye is
    /// drawn flat around its own origin, then turned to follow the side of the skull.
    /// </summary>
    private static void Eye(MeshBuilder mesh) => mesh.Placed(
        eye => eye
            .Slab(DarkScales, Oval(0.72f, 0.66f, 8), 0.3f, at: new(0, 0, -0.15f))
            .Shining(iris => iris.Spot(Flame, new(0, 0, 0.012f), 0.56f, 0.5f, sides: 8))
            .Spot(Palette.Ink, new(-0.04f, -0.02f, 0.024f), 0.16f, 0.42f)
            .Shining(glint => glint.Spot(Color.White, new(0.06f, 0.04f, 0.036f), 0.11f, 0.11f, sides: 4))
            .Rod(DarkScales, new(-0.36f, 0.1f, 0), new(0.42f, 0.38f, -0.04f), 0.1f, 0.15f),
        at: new(0.5f, 0.66f, 0.88f),
        turn: new(-28, 26, 0));

    /// <summary>
    /// The horn tapers to a point. The three tips of the membrane below it make two panels, a frill
    /// behind the cheek.
    /// </summary>
    private static void Horns(MeshBuilder mesh) => mesh
        .Tube(
            Ivory,
            5,
            (new(0.42f, 0.72f, 0), 0.27f),
            (new(0.72f, 1.25f, -0.4f), 0.22f),
            (new(0.85f, 1.5f, -0.95f), 0.13f),
            (new(0.75f, 1.95f, -1.3f), 0))
        .Membrane(
            WingRoot,
            WingEdge,
            new(0.75f, 0.2f, 0.2f),
            new(1.4f, 0.9f, -0.35f),
            new(1.6f, 0.25f, -0.4f),
            new(1.25f, -0.3f, -0.3f));

    private static void Snout(MeshBuilder mesh) => mesh
        .Ball(DarkScales, new(0.13f, 0.1f, 0.15f), at: new(0.24f, 0.36f, 1.72f), sides: 5, bands: 3)
        .Spike(Linen, new(0.36f, 0, 1.82f), new(0.38f, -0.42f, 1.88f), 0.11f)
        .Spike(Linen, new(0.52f, 0, 1.4f), new(0.56f, -0.32f, 1.42f), 0.1f);

    private static void LowerJaw(MeshBuilder mesh)
    {
        // The stretch applies to everything in the jaw, teeth included: a tooth at z 0.4 ends up
        // at 0.7 + 0.4 * 1.9 = 1.46.
        using var place = mesh.Place(at: new(0, 0, 0.7f), scale: new(1, 1, 1.9f));
        mesh.Stack((Belly, 0.34f, -0.4f), (Belly, 0.52f, -0.22f), (Scales, 0.52f, -0.06f))
            .Shining(tongue => tongue.Face(Ember, Rounded(0.4f, -0.05f)))
            .BothSides(side => side.Spike(Linen, new(0.2f, -0.06f, 0.4f), new(0.2f, 0.14f, 0.41f), 0.06f));
    }

    private static void InnerWing(MeshBuilder mesh)
    {
        // The outer wing's pivot as seen from the shoulder. The arm and the skin both end there,
        // so the wing stays joined if the rig moves it.
        var wrist = WingTips.Right.Pivot - Wings.Right.Pivot;
        mesh.Tube(Scales, 5, (new(-0.2f, -0.2f, 0), 0.34f), (new(0.85f, 0.35f, -0.15f), 0.24f), (wrist, 0.2f))
            .Membrane(WingRoot, WingEdge, wrist, wrist + Seam, new(-0.1f, -0.25f, -1.7f))
            .Sheet(WingRoot, wrist, new(-0.1f, -0.25f, -1.7f), new(0, -0.1f, -0.1f));
    }

    private static void OuterWing(MeshBuilder mesh)
    {
        // Seam comes last and is measured from this bone's own pivot, the wrist, so it meets the
        // inner wing's wrist + Seam at the same point. Unlike the other tips it is shared, and the
        // finger drawn to it covers the line where the two skins join.
        Vector3[] tips = [new(2.3f, 0.1f, 0.25f), new(2.35f, 0.25f, -1.2f), new(1.4f, 0.25f, -2.3f), Seam];
        mesh.Ball(Scales, new(0.27f), sides: 5, bands: 3)
            .Spike(Ivory, Vector3.Zero, new(0, 0.5f, 0.5f), 0.16f)
            .Fingers(DarkScales, 0.14f, Vector3.Zero, tips)
            .Membrane(WingRoot, WingEdge, Vector3.Zero, tips);
    }

    /// <summary>
    /// Tail links name the far joint first, so their hoops run towards the body, in the same
    /// direction as those of the trunk.
    /// </summary>
    private static void TailRoot(MeshBuilder mesh) => Link(mesh, MidTail.Pivot - Tail.Pivot, 0.5f, Vector3.Zero, 0.82f)
        .Placed(Spine, at: new(0, 0.3f, -0.85f), turn: new(-25, 0, 0));

    /// <summary>
    /// Begins with radius 0.5 at its pivot, where the root link ends, and hands 0.3 on to the tip.
    /// </summary>
    private static void TailMiddle(MeshBuilder mesh) => Link(mesh, TailTip.Pivot - MidTail.Pivot, 0.3f, Vector3.Zero, 0.5f)
        .Placed(Spine, at: new(0, 0.2f, -0.55f), scale: new(0.75f));

    /// <summary>
    /// There is no further bone to measure to, so the length is written out, and the barb repeats
    /// the same point. Its turn of -72 lays the upright arrowhead back along the tail.
    /// </summary>
    private static void TailEnd(MeshBuilder mesh) => Link(mesh, new(0, 0.15f, -0.9f), 0.14f, Vector3.Zero, 0.3f)
        .Placed(tip => tip.Barb(WingEdge), at: new(0, 0.15f, -0.9f), turn: new(-72, 0, 0), scale: new(1.4f));
}
