namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>The dragon's bones, each at its pivot.</summary>
internal static class DragonRig
{
    public static readonly Rig Rig = new();
    public static readonly Bone Root = Rig.Add(Vector3.Zero);
    public static readonly BonePair HindLegs = Rig.AddPair(new(1.05f, 1.3f, -1.1f), Root);
    public static readonly Bone Body = Rig.Add(new(0, 1.4f, -1.1f), Root);
    public static readonly BonePair Forelegs = Rig.AddPair(new(0.95f, 1.7f, 0.55f), Body);
    public static readonly Bone Neck = Rig.Add(new(0, 2.2f, 0.5f), Body);
    public static readonly Bone Nape = Rig.Add(new(0, 3.25f, 0.85f), Neck);
    public static readonly Bone Head = Rig.Add(new(0, 4.15f, 0.85f), Nape);
    public static readonly Bone Jaw = Rig.Add(new(0, 4.05f, 1.1f), Head);
    public static readonly BonePair Wings = Rig.AddPair(new(0.7f, 2.6f, -0.1f), Body);
    public static readonly BonePair WingTips = Rig.AddPair(new(2.3f, 3.5f, 0.3f), Wings);
    public static readonly Bone Tail = Rig.Add(new(0, 1.3f, -1.7f), Root);
    public static readonly Bone MidTail = Rig.Add(new(0, 0.8f, -3), Tail);
    public static readonly Bone TailTip = Rig.Add(new(0, 0.65f, -4.2f), MidTail);

    /// <summary>The muzzle is between the jaws. No slant, or the fire would not come out of the mouth that is drawn.</summary>
    public static readonly Physique Physique = new(Height: 5.6f, Muzzle: new(0, 3.75f, 2.5f), MuzzleBone: Head);
}
