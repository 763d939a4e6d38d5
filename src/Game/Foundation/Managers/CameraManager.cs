/*
 * Switches points of view by priority: the chosen virtual camera gets the activation priority and
 * the others get 0. Apart from that, it keeps the world's main camera for turning world positions
 * into viewport ones.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Chooses which of the four points of view is live.</summary>
internal sealed class CameraManager : Singleton<CameraManager>
{
    internal int _activationPriority = 11;
    internal VirtualCamera? _movementCamera;
    internal VirtualCamera? _interactionCamera;
    internal VirtualCamera? _deathCamera;
    internal VirtualCamera? _castleUpgradeCamera;
    internal Camera? _camera;

    /// <summary>
    /// Looks the camera up only while none is held, so a search that found nothing is repeated at
    /// the next call.
    /// </summary>
    public void SetCamera() => _camera ??= Camera.MainOf(World);

    public void SetMovementCamera() => Activate(_movementCamera);

    public void SetInteractionCamera() => Activate(_interactionCamera);

    public void SetCastleUpgradeCamera() => Activate(_castleUpgradeCamera);

    public void SetDeathCamera() => Activate(_deathCamera);

    public Vector3 GetViewPortPosition(Vector3 position)
    {
        SetCamera();
        return _camera?.WorldToViewport(position) ?? Vector3.Zero;
    }

    protected override void OnStart() => SetCamera();

    /// <summary>
    /// If the chosen camera is not set, the others still drop to 0.
    /// </summary>
    private void Activate(VirtualCamera? live)
    {
        foreach (var camera in new[] { _movementCamera, _interactionCamera, _deathCamera, _castleUpgradeCamera })
        {
            camera?.Priority = camera == live ? _activationPriority : 0;
        }
    }
}
