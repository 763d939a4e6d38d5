namespace Hearthmarch.Engine.Animation;

/// <summary>
/// Plays the states of a graph on the game clock. States and events go on whether or not anything is drawn; the pose
/// is worked out only when it is asked for. Parameters that the graph does not know are ignored.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    private readonly float[] _parameters = new float[graph.ParameterCount];
    private bool _mustChoose;
    private bool _isPlayingThrough;
    private int _eventsRaised;
    private float _enteredAt;
    private float _overlaidAt = float.NegativeInfinity;
    private BonePose[]? _fadingFrom;
    private Matrix4x4[]? _matrices;
    private long _posedFrame = -1;

    public event Action<string>? ClipEvent;

    public AnimationState State { get; private set; } = graph.States[^1];

    /// <summary>For each bone, from the model at rest to this frame's pose, both in the object's own space.</summary>
    public ReadOnlySpan<Matrix4x4> BoneMatrices
    {
        get
        {
            _matrices ??= new Matrix4x4[graph.Rig.BoneCount];
            if (_posedFrame != World.Clock.Frame)
            {
                _posedFrame = World.Clock.Frame;
                Span<BonePose> pose = stackalloc BonePose[_matrices.Length];
                Sample(pose);
                if (IsOverlaid)
                {
                    graph.Overlay!.Clip.AddTo(pose, Now - _overlaidAt);
                }

                graph.Rig.Solve(pose, _matrices);
            }

            return _matrices;
        }
    }

    private float Now => World.Clock.Time;

    private bool IsOverlaid => Now - _overlaidAt < graph.Overlay?.Clip.Length;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (graph.IndexOf(name) is >= 0 and var index && _parameters[index] != value)
        {
            _parameters[index] = value;
            _mustChoose = true;
        }
    }

    public void SetTrigger(string name)
    {
        if (name != graph.Overlay?.Parameter)
        {
            SetBool(name, true);
        }
        else if (IsActive && !IsOverlaid)
        {
            // Starting the overlay again before it is over would make the figure jump.
            _overlaidAt = Now;
        }
    }

    internal void Advance()
    {
        // A state that is cut short raises no more events: what died in this frame must not strike in it.
        ChooseIfDue();
        if (_isPlayingThrough)
        {
            PlayThrough();
        }

        ChooseIfDue();
    }

    private void ChooseIfDue()
    {
        if (_mustChoose)
        {
            _mustChoose = false;
            Choose();
        }
    }

    private void PlayThrough()
    {
        var time = Now - _enteredAt;
        while (_eventsRaised < State.Events.Count && State.Events[_eventsRaised].Time <= time)
        {
            World.Log.GuardEach(this, ClipEvent, State.Events[_eventsRaised++].Name);
        }

        if (time >= State.Clip.Length && !State.IsFinal)
        {
            (_isPlayingThrough, _mustChoose) = (false, true);
        }
    }

    private void Choose()
    {
        for (var i = 0; i < graph.States.Count; i++)
        {
            var state = graph.States[i];
            if (ReferenceEquals(state, State) && (state.IsTriggered ? _isPlayingThrough : IsCalledFor(state)))
            {
                return;
            }

            if (IsCalledFor(state))
            {
                Enter(state);
                return;
            }
        }
    }

    private bool IsCalledFor(AnimationState state) =>
        (state.Parameter == null || ValueOf(state.Parameter) != 0)
        && (state.OnlyIf is not var (parameter, value) || ValueOf(parameter) == value);

    private float ValueOf(string parameter) => _parameters[graph.IndexOf(parameter)];

    private void Enter(AnimationState state)
    {
        // Fading from a still of the present pose stays smooth even when another fade is cut short.
        Span<BonePose> present = stackalloc BonePose[graph.Rig.BoneCount];
        Sample(present);
        present.CopyTo(_fadingFrom ??= new BonePose[present.Length]);

        (State, _enteredAt, _eventsRaised, _isPlayingThrough) = (state, Now, 0, state.IsTriggered);
        if (state is { IsTriggered: true, Parameter: { } trigger })
        {
            _parameters[graph.IndexOf(trigger)] = 0;
        }
    }

    private void Sample(Span<BonePose> pose)
    {
        var (clip, time) = (State.Clip, Now - _enteredAt);
        var headStart = clip.Loops && graph.Phase != null ? ValueOf(graph.Phase) * clip.Length : 0;
        clip.AddTo(pose, time + headStart);
        if (_fadingFrom != null && time < State.FadeIn)
        {
            var share = Scalar.SmoothStep(0, State.FadeIn, time);
            for (var bone = 0; bone < pose.Length; bone++)
            {
                pose[bone] = _fadingFrom[bone] * (1 - share) + pose[bone] * share;
            }
        }
    }
}
