namespace Hearthmarch.Engine.UI;

/// <summary>A sprite or a camera's picture, tinted; a plain rectangle of its colour when it has neither.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of a sprite, and kept at the size that the image has on screen.</summary>
    public RenderTexture? Texture { get; init; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>Draws nothing while there is no sprite: for an icon that is set later, and may be set to none.</summary>
    public bool NeedsSprite { get; init; }

    internal override UiFrame? Prepare(in UiFrame frame)
    {
        Texture?.Size = frame.Size * frame.RestingScale;
        return FillAmount == 0 || (NeedsSprite && Sprite == null) ? null : frame;
    }
}
