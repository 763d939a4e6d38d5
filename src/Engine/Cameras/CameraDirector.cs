/*
 * Each Direct call tracks the virtual cameras, chooses one and moves the owner to its pose, or
 * part of the way there during a blend. _shot holds the pose without the tremor, so a blend starts
 * from a steady view. Shake only raises a strength, which later calls turn into an offset and wear
 * down.
 */
namespace Hearthmarch.Engine.Cameras;

/// <summary>Moves its object, a camera, to the virtual camera of highest priority, blending when that changes.</summary>
public sealed class CameraDirector : Component
{
    private const float ShakeFrequency = 22;
    private const float ShakeDecay = 7;

    private Shot _shot;
    private Shot _blendStart;
    private float _blend = 1;
    private float _shake;

    public VirtualCamera? Live { get; private set; }

    public void Shake(float distance) => _shake = MathF.Max(_shake, distance);

    internal void Direct()
    {
        if (TrackAndChoose() is not { } live)
        {
            return;
        }

        var clock = World.Clock;
        // A change in mid-blend starts from the pose reached so far, so the view does not jump.
        // The first camera is cut to, since _blend begins at 1.
        if (Live != null && live != Live)
        {
            (_blendStart, _blend) = (_shot, 0);
        }

        Live = live;
        // With a BlendTime of 0 the division by epsilon gives a huge step, which the clamp turns
        // into a cut.
        _blend = Scalar.Clamp01(_blend + clock.DeltaTime / MathF.Max(live.BlendTime, float.Epsilon));
        var wanted = new Shot(live.Position, live.Owner.Rotation);
        _shot = _blend < 1 ? _blendStart.Towards(wanted, Ease.InOutSine.Evaluate(_blend)) : wanted;
        _shake *= 1 - Scalar.Damping(ShakeDecay, clock.DeltaTime);

        var phase = clock.Time * ShakeFrequency;
        var tremor = new Vector3(Noise.Perlin(phase, 0.5f) - 0.5f, Noise.Perlin(phase, 7.5f) - 0.5f, 0) * (2 * _shake);
        Owner.Position = _shot.Position + tremor.Rotated(_shot.Rotation);
        Owner.Rotation = _shot.Rotation;
    }

    /// <summary>Among equals, the live camera stays live.</summary>
    private VirtualCamera? TrackAndChoose()
    {
        var best = Live is { IsActive: true } ? Live : null;
        foreach (var candidate in World.All<VirtualCamera>())
        {
            // Cameras that are not chosen are tracked too, so a blend to one heads for an
            // up-to-date place.
            candidate.Track();
            if (best == null || candidate.Priority > best.Priority)
            {
                best = candidate;
            }
        }

        return best;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation)
    {
        public Shot Towards(Shot other, float share) =>
            new(Vector3.Lerp(Position, other.Position, share), Quaternion.Slerp(Rotation, other.Rotation, share));
    }
}
