using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthmarch.Playtest.Shots;

internal static class Png
{
    /// <summary>The picture's alpha is ignored, as a window ignores it.</summary>
    public static void Save(string path, Texture picture)
    {
        var topRowFirst = picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row);
        uint[] opaque = [.. topRowFirst.Select(pixel => pixel | Color.Black.Packed)];
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
