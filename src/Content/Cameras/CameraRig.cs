/*
 * Builds the camera with its director and lighting, four virtual cameras, and the manager that is
 * handed them all. View places a virtual camera by pitch and distance; beyond that they differ
 * mainly in what they follow. Movement follows a PlayFocus object that leans away from the hero,
 * interaction and death follow the hero directly, and the castle upgrade follows a
 * CastleUpgradeFocus object.
 */
using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Cameras;

/// <summary>The camera and its four points of view. None of them ever yaws.</summary>
internal static class CameraRig
{
    private const float Pitch = 49;
    private const float Distance = 33.5f;

    /// <summary>The camera looks at the hero's chest, not at its feet.</summary>
    private static readonly Vector3 Aim = new(0, 0.8f, 0);

    public static SceneObject Build(SceneObject follow)
    {
        var camera = new Camera { Background = Palette.Fog, VisibleLayers = new(~LayerMask.Of(Layers.Showcase).Value) };
        var castle = new SceneObject("Castle view") { new CastleUpgradeFocus() };
        // The direction must be turned by the same Pitch that the movement view gets below, or the
        // close-in of a melee would slide the picture up or down as well as bring it nearer.
        var focus = new SceneObject("Focus") { new PlayFocus(follow, Vector3.UnitZ.Rotated(Angles.Euler(Pitch, 0, 0))) };
        var movement = View("Movement", focus, Pitch, Distance);
        var interaction = View("Interaction", follow, pitch: 43, distance: 27);
        var death = View("Death", follow, pitch: 58, distance: 24);
        var castleUpgrade = View("Castle upgrade", castle, pitch: 45, distance: 44, blendTime: 1.4f);
        movement.Priority = 1;
        // Starts from the offset that View has worked out, so a change of Pitch or Distance
        // reaches the zoom without a second edit.
        movement.Owner.Add(new CameraZoomWhileMovement
        {
            _movementOffset = movement.FollowOffset,
            _idleZoomValue = 2.5f,
            _curve = Ease.InOutSine,
            _time = 1.6f,
        });
        return new SceneObject("Cameras")
        {
            new SceneObject("Camera") { camera, new CameraDirector(), new Lighting() },
            castle, focus, movement.Owner, interaction.Owner, death.Owner, castleUpgrade.Owner,
            new CameraManager
            {
                _camera = camera,
                _movementCamera = movement,
                _interactionCamera = interaction,
                _deathCamera = death,
                _castleUpgradeCamera = castleUpgrade,
            },
        };
    }

    private static VirtualCamera View(string name, SceneObject follow, float pitch, float distance, float blendTime = 0.9f)
    {
        var view = new SceneObject(name) { LocalRotation = Angles.Euler(pitch, 0, 0) };
        // Steps back from the aim point along the line of sight. Pitch 49 and distance 33.5 give
        // about (0, 26.1, -22): 33.5 × sin 49° + 0.8 up, and 33.5 × cos 49° back.
        var offset = Aim - view.Forward * distance;
        return view.Add(new VirtualCamera { Follow = follow, FollowOffset = offset, BlendTime = blendTime });
    }
}
