using Hearthmarch.Content;

namespace Hearthmarch.Tests.Support;

/// <summary>Bare ground and obstacles for tests that walk.</summary>
internal static class Terrain
{
    public static SceneObject Ground(float size = 80) => new("Ground", layer: Layers.Ground)
    {
        new BoxCollider { Center = -Vector3.UnitY / 2, Size = new(size, 1, size) },
        new NavigationGrid
        {
            Size = new(size), GroundMask = LayerMask.Of(Layers.Ground), ObstacleMask = LayerMask.Of(Layers.Obstacle),
        },
    };

    public static SceneObject Rock(float x, float z, float radius) =>
        new("Rock", new(x, 0, z), layer: Layers.Obstacle) { new SphereCollider { Radius = radius } };

    /// <summary>Runs along x until it is turned.</summary>
    public static SceneObject Wall(float x, float z, float length, float yaw = 0, float thickness = 1) =>
        new("Wall", new(x, 0, z), yaw, layer: Layers.Obstacle) { new BoxCollider { Size = new(length, 4, thickness) } };

    /// <summary>Whether a body of this radius would touch an obstacle there.</summary>
    public static bool IsBlocked(this World world, Vector3 position, float radius) =>
        world.Physics.OverlapSphere(position.Flat(), radius, LayerMask.Of(Layers.Obstacle), new Collider[1]) > 0;
}
