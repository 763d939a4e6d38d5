namespace Hearthmarch.Engine.Cameras;

/// <summary>A perspective view along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>In degrees, across the picture's height; across its width when the picture is a narrow one.</summary>
    public float FieldOfView { get; set; } = 36;

    public float Near { get; init; } = 2;

    public float Far { get; init; } = 200;

    public LayerMask VisibleLayers { get; init; } = LayerMask.Everything;

    public Color Background { get; init; } = Color.Black;

    /// <summary>Where the picture goes; the window when null.</summary>
    public RenderTexture? Target { get; init; }

    public Vector2 PixelSize => Target?.Size ?? World.Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the picture's width and height at distance 1.</summary>
    public Vector2 Spread =>
        new Vector2(Aspect, 1) * (MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / MathF.Min(Aspect, 1));

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Owner.Forward, Owner.Up);

    /// <summary>Maps the visible depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * Spread.X, 2 * Near * Spread.Y, Near, Far);

    public Frustum Frustum => new(View * Projection);

    /// <summary>The active camera that draws to the window.</summary>
    public static Camera? MainOf(World world)
    {
        foreach (var camera in world.All<Camera>())
        {
            if (camera.Target == null)
            {
                return camera;
            }
        }

        return null;
    }

    /// <summary>
    /// X and y run from 0 at the bottom left of the picture to 1; z is the depth. A point behind the camera has a
    /// negative depth and lies far outside the picture on its true side, not mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        const float Nearest = 1e-3f;
        var local = Vector3.Transform(point, View);
        return new(local.XY() / (2 * Spread * MathF.Max(local.Z, Nearest)) + new Vector2(0.5f), local.Z);
    }

    public Ray ScreenPointToRay(Vector2 pixel) =>
        new(Position, new Vector3((2 * pixel / PixelSize - Vector2.One) * Spread, 1).Rotated(Owner.Rotation).Direction());
}
