namespace Hearthmarch.Game.Foundation;

/// <summary>Keeps the sibling camera's field of view equal to another camera's.</summary>
internal sealed class CameraProjectionCopy : Component
{
    internal required Camera _copyCamera;

    private Camera _camera = null!;

    protected override void OnCreate() => _camera = Owner.Get<Camera>();

    protected override void OnLateFrame() => _camera.FieldOfView = _copyCamera.FieldOfView;
}
