namespace Hearthmarch.Engine.Particles;

/// <summary>Plays an effect at its object, turned and scaled like it. It costs nothing while it is not drawn.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    private Emission _emission = new(effect, Seed: 0, Start: 0, End: float.NegativeInfinity);
    private EmitterPath? _path;
    private Routine? _tracing;

    /// <summary>Whether it plays whenever it becomes active.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>Seconds that count as played already, so that a chimney is never seen starting to smoke.</summary>
    public float HeadStart { get; init; }

    /// <summary>Whether particles stay where they were born instead of moving with the object.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Whether the object is destroyed with the last particle. Only for an effect that ends by itself.</summary>
    public bool DestroysOwner { get; init; }

    /// <summary>Played and stopped with the particles: their sound, say.</summary>
    public FeedbackSequence? Feedback { get; init; }

    /// <summary>True until the last particle is gone.</summary>
    public bool IsPlaying => World.Clock.Time < _emission.End;

    public override Bounds Bounds => IsPlaying ? _emission.BoundsAt(_path?.Latest ?? Placement) : new(Position, default);

    private Placement Placement => new(Position, Owner.Rotation, Owner.Scale.X);

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        _emission = Emission.Begin(effect, World, HeadStart);
        Feedback?.Play();
        if (InWorldSpace && IsActive)
        {
            _tracing?.Stop();
            _tracing = StartRoutine(Trace(_path ??= new()));
        }

        if (DestroysOwner)
        {
            Owner.Destroy(after: effect.Length());
        }
    }

    /// <summary>Emits no more; what is in the air lives out its life.</summary>
    public void Stop()
    {
        _emission = _emission.StoppedAt(World.Clock.Time);
        Feedback?.Stop();
    }

    public override void Submit(DrawList list)
    {
        if (IsPlaying)
        {
            _emission.Submit(list, World.Clock.Time, Placement, _path);
        }
    }

    protected override void OnCreate() => Feedback?.Initialize(Owner);

    protected override void OnEnable()
    {
        if (PlaysByItself)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private IEnumerable<Wait> Trace(EmitterPath path)
    {
        path.Restart(World.Clock.Time, Placement);
        while (IsPlaying)
        {
            path.Extend(World.Clock.Time, Placement);
            yield return Wait.NextFrame;
        }
    }
}
