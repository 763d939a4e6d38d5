namespace Hearthmarch.Engine.Graphics;

/// <summary>Fetches pictures back from whatever drew them.</summary>
public interface IPixelReader
{
    /// <summary>A copy of what a camera last drew into the texture.</summary>
    Texture Read(RenderTexture source);
}
