/*
 * Describes the demon's movement as poses derived from Hunched, strung into timed clips and bound
 * to cues in one graph. The graph lists its states by precedence, death first and idle breathing
 * last, and lays the flinch over them. The roar and the slam begin and end in Hunched, so they
 * join the other states without a jump. A later Turn or Shift of a bone replaces the earlier one,
 * so a derived pose restates the angles it keeps.
 */
using static Hearthmarch.Content.Art.Cast.Bosses.DemonRig;
using static Hearthmarch.Engine.Animation.AnimationState;

namespace Hearthmarch.Content.Art.Cast.Bosses;

/// <summary>How the demon heaves, stomps, roars, slams the ground and topples.</summary>
internal static class DemonClips
{
    /// <summary>
    /// Shared by the landed pose and the Attack event, so that the blow counts at the moment the
    /// fists come down.
    /// </summary>
    private const float ImpactTime = 0.72f;

    /// <summary>
    /// Static initializers run from top to bottom, so these poses must stay above Graph, which
    /// reads them.
    /// </summary>
    private static readonly Pose Hunched = Pose.Rest.Turn(Body, x: 4).Turn(Head, x: -4).Turn(Forearms, x: -18).Turn(Legs, y: 14);
    private static readonly Pose Planted = Hunched.Stretch(Root, 0.96f);
    /// <summary>
    /// Built on Rest, not Hunched, because it is overlaid on another pose and should add the flinch
    /// alone.
    /// </summary>
    private static readonly Pose Stung = Pose.Rest.Turn(Body, x: -4).Turn(Head, x: -8, z: 4);

    public static AnimationGraph Graph { get; } = new(
        DemonRig.Rig,
        [
            On(Cues.Die, Collapse()) with { IsFinal = true },
            On(Cues.ShockwaveAttack, Slam()) with { Events = [(ImpactTime, Cues.Attack)] },
            On(Cues.CastSpell, Roar()),
            While(Cues.Walk, Clip.Loop(1, Stomp(Legs.Right, 1), Planted, Stomp(Legs.Left, -1), Planted)),
            Otherwise(Clip.Loop(4.4f, Exhale(1), Inhale(1), Exhale(-1), Inhale(-1))) with { FadeIn = 0.3f },
        ],
        overlay: On(Cues.Hit, Clip.Once((0, Pose.Rest), (0.08f, Stung), (0.4f, Pose.Rest))));

    private static Pose Exhale(float side) =>
        Hunched.Turn(Body, x: 7).Turn(Head, x: -6, y: 8 * side).Turn(Tail, y: 28 * side).Turn(Wings, y: 14, z: -8);

    private static Pose Inhale(float side) => Hunched
        .Scale(Body, 1.035f).Turn(Head, x: -8, y: 10 * side).Turn(Jaw, x: 9).Turn(Arms, z: 7).Turn(Forearms, x: -30)
        .Turn(Wings, y: -6, z: 8);

    /// <summary>
    /// The side must match the leg, 1 for right and -1 for left, or the body rolls the wrong way
    /// for the step.
    /// </summary>
    private static Pose Stomp(Bone leg, float side) =>
        Hunched.Shift(leg, y: 0.4f, z: 0.2f).Turn(Root, z: 5 * side).Scissor(Arms, -16 * side).Turn(Tail, y: 22 * side);

    /// <summary>
    /// The shake moves the head alone: 0 holds it straight, and 0.6 gives a yaw of 7.2 and a roll
    /// of 3.
    /// </summary>
    private static Pose Bellow(float shake) => Hunched
        .Turn(Body, x: -12).Scale(Body, 1.05f).Turn(Head, x: -8, y: 12 * shake, z: 5 * shake).Turn(Jaw, x: 34)
        .Turn(Arms, x: -25, z: 42).Turn(Forearms, x: -75, z: 25).Turn(Wings, y: -18, z: 22).Turn(Tail, x: 25);

    private static Clip Roar()
    {
        var coiled = Hunched
            .Stretch(Root, 0.92f).Turn(Body, x: 18).Turn(Arms, x: -25, y: -25).Turn(Forearms, x: -70).Turn(Wings, y: 35);
        return Clip.Once(
            (0, Hunched),
            (0.22f, coiled),
            (0.42f, Bellow(0)),
            (0.6f, Bellow(1)),
            (0.78f, Bellow(-1)),
            (0.96f, Bellow(0.6f)),
            (1.35f, Hunched));
    }

    private static Clip Slam()
    {
        var crouched = Hunched.Stretch(Root, 0.9f).Turn(Body, x: 14).Turn(Arms, x: 25, z: 10).Turn(Wings, z: 20);
        var reared = Hunched
            .Shift(Root, y: 0.7f).Stretch(Root, 1.07f).Turn(Body, x: -18).Turn(Jaw, x: 28).Turn(Legs, x: 15, z: 10)
            .Turn(Arms, x: -168, z: -2).Turn(Forearms, x: -10, z: -30).Turn(Wings, y: 25, z: -25).Turn(Tail, x: -15);
        var landed = Hunched
            .Shift(Root, z: 0.25f).Stretch(Root, 0.92f).Turn(Body, x: 44).Shift(Body, y: -0.15f).Turn(Head, x: -42)
            .Turn(Jaw, x: 20)
            .Turn(Arms, x: -84, z: -16).Turn(Forearms, x: 6, z: -22).Turn(Legs, y: 14, z: 12).Turn(Wings, y: -15, z: 25)
            .Turn(Tail, x: 40);
        // The leap peaks at 0.6 and is down by ImpactTime, a fall of just 0.12 after a slow
        // wind-up. The Turn calls without angles then shut the jaw and level the tail.
        return Clip.Once(
            (0, Hunched),
            (0.16f, crouched),
            (0.46f, reared),
            (0.6f, reared.Shift(Root, y: 0.85f).Turn(Body, x: -24)),
            (ImpactTime, landed),
            (1, landed.Stretch(Root, 0.97f).Turn(Jaw).Turn(Tail)),
            (1.4f, Hunched));
    }

    private static Clip Collapse()
    {
        var dazed = Hunched
            .Turn(Body, x: 16, z: 8).Turn(Head, x: 12, z: 14).Turn(Jaw, x: 22).Turn(Forearms).Turn(Wings, y: 20, z: -30);
        // Root tips the whole figure onto its back, so Body gives up its own bend, and the lift of
        // 0.8 keeps the back above the ground.
        var felled = dazed
            .Turn(Root, x: -82).Shift(Root, y: 0.8f, z: 0.8f).Turn(Body).Turn(Head, x: 10, y: 25)
            .Turn(Arms, z: 45).Turn(Legs, x: -12, z: 18).Turn(Wings, y: -25).Turn(Tail, x: -70);
        // The body hits at 1.45, bounces from 0.8 to 1.15 and settles by 1.78. It lies still until
        // 2.2, then shrinks to nothing, which is where this final state ends.
        return Clip.Once(
            (0, Hunched),
            (0.2f, Bellow(1)),
            (0.5f, Bellow(-1)),
            (0.9f, dazed),
            (1.45f, felled.Turn(Legs, x: -50, z: 18).Turn(Arms, x: -45, z: 45)),
            (1.6f, felled.Shift(Root, y: 1.15f, z: 0.8f)),
            (1.78f, felled),
            (2.2f, felled),
            (2.85f, felled.Scale(Root, 0).Shift(Root, z: -1.5f)));
    }
}
