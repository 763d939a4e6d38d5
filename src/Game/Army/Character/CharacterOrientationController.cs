/*
 * Keeps two yaws: the wanted one, set by SetForwardVector, and the present one, which OnFrame
 * moves towards it and writes to _rootTransform. CurrentDirection follows the present yaw, so it
 * lags behind the steering during a turn.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Turns the hero towards where it is steered, at a limited rate.</summary>
internal sealed class CharacterOrientationController : Component
{
    internal required SceneObject _rootTransform;

    /// <summary>Degrees a second.</summary>
    internal required float _rotationSpeed;

    private float _currentYaw;
    private float _desiredYaw;

    public Vector3 CurrentDirection => Vector3.UnitZ.TurnedBy(_currentYaw);

    public void SetForwardVector(Vector3 direction, bool force)
    {
        // A direction with no horizontal part has no yaw, so the old heading stays. With force the
        // turn is skipped, and the model shows the new yaw at the next OnFrame.
        if (!direction.FlatDirection().IsZero())
        {
            _desiredYaw = direction.Yaw();
            _currentYaw = force ? _desiredYaw : _currentYaw;
        }
    }

    protected override void OnCreate() => _currentYaw = _desiredYaw = _rootTransform.Yaw;

    protected override void OnFrame()
    {
        _currentYaw = Angles.Wrap(Angles.MoveTowards(_currentYaw, _desiredYaw, _rotationSpeed * TimeManager.Instance.DeltaTime));
        _rootTransform.Yaw = _currentYaw;
    }
}
