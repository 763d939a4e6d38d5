namespace Hearthmarch.Engine.Particles;

/// <summary>Plays an effect at the cue's position, facing as the owner does. The particles outlive the owner.</summary>
public sealed class ParticleStep(ParticleEffect effect) : FeedbackStep
{
    /// <summary>From the cue's position, along the owner's own axes.</summary>
    public Vector3 Offset { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Whether the effect stands on the ground below the cue, however high that is.</summary>
    public bool OnGround { get; init; }

    protected override void Play(FeedbackCue cue)
    {
        var heading = Angles.Yaw(cue.Owner.Yaw);
        var position = (OnGround ? cue.Position.Flat() : cue.Position) + Offset.Rotated(heading);
        LooseParticles.Of(cue.World).Play(effect, new Placement(position, heading, Scale));
    }
}
