/*
 * Drives one animation graph by triggers, flags, integers and a phase, and reads the result from
 * the bones and from the events raised. The still clips lift the trunk to a different height for
 * each state, so Height tells which state is showing and how far it has faded in. The world runs
 * at 10 frames a second, so a step is 0.1 seconds and a still clip lasts about ten of them.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Static fields are set in the order they are written, so the rig and its bones must stay
    /// above the graph, whose clips use them.
    /// </summary>
    private static readonly Rig Rig = new();
    private static readonly Bone Trunk = Rig.Add(Vector3.Zero);
    private static readonly Bone Limb = Rig.Add(Vector3.UnitY, Trunk);

    /// <summary>
    /// Order is rank: where several states could play, the one listed first wins. The guarded "Run"
    /// must therefore stand before the plain one, which would otherwise hide it.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        Rig,
        [
            AnimationState.On("Die", Still(height: -1)) with { IsFinal = true },
            AnimationState.On("Strike", Still(height: 2)) with { Events = [(0.51f, "On"), (0.52f, "Off"), (1, "End")] },
            AnimationState.On("Wave", Still(height: 3)),
            AnimationState.While("Run", Still(height: 4)) with { OnlyIf = ("Look", 2) },
            AnimationState.While("Run", Still(height: 1)),
            AnimationState.Otherwise(Clip.Loop(1, Pose.Rest, Pose.Rest.Turn(Limb, x: 90))),
        ],
        phase: "Phase",
        overlay: AnimationState.On("Hit", Clip.Once((0, Pose.Rest), (0.1f, Pose.Rest.Shift(Trunk, y: 5)), (0.2f, Pose.Rest))));

    private readonly TestWorld _test = new(fps: 10);
    private readonly List<string> _events = [];
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _animator = _test.Add(new Animator(Graph));
        _animator.ClipEvent += _events.Add;
    }

    /// <summary>
    /// The trunk rests at zero, so its height is the shift of the pose alone; rounding lets a
    /// finished fade compare equal.
    /// </summary>
    private float Height => MathF.Round(_animator.BoneMatrices[Trunk.Index].Translation.Y, 2);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Long_frames_and_lesser_triggers_lose_no_event()
    {
        _animator.SetTrigger("Strike");
        _test.Run(0.3f);
        Array.ForEach(["Hit", "Wave", "Strike", "Unknown"], _animator.SetTrigger);
        _animator.SetBool("Run", true);
        _test.Step();
        // "Hit" is an overlay, so its peak of 5, reached after 0.1 seconds, adds to the strike's 2
        // instead of replacing it.
        Assert.Equal(2 + 5, Height);

        _test.Run(2.2f);
        // "On" and "Off" lie 0.01 seconds apart, well within one frame. The second strike waits
        // for the first to end, and the lower-ranked wave comes after both.
        Assert.Equal(["On", "Off", "End", "On", "Off", "End"], _events);
        Assert.Equal(3, Height);
    }

    [Fact]
    public void A_failing_listener_keeps_no_event_from_another()
    {
        _animator.ClipEvent -= _events.Add;
        // The failing listener is added before the recording one, because an exception in a plain
        // event call would keep the later listeners from being reached.
        _animator.ClipEvent += _ => throw new InvalidOperationException();
        _animator.ClipEvent += _events.Add;
        _animator.SetTrigger("Strike");
        _test.Run(1.5f);

        Assert.Equal(["On", "Off", "End"], _events);
        Assert.Equal(3, _test.TakeErrors().Length);
    }

    [Fact]
    public void A_final_state_cuts_a_clip_short_and_is_never_left()
    {
        _animator.SetTrigger("Strike");

        // The very next frame would raise the strike's first events.
        _test.Run(0.6f);
        _animator.SetTrigger("Die");
        _test.Run(2);
        _animator.SetTrigger("Strike");
        _test.Run(2);
        Assert.Empty(_events);
        Assert.Equal(-1, Height);
    }

    [Fact]
    public void Flags_and_integers_choose_the_state_which_fades_in()
    {
        _animator.SetBool("Run", true);
        _test.Step(2);
        // After two frames the state is still fading in from 0 to 1; the third completes it.
        Assert.InRange(Height, 0.01f, 0.99f);
        _test.Step();
        Assert.Equal(1, Height);

        _animator.SetInt("Look", 2);
        _test.Step(3);
        Assert.Equal(4, Height);

        _animator.SetBool("Run", false);
        _test.Step(3);
        Assert.Equal(0, Height);
    }

    /// <summary>
    /// The tip is one unit above the limb's pivot at y = 1. Half the phase is the full 90 degrees,
    /// which lays it at (1, 1); a quarter is 45 degrees, giving y = 1 + 0.707 and z = 0.707.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(0.25f, 1.707f, 0.707f)]
    [InlineData(0.5f, 1, 1)]
    public void A_bone_turns_about_its_pivot_as_far_as_the_phase_says(float phase, float y, float z)
    {
        var tip = _animator.Owner.Add(new SceneObject("Tip", at: new(0, 2, 0)) { new BoneFollower(Limb) });
        _animator.SetFloat("Phase", phase);
        _test.Run(3);
        Assert.Equal(0, tip.Position.DistanceTo(new(0, y, z)), 0.01f);
    }

    private static Clip Still(float height)
    {
        // Both ends hold the same pose, so the height says nothing of the time within the clip.
        var pose = Pose.Rest.Shift(Trunk, y: height);
        return Clip.Once((0, pose), (1, pose));
    }
}
