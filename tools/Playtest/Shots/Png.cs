using System.Runtime.InteropServices;
using Hearthmarch.Desktop.Gl;
using SkiaSharp;

namespace Hearthmarch.Playtest.Shots;

internal static class Png
{
    /// <param name="pixels">Packed colours, bottom row first. Their alpha is ignored, as a window ignores it.</param>
    public static void Save(string path, PixelSize size, uint[] pixels)
    {
        uint[] opaque = [.. pixels.Chunk(size.Width).Reverse().SelectMany(row => row).Select(pixel => pixel | Color.Black.Packed)];
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
