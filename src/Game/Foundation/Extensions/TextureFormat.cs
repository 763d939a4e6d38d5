namespace Hearthmarch.Game.Foundation;

/// <summary>The channels that a copied picture keeps.</summary>
internal enum TextureFormat
{
    Rgba,

    /// <summary>Every pixel is opaque.</summary>
    Rgb,
}
