/*
 * Describes the dragon's movement as poses derived from Proud, strung into clips and bound to cues
 * in one graph. Flap and Lash set several bones from one or two numbers, so that wings and tail
 * bend as a whole in every pose. A later Turn of a bone replaces the earlier one, which lets a
 * clip take a finished pose and change just its wings or neck.
 */
using static Hearthmarch.Content.Art.Cast.Bosses.DragonRig;
using static Hearthmarch.Engine.Animation.AnimationState;

namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>How the dragon fans its wings, turns, rears, breathes fire and sinks down.</summary>
internal static class DragonClips
{
    /// <summary>
    /// These two times place both the Attack events and the poses that start and end the spewing,
    /// so the fire stays in step with the open jaw.
    /// </summary>
    private const float FireOn = 0.6f;
    private const float FireOff = 1.75f;

    /// <summary>
    /// Has to stay above Graph with Stung, since static initializers run in textual order and the
    /// clips are built from both.
    /// </summary>
    private static readonly Pose Proud = Pose.Rest.Turn(Head, x: 2);
    private static readonly Pose Stung = Pose.Rest.Turn(Neck, x: -4).Turn(Wings, z: 6);

    // The breath comes before all but death: the attack lasts until its second event, however long that takes.
    public static AnimationGraph Graph { get; } = new(
        DragonRig.Rig,
        [
            On(Cues.Die, Collapse()) with { IsFinal = true },
            On(Cues.FireBreathAttack, Breath()) with { FadeIn = 0.25f, Events = [(FireOn, Cues.Attack), (FireOff, Cues.Attack)] },
            On(Cues.CastSpell, Roar()),
            While(Cues.Walk, Clip.Loop(0.9f, Step(1), Proud.Flap(-0.3f), Step(-1), Proud.Flap(-0.3f))) with { FadeIn = 0.25f },
            Otherwise(Clip.Loop(4.8f, Inhale(1), Exhale(1), Inhale(-1), Exhale(-1))) with { FadeIn = 0.35f },
        ],
        overlay: On(Cues.Hit, Clip.Once((0, Pose.Rest), (0.08f, Stung), (0.4f, Pose.Rest))));

    /// <summary>From -1, wings down, to 1, wings up.</summary>
    private static Pose Flap(this Pose pose, float lift) => pose.Turn(Wings, z: 26 * lift).Turn(WingTips, z: 20 * lift);

    /// <summary>
    /// The middle takes the sum of both ends. Lash(1, 1) turns the three parts by 18, 26 and 32, a
    /// curl to one side; Lash(1, -1) gives 18, 0 and -32, an S-bend.
    /// </summary>
    private static Pose Lash(this Pose pose, float root, float tip) =>
        pose.Turn(Tail, y: 18 * root).Turn(MidTail, y: 13 * (root + tip)).Turn(TailTip, x: 12, y: 32 * tip);

    /// <summary>
    /// The sway starts at the tail's root here and moves to its tip in Exhale, so it seems to
    /// travel along the tail.
    /// </summary>
    private static Pose Inhale(float side) => Proud
        .Scale(Body, 1.025f).Turn(Neck, x: -4, y: 6 * side).Turn(Head, x: 2, y: 10 * side).Turn(Jaw, x: 8).Flap(0.45f)
        .Lash(side, 0);

    private static Pose Exhale(float side) =>
        Proud.Turn(Neck, x: 6, y: 4 * side).Turn(Head, x: -3, y: 12 * side).Flap(-0.35f).Lash(0, side);

    /// <summary>
    /// Diagonal legs lift together: 1 raises the right foreleg and left hind leg, and -1 the other
    /// two. The neck rolls against the body to keep the head steadier.
    /// </summary>
    private static Pose Step(float side) => Proud
        .Shift(side > 0 ? Forelegs.Right : Forelegs.Left, y: 0.35f, z: 0.2f)
        .Shift(side > 0 ? HindLegs.Left : HindLegs.Right, y: 0.3f)
        .Turn(Body, z: 4 * side).Turn(Neck, z: -5 * side).Flap(0.3f).Lash(side, -side);

    private static Pose Reared(float flap, float shake) => Proud
        .Turn(Body, x: -28).Turn(Forelegs, x: -35).Turn(Neck, x: 12).Turn(Head, x: -8, y: 14 * shake).Turn(Jaw, x: 38)
        .Flap(flap).Lash(shake, -shake);

    /// <summary>
    /// The wings beat up, down and up while the head shakes, and the low crouch serves as both
    /// wind-up and landing.
    /// </summary>
    private static Clip Roar()
    {
        var low = Proud.Turn(Body, x: 4).Turn(Neck, x: 18).Turn(Head, x: -8).Stretch(Root, 0.95f).Flap(-0.6f);
        return Clip.Once(
            (0, Proud),
            (0.2f, low),
            (0.5f, Reared(1, 0)),
            (0.75f, Reared(-0.7f, 1)),
            (1, Reared(1, -1)),
            (1.3f, low),
            (1.6f, Proud));
    }

    private static Clip Breath()
    {
        var filled = Proud
            .Turn(Body, x: -14).Scale(Body, 1.06f).Turn(Neck, x: -16).Turn(Nape, x: -10).Turn(Head, x: 14)
            .Turn(Forelegs, x: -10).Flap(1.1f);
        return Clip.Once(
            (0, Proud),
            (0.42f, filled),
            (FireOn, Spewing(0)),
            (0.9f, Spewing(1)),
            (1.4f, Spewing(-1)),
            (FireOff, Spewing(0)),
            (2.1f, Proud));

        // The sweep swings the head from side to side. Its absolute value drives the wings, so
        // they rise to 0.2 at either extreme and sink to -0.3 in the middle.
        static Pose Spewing(float sweep) => Proud
            .Shift(Root, z: -0.3f).Turn(Neck, x: 26, y: 9 * sweep).Turn(Nape, x: 14).Turn(Head, x: -16, y: 7 * sweep)
            .Turn(Jaw, x: 42).Flap(0.5f * MathF.Abs(sweep) - 0.3f).Lash(sweep, -sweep);
    }

    private static Clip Collapse()
    {
        // Neck and nape bend down by 86 in all, and the head's -88 turns it back, so that it lies
        // about level on the ground.
        var slumped = Proud
            .Shift(Body, y: -0.6f).Turn(Body, x: 8, z: 8).Turn(Forelegs, x: -62, z: 25).Turn(HindLegs, z: 25)
            .Turn(Neck, x: 52, y: 18).Turn(Nape, x: 34).Turn(Head, x: -88, z: 12).Turn(Jaw, x: 12).Flap(-1.3f).Lash(1, 1);
        // After three failing wingbeats the neck drops, springs back from 52 to 42 at 1.62 and
        // settles. The pose is held until 2.25, then the figure shrinks to nothing.
        return Clip.Once(
            (0, Proud),
            (0.3f, Reared(1.2f, 1)),
            (0.6f, Reared(-0.4f, -1)),
            (0.9f, Reared(0.9f, 0.5f)),
            (1.45f, slumped.Flap(0.4f)),
            (1.62f, slumped.Turn(Neck, x: 42, y: 18).Flap(-0.8f)),
            (1.85f, slumped),
            (2.25f, slumped),
            (2.85f, slumped.Scale(Root, 0)));
    }
}
