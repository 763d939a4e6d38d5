using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>How the small figures stand, run, flinch and fall, each kind holding its arms in its own way.</summary>
internal static class FolkClips
{
    /// <summary>Two bounding steps, which cover the ground at about six units a second.</summary>
    public const float StrideTime = 0.44f;

    /// <summary>What every pose starts from: the parts that only an attack shows are hidden.</summary>
    public static readonly Pose Standing = Pose.Rest.Scale(Streak, 0).Scale(NockedArrow, 0).Turn(Legs, y: 12);

    /// <summary>Laid over whatever else plays.</summary>
    public static readonly Clip Flinch = Clip.Once(
        (0, Pose.Rest),
        (0.06f, Pose.Rest.Turn(Body, x: -20).Turn(Head, x: -14, z: 8).Stretch(Root, 0.86f).Shift(Root, z: -0.14f)),
        (0.18f, Pose.Rest.Turn(Body, x: 4).Turn(Head, x: 5).Stretch(Root, 1.03f).Shift(Root, z: -0.04f)),
        (0.3f, Pose.Rest));

    /// <summary>Three breaths, with a blink and a look to each side.</summary>
    public static Clip Idle(Pose hold)
    {
        return Clip.Loop(
            5.4f,
            (0, Out(0)),
            (0.9f, In(0)),
            (1.7f, Out(0)),
            (1.78f, Out(0).EyesShut()),
            (1.9f, Out(3)),
            (2.7f, In(24)),
            (3.6f, Out(18)),
            (4.5f, In(-22)));

        Pose Out(float look) => hold.Stretch(Body, 0.97f).Turn(Head, x: 2, y: look).Turn(Back, x: 1).Turn(Hem, x: 8);

        Pose In(float look) =>
            hold.Stretch(Body, 1.04f).Turn(Head, x: -4, y: look, z: look / 6).Turn(Back, x: 5).Turn(Hem, x: -3);
    }

    /// <summary>Bouncing on the toes, eager to start.</summary>
    public static Clip Ready(Pose guard) =>
        Clip.Loop(0.56f, guard.Stretch(Root, 0.94f), guard.Stretch(Root, 1.03f).Shift(Root, y: 0.06f));

    /// <param name="carry">Adds arms and load to a pose, given the right leg's lead (-1 to 1) and the height (0 or 1).</param>
    public static Clip Run(Pose hold, Func<Pose, float, float, Pose> carry)
    {
        return Clip.Loop(StrideTime, Leap(1), Land(Legs.Left, 1), Leap(-1), Land(Legs.Right, -1));

        Pose Leap(float lead) => carry(
            hold.Shift(Root, y: 0.17f).Stretch(Root, 1.05f).Turn(Root, x: 7)
                .Scissor(Legs, 58 * lead).Shift(Legs.Right, z: 0.09f * lead).Shift(Legs.Left, z: -0.09f * lead)
                .Turn(Body, x: 7, y: 12 * lead).Turn(Head, x: -11, y: -9 * lead),
            lead,
            1);

        Pose Land(Bone lifted, float side) => carry(
            hold.Stretch(Root, 0.93f).Turn(Root, x: 7, z: -4 * side)
                .Turn(Legs).Shift(lifted, y: 0.14f)
                .Turn(Body, x: 11).Turn(Head, x: -16, z: 4 * side),
            0,
            0);
    }

    /// <summary>Knocked off the feet, flat on the back with a bounce, and gone.</summary>
    public static Clip Fall(Pose hold)
    {
        var flung = hold.EyesShut().Turn(Arms, x: -50, z: 70).Turn(Head, x: -12).Turn(Back, x: -15);
        var flat = flung
            .Turn(Root, x: -84, y: 18).Shift(Root, y: 0.24f, z: -0.3f).Turn(Arms, z: 62).Turn(Grips, z: -90)
            .Turn(Head, x: 16, y: 25);
        return Clip.Once(
            (0, flung.Stretch(Root, 0.85f)),
            (0.16f, flung.Turn(Root, x: -42, y: 8).Shift(Root, y: 0.6f, z: -0.15f).Stretch(Root, 1.1f).Turn(Legs, x: -25, z: 15)),
            (0.34f, flat.Turn(Legs, x: -65, z: 18)),
            (0.46f, flat.Shift(Root, y: 0.42f, z: -0.34f).Turn(Legs, x: -35, z: 22)),
            (0.58f, flat.Turn(Legs, z: 22)),
            (0.88f, flat.Turn(Legs, z: 22)),
            (1.15f, flat.Turn(Legs, z: 22).Scale(Root, 0).Shift(Root, x: -0.25f, z: -1.05f)));
    }

    /// <summary>A hop with both arms up, to show off new armour.</summary>
    public static Clip Cheer(Pose hold) => Clip.Once(
        (0, hold),
        (0.1f, hold.Stretch(Root, 0.82f)),
        (0.3f, hold.Shift(Root, y: 0.45f).Stretch(Root, 1.1f).Turn(Arms, z: 60).Turn(Grips.Right, z: -80).Turn(Legs, z: 18)),
        (0.48f, hold.Stretch(Root, 0.88f)),
        (0.62f, hold));

    /// <summary>Depth shrinks with height, which keeps the eyes on the sloping face.</summary>
    private static Pose EyesShut(this Pose pose) => pose.Scale(Eyes, new Vector3(1.15f, 0.22f, 0.22f));
}
