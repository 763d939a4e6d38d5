namespace Hearthmarch.Engine.Cameras;

/// <summary>A point of view that the real camera takes while this one has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A target that leaps farther than this is cut to, not followed.</summary>
    private const float CutDistance = 25;

    /// <summary>How briskly the camera catches up, as a damping rate.</summary>
    private const float FollowRate = 9;

    private Vector3? _followed;

    public int Priority { get; set; }

    /// <summary>Seconds that the real camera takes to come here.</summary>
    public float BlendTime { get; init; } = 0.9f;

    /// <summary>What the camera keeps its offset from. Without it the camera stays where it is put.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    internal void Track()
    {
        if (Follow is { Exists: true, Position: var target })
        {
            _followed = _followed is { } last && last.DistanceTo(target) < CutDistance
                ? Vector3.Lerp(last, target, Scalar.Damping(FollowRate, World.Clock.DeltaTime))
                : target;
            Owner.Position = _followed.Value + FollowOffset;
        }
    }
}
