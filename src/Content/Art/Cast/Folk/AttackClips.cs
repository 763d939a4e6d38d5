/*
 * Builds the attack clips as timed lists of poses: Cut and Thrust for a weapon in the right hand,
 * Shoot for the bow. Poses are derived from one another, and deriving leaves the source as it was,
 * so OnGuard and BowRaised can each start several variants. Cut and Thrust share Lunge, land at
 * BlowTime and return to OnGuard, while Shoot ends in BowHeld.
 */
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>The small figures' attacks: a slow wind-up, a blow too quick to follow, and a held finish.</summary>
internal static class AttackClips
{
    /// <summary>
    /// Must stay between 0.23 and 0.44, the nearest keys in Thrust and Cut, for the keys to keep
    /// their order.
    /// </summary>
    public const float BlowTime = 0.32f;
    /// <summary>
    /// Falls midway between the last drawn key and the first loosed one, 0.02 from each.
    /// </summary>
    public const float ReleaseTime = 0.5f;

    private const float Length = 0.8f;

    /// <summary>
    /// Static fields are set from top to bottom, so a pose must stand below the one it builds on.
    /// </summary>
    public static readonly Pose WeaponHeld = FolkClips.Standing
        .Turn(Arms.Right, x: -22, z: 12).Turn(Grips.Right, x: 28, z: -34).Turn(Arms.Left, x: -18);

    public static readonly Pose OnGuard = WeaponHeld
        .Turn(Body, x: 6, y: 16).Turn(Head, x: -6, y: -14).Scissor(Legs, -16)
        .Turn(Arms.Right, x: -55, y: 15, z: 22).Turn(Grips.Right, x: 62, z: -40).Turn(Arms.Left, x: -42, y: 14);

    public static readonly Pose BowHeld = FolkClips.Standing.Turn(Arms.Left, x: -35, z: -8).Turn(Grips.Left, x: 40, y: -70);

    /// <summary>Side-on, with the bow canted so that its curve shows from above.</summary>
    public static readonly Pose BowRaised = BowHeld
        .Turn(Body, y: 34).Turn(Head, y: -30).Scissor(Legs, -14).Scale(NockedArrow, 1)
        .Turn(Arms.Left, x: -90, y: -28).Shift(Arms.Left, x: 0.04f, z: 0.2f).Turn(Grips.Left, x: 90, z: -68)
        .Turn(Arms.Right, x: -80, y: -70).Shift(Arms.Right, z: 0.14f);

    public static Clip Cut()
    {
        var raised = OnGuard
            .Shift(Root, z: -0.12f).Stretch(Root, 1.07f).Turn(Body, x: -12, y: 42).Turn(Head, x: 4, y: -34)
            .Turn(Arms.Right, x: -155, z: 32).Turn(Grips.Right, x: 95, z: -10).Turn(Arms.Left, x: -60, y: 10);
        // The streak is at full size at this key only, and shrinks to nothing by the next.
        var struck = Lunge()
            .Turn(Arms.Right, x: -62, y: -8, z: 12).Shift(Arms.Right, z: 0.12f).Turn(Grips.Right, x: 130).Scale(Streak, 1);
        var spent = struck.Turn(Body, x: 22, y: -42).Turn(Arms.Right, x: -42, y: -20).Turn(Grips.Right, x: 122).Scale(Streak, 0);
        // Keying a pose twice holds it: the sword waits from 0.17 to 0.22, which leaves 0.1 for
        // the blow.
        return Clip.Once(
            (0, OnGuard),
            (0.17f, raised),
            (0.22f, raised),
            (BlowTime, struck),
            (0.44f, spent),
            (0.52f, spent),
            (Length, OnGuard));
    }

    public static Clip Thrust()
    {
        var drawn = OnGuard
            .Shift(Root, z: -0.18f).Turn(Body, x: -8, y: 48).Turn(Head, y: -42)
            .Turn(Arms.Right, x: 25, y: -42, z: 25).Turn(Grips.Right, x: 62, z: -25);
        var struck = Lunge().Turn(Arms.Right, x: -85, y: 22).Shift(Arms.Right, z: 0.16f).Turn(Grips.Right, x: 152);
        return Clip.Once(
            (0, OnGuard),
            (0.17f, drawn),
            (0.23f, drawn),
            (BlowTime, struck),
            (0.48f, struck.Stretch(Root, 1)),
            (Length, OnGuard));
    }

    public static Clip Shoot()
    {
        const float Draw = 0.36f;
        // String and arrow go back by the same 0.36, so the arrow stays on the string. The bare
        // Shift takes away the arm's offset from BowRaised.
        var drawn = BowRaised
            .Turn(Body, x: -8, y: 34).Turn(Arms.Right, x: -85, y: -15).Shift(Arms.Right)
            .Scale(Bowstring, new Vector3(1, 1, Draw / Armoury.StringBend)).Shift(NockedArrow, z: -Draw);
        // Starts from BowRaised and not from drawn, so the string is slack again. Scale 0 hides
        // the arrow.
        var loosed = BowRaised
            .Scale(NockedArrow, 0).Shift(Root, z: -0.1f).Turn(Arms.Right, x: -70, y: 45, z: 20).Shift(Arms.Right);
        return Clip.Once(
            (0, BowRaised),
            (0.1f, BowRaised),
            (0.38f, drawn),
            (ReleaseTime - 0.02f, drawn),
            (ReleaseTime + 0.02f, loosed),
            (0.66f, loosed),
            (Length, BowHeld));
    }

    /// <summary>
    /// Leaves the right arm to the caller. Back and Hem are turned because they carry the cape.
    /// </summary>
    private static Pose Lunge() => OnGuard
        .Shift(Root, z: 0.36f).Stretch(Root, 0.92f).Scissor(Legs, 34).Turn(Body, x: 16, y: -28).Turn(Head, x: -16, y: 24)
        .Turn(Arms.Left, x: 15, z: -25).Turn(Back, x: 30).Turn(Hem, x: 20);
}
