/*
 * Moves the camera's follow offset between a near and a far position. A change in the hero's
 * movement restarts a countdown, and each frame while it runs blends from the offset held at that
 * moment towards the new target.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Pulls the follow camera back while the hero moves, and closer while it stands.</summary>
internal sealed class CameraZoomWhileMovement : Component
{
    internal float _idleZoomValue = 5;
    internal required Vector3 _movementOffset;
    internal required Curve _curve;
    internal required float _time;

    private readonly Countdown _changeTimer = new();
    private VirtualCamera _camera = null!;
    private Vector3 _idleOffset;
    private Vector3 _startOffset;
    private bool _zoomOut;

    protected override void OnCreate()
    {
        _camera = Owner.Get<VirtualCamera>();
        // Worked out once: with forward (0, 0, 1), a movement offset of (0, 10, -10) gives (0, 10,
        // -5).
        _idleOffset = _movementOffset + Owner.Forward * _idleZoomValue;
        _camera.FollowOffset = _idleOffset;
    }

    protected override void OnFrame()
    {
        if (GameplayManager.Instance.CurrentCharacter is { Exists: true } hero && hero.CharacterMovement.IsMoving != _zoomOut)
        {
            _zoomOut = !_zoomOut;
            // Starting from the present offset keeps a reversal halfway from making the camera
            // jump.
            _startOffset = _camera.FollowOffset;
            _changeTimer.Start(_time);
        }

        if (_changeTimer.IsRunning)
        {
            _changeTimer.Tick(TimeManager.Instance.DeltaTime);
            // With _time 2 and 0.5 left, the curve is read at 0.75.
            var share = Scalar.Clamp01(_curve.Evaluate(1 - Scalar.Clamp01(_changeTimer.Left / _time)));
            _camera.FollowOffset = Vector3.Lerp(_startOffset, _zoomOut ? _movementOffset : _idleOffset, share);
        }
    }
}
