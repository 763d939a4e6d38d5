/*
 * Moves a resource through the world to a target. Both launches go through Appear, which resets
 * the state and shows the object at zero size, and then wait for the delay. After it,
 * FlyToDestination sets _startMoving at once, while DropAndFly sets it when the hop lands. From
 * then on OnLateFrame moves the object each frame until _dropTime has passed.
 */
namespace Hearthmarch.Game.UI;

/// <summary>A resource that flies through the world to an object, or to the spot behind an element of the screen.</summary>
internal sealed class ResourceParticle : Component
{
    internal float _dropTime = 0.5f;

    private SceneObject? _destinationEndPoint;
    private Vector3 _dropStart;
    private float _dropTimer;
    private bool _startMoving;

    public string ID { get; private set; } = "";

    /// <summary>The system that the flyer belongs to. Flying does not need it.</summary>
    public ResourceParticleSystemUi? Source { get; private set; }

    public void Initialize(ResourceParticleSystemUi resourceParticleSystemUi, string id) =>
        (Source, ID) = (resourceParticleSystemUi, id);

    public void FlyToDestination(Vector3 center, SceneObject destinationPoint, float delay)
    {
        Appear(center, center, destinationPoint);
        this.After(delay, () =>
        {
            Owner.TweenScale(1.5f, 0.05f);
            _startMoving = true;
        });
    }

    /// <summary>Hops to a random spot nearby first.</summary>
    public void DropAndFly(Vector3 center, SceneObject destinationPoint, float delay)
    {
        // The flight's start is the landing spot rather than the center, so the flight begins
        // exactly where the jump ends.
        Appear(center, center + World.CosmeticRandom.InsideUnitSphere().Flat(), destinationPoint);
        this.After(delay, () =>
        {
            Owner.TweenScale(1, 0.2f);
            Owner.TweenJump(_dropStart, height: 2, duration: 0.45f).OnComplete(() => _startMoving = true);
        });
    }

    /// <summary>
    /// Without a main camera there is no screen to look through, so the object's own position
    /// serves as the target.
    /// </summary>
    public Vector3 GetDestinationWorldPoint(SceneObject destination) => Camera.MainOf(World) is { } camera
        ? destination.GetDestinationWorldPoint(camera, LayersManager.Instance.CharacterGroundMask)
        : destination.Position;

    public Rect GetScreenCoordinates(UiRect uiElement) => uiElement.GetScreenCoordinates();

    protected override void OnLateFrame()
    {
        // If the target is destroyed in flight, the flyer stops where it is and its timer stands
        // still.
        if (_startMoving && _destinationEndPoint is { Exists: true })
        {
            _dropTimer += TimeManager.Instance.DeltaTime;
            var share = _dropTimer / _dropTime;
            // The target point is worked out again each frame, so a moving target or camera is
            // followed. With a _dropTime of 0.5, 0.25 s gives a share of 0.5, halfway.
            Owner.Position = Slerp(_dropStart, GetDestinationWorldPoint(_destinationEndPoint), Scalar.Clamp01(share));
            // The frame that goes past the end still counts: at 0.55 s the share is 1.1, the clamp
            // puts the flyer on the target, and only then does the motion stop.
            _startMoving = share <= 1;
        }
    }

    /// <summary>Swings round the world's origin while its distance from there changes evenly.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        // Positions that lie on one line through the origin give no axis to turn about, so the
        // flyer goes straight instead.
        var axis = Vector3.Cross(from, to).Direction();
        if (axis.IsZero())
        {
            return Vector3.Lerp(from, to, share);
        }

        // Rounding can push the dot product slightly past 1, for which Acos would return NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from.Direction(), to.Direction()), -1, 1));
        var direction = from.Direction().Rotated(Quaternion.CreateFromAxisAngle(axis, angle * share));
        // Direction and distance are blended apart: from (2, 0, 0) to (0, 0, 4), a share of 0.5
        // turns by 45 degrees at a distance of 3.
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }

    private void Appear(Vector3 center, Vector3 dropStart, SceneObject destination)
    {
        (_dropTimer, _startMoving, _dropStart, _destinationEndPoint) = (0, false, dropStart, destination);
        // Tweens left from an earlier flight would otherwise go on changing the position and scale
        // set next.
        Owner.StopTweens();
        (Owner.Position, Owner.LocalScale) = (center, Vector3.Zero);
        Owner.SetActive(true);
    }
}
