/*
 * Lays out the demon's skeleton, which the model hangs its parts on and the clips move. Pivots are
 * given in the figure's space, not relative to the parent, and a pair is given by its right bone.
 */
namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>The demon's bones, each at its pivot.</summary>
internal static class DemonRig
{
    /// <summary>The muzzle is where the fists meet the ground.</summary>
    public static readonly Physique Physique = new(Height: 5.4f, Muzzle: new(0, 0, 2.7f), Slant: 0.3f);

    /// <summary>
    /// Must come first, and each parent before its children, because static initializers run in
    /// textual order.
    /// </summary>
    public static readonly Rig Rig = new();
    public static readonly Bone Root = Rig.Add(Vector3.Zero);
    public static readonly BonePair Legs = Rig.AddPair(new(0.62f, 1.35f, 0), Root);
    public static readonly Bone Body = Rig.Add(new(0, 1.35f, 0), Root);
    public static readonly Bone Head = Rig.Add(new(0, 3.3f, 0.5f), Body);
    public static readonly Bone Jaw = Rig.Add(new(0, 3.45f, 0.45f), Head);
    public static readonly BonePair Arms = Rig.AddPair(new(1.4f, 3, 0), Body);
    public static readonly BonePair Forearms = Rig.AddPair(new(2, 2.1f, -0.05f), Arms);
    public static readonly BonePair Wings = Rig.AddPair(new(0.45f, 3, -0.85f), Body);
    public static readonly Bone Tail = Rig.Add(new(0, 1.4f, -0.6f), Root);
}
