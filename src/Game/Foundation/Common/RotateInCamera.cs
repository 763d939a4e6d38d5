/*
 * Turns its object to match the main camera when enabled and again in each late frame.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Keeps its object facing the same way as the camera.</summary>
internal sealed class RotateInCamera : Component
{
    internal bool _onlyY;

    private Camera? _camera;

    public void OnCameraChanged()
    {
        if (_camera is { Owner: var camera })
        {
            // With _onlyY, a rotation of (10, 20, 0) under a camera yaw of 90 becomes (10, 90, 0).
            Owner.Rotation = _onlyY
                ? Angles.Euler(Owner.Rotation.ToEuler() with { Y = camera.Yaw })
                : Angles.LookAlong(camera.Forward);
        }
    }

    protected override void OnEnable()
    {
        // Looked up only here, so a different main camera is picked up at the next enabling.
        _camera = Camera.MainOf(World);
        OnCameraChanged();
    }

    protected override void OnLateFrame() => OnCameraChanged();
}
