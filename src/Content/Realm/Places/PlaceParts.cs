namespace Hearthmarch.Content.Realm.Places;

/// <summary>The plain objects that places are put together from.</summary>
internal static class PlaceParts
{
    private const float ObstacleHeight = 3;

    public static SceneObject Model(Mesh mesh) => new("Model") { new MeshRenderer(mesh) { IsStatic = true } };

    public static SceneObject Effect(ParticleSystem particles, Vector3 at = default, float scale = 1) =>
        new("Effect", at, scale: scale) { particles };

    public static SceneObject Obstacle(Vector2 size, Vector3 at = default) => new("Obstacle", at, layer: Layers.Obstacle)
    {
        new BoxCollider { Size = new(size.X, ObstacleHeight, size.Y), Center = new(0, ObstacleHeight / 2, 0) },
    };

    /// <summary>Its lower end lies under the ground, so that a walker meets an upright wall.</summary>
    public static SceneObject Obstacle(float radius, Vector3 at = default) => new("Obstacle", at, layer: Layers.Obstacle)
    {
        new CapsuleCollider { Radius = radius, Height = ObstacleHeight + 2 * radius, Center = new(0, ObstacleHeight / 2, 0) },
    };
}
