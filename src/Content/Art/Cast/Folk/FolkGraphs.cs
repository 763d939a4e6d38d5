/*
 * Combines the shared clips and poses into one animation graph per kind of figure. Graph lists the
 * states in a fixed order: death, the kind's own gestures, running, the ready stance and, last,
 * idling as the fallback, with Flinch as an overlay beside them. Kinds differ in the poses they
 * hold, in their gestures and in the carry method that Run applies to its four key poses.
 */
using static Hearthmarch.Content.Art.Cast.Folk.AttackClips;
using static Hearthmarch.Content.Art.Cast.Folk.FolkClips;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Engine.Animation.AnimationState;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Which clips each kind of small figure plays, and when.</summary>
internal static class FolkGraphs
{
    private const float QuickFade = 0.07f;

    /// <summary>
    /// Static initialisers run from top to bottom, so Cutting and HoldingStraps have to stay above
    /// the graphs that read them.
    /// </summary>
    private static readonly AnimationState Cutting = Attacking(Cut(), BlowTime);
    private static readonly Pose HoldingStraps =
        Standing.Turn(Arms, x: -75, y: -50).Shift(Arms, y: -0.08f, z: 0.06f).Turn(Body, x: 7);

    public static AnimationGraph Swordsman { get; } = Graph(WeaponHeld, OnGuard, Run(WeaponHeld, Charging), Cutting);

    public static AnimationGraph ManAtArms { get; } = Graph(
        WeaponHeld,
        OnGuard,
        Run(WeaponHeld, Charging),
        Attacking(Thrust(), BlowTime) with { OnlyIf = (Cues.SkinId, SoldierModel.Spearman) },
        Cutting,
        On(Cues.Reset, Cheer(WeaponHeld)));

    public static AnimationGraph Archer { get; } =
        Graph(BowHeld, BowRaised, Run(BowHeld, Scampering), Attacking(Shoot(), ReleaseTime));

    public static AnimationGraph Porter { get; } = Graph(HoldingStraps, HoldingStraps, Run(HoldingStraps, Hauling));

    private static AnimationGraph Graph(Pose hold, Pose guard, Clip run, params AnimationState[] gestures) => new(
        FolkRig.Rig,
        [
            While(Cues.IsDead, Fall(hold)) with { FadeIn = QuickFade },
            .. gestures,
            While(Cues.IsMoving, run),
            While(Cues.ReadyForAttack, Ready(guard)),
            Otherwise(Idle(hold)) with { FadeIn = 0.22f },
        ],
        phase: Cues.Random,
        overlay: On(Cues.Hit, Flinch));

    /// <summary>
    /// One cue serves twice: it starts the clip, and it names the event placed at the given moment
    /// of that clip.
    /// </summary>
    private static AnimationState Attacking(Clip clip, float moment) =>
        On(Cues.Attack, clip) with { FadeIn = QuickFade, Events = [(moment, Cues.Attack)] };

    /// <summary>
    /// The right grip turns against its arm, so the weapon swings less than the arm does: lead 1
    /// gives 7 and -4 degrees, lead -1 gives -57 and 36.
    /// </summary>
    private static Pose Charging(Pose pose, float lead, float height) => Flowing(pose, lead, height)
        .Turn(Arms.Right, x: -25 + 32 * lead, z: 16).Turn(Grips.Right, x: 16 - 20 * lead, z: -34)
        .Turn(Arms.Left, x: -22 - 28 * lead, z: -8);

    private static Pose Scampering(Pose pose, float lead, float height) => Flowing(pose, lead, height)
        .Turn(Arms.Right, x: 55 * lead, z: 16).Turn(Arms.Left, x: -35 - 25 * lead, z: -8);

    /// <summary>A cape lags behind its wearer: it lifts as he drops.</summary>
    private static Pose Flowing(Pose pose, float lead, float height) =>
        pose.Turn(Back, x: 34 - 14 * height, y: -12 * lead).Turn(Hem, x: 30 * height - 4, z: 6 * lead);

    /// <summary>
    /// In the air (height 1) the load rides 0.1 up and tips by -6 degrees; on landing (height 0) it
    /// sinks to -0.03 and tips by 3.
    /// </summary>
    private static Pose Hauling(Pose pose, float lead, float height) =>
        pose.Shift(Back, y: 0.13f * height - 0.03f).Turn(Back, x: 3 - 9 * height, z: 7 * lead);
}
