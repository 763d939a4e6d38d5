namespace Hearthmarch.Engine.Graphics;

/// <summary>A picture that a camera draws into instead of the window.</summary>
public sealed class RenderTexture(int width, int height)
{
    /// <summary>In pixels. An image that shows the texture keeps it at its own size on screen.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(Vector2.Round(value), Vector2.One); } = new(width, height);
}
