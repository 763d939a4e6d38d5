/*
 * Sends a unit to a slot through its NavAgent, then turns it to a requested heading.
 * SetTargetDestination stores the heading and arms a flag, and OnFrame turns the owner step by
 * step once it is near enough. Other code can hold the turn back through FacingRotationEnabled
 * without losing the stored heading.
 */
namespace Molvane.Rankwell;

/// <summary>Walks to its slot, and there turns to face the formation's way.</summary>
internal sealed class FormationUnit : Component
{
    private const float AngleTolerance = 0.001f;

    /// <summary>Degrees a second.</summary>
    internal float _rotationSpeed = 100;

    private float _facingAngle;
    private bool _faceOnDestination;

    public bool FacingRotationEnabled { get; set; } = true;

    public bool IsWithinStoppingDistance => DistanceLeft <= Agent.StoppingDistance;

    private NavAgent Agent => field ??= Owner.Get<NavAgent>();

    private float DistanceLeft => Position.DistanceTo(Agent.Destination);

    public void SetTargetDestination(Vector3 newTargetDestination, float newFacingAngle)
    {
        _faceOnDestination = true;
        _facingAngle = newFacingAngle;
        Agent.Destination = newTargetDestination;
        Agent.SearchPath();
    }

    protected override void OnFrame()
    {
        if (_faceOnDestination && FacingRotationEnabled && DistanceLeft < Agent.StoppingDistance)
        {
            // A frame of 0.02 s at 100 degrees a second turns the unit by at most 2 degrees.
            var yaw = Angles.MoveTowards(Owner.Yaw, _facingAngle, _rotationSpeed * World.Clock.DeltaTime);
            // Once the flag drops, the yaw is left alone until a new destination is set.
            _faceOnDestination = MathF.Abs(Angles.Delta(yaw, _facingAngle)) > AngleTolerance;
            Owner.Yaw = yaw;
        }
    }
}
