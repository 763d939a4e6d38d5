namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>The bones of everybody of a soldier's build: a big head, and short limbs that do not bend.</summary>
internal static class FolkRig
{
    public const float HeadScale = 0.88f;

    /// <summary>The muzzle is just ahead of a drawn bow.</summary>
    public static readonly Physique Physique = new(Height: 1.75f, Muzzle: new(0, 0.9f, 0.7f), Slant: 0.42f);

    /// <summary>The right hand as seen from its shoulder.</summary>
    public static readonly Vector3 Hand = new(0.17f, -0.3f, 0.03f);

    /// <summary>Everybody looks up a little, since the camera looks down.</summary>
    public static readonly Vector3 HeadTilt = new(-12, 0, 0);

    public static readonly Rig Rig = new();
    public static readonly Bone Root = Rig.Add(Vector3.Zero);
    public static readonly BonePair Legs = Rig.AddPair(new(0.15f, 0.46f, 0), Root);
    public static readonly Bone Body = Rig.Add(new(0, 0.44f, 0), Root);
    public static readonly Bone Head = Rig.Add(new(0, 0.96f, 0.04f), Body);
    public static readonly Bone Eyes = Rig.Add(Head.Pivot + Faces.BetweenEyes.Rotated(Angles.Euler(HeadTilt)) * HeadScale, Head);
    public static readonly BonePair Arms = Rig.AddPair(new(0.3f, 0.85f, 0), Body);

    /// <summary>What is held stands upright in the hand at rest.</summary>
    public static readonly BonePair Grips = Rig.AddPair(Arms.Right.Pivot + Hand, Arms);

    /// <summary>The streak behind a swung weapon, which shows only during the cut.</summary>
    public static readonly Bone Streak = Rig.Add(Grips.Right.Pivot, Grips.Right);

    /// <summary>A bow's string, stretched backwards to draw it.</summary>
    public static readonly Bone Bowstring = Rig.Add(Grips.Left.Pivot + new Vector3(0, 0, -0.2f), Grips.Left);

    public static readonly Bone NockedArrow = Rig.Add(Bowstring.Pivot, Grips.Left);

    /// <summary>Carries a load, or the upper half of a cape.</summary>
    public static readonly Bone Back = Rig.Add(new(0, 0.95f, -0.25f), Body);

    public static readonly Bone Hem = Rig.Add(new(0, 0.61f, -0.45f), Back);
}
