/*
 * Converts between textures, whose rows run from the bottom up, and PNG files, whose rows run from
 * the top down; both directions therefore flip the rows.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthmarch.Playtest.Shots;

internal static class Png
{
    /// <summary>The picture's alpha is ignored, as a window ignores it.</summary>
    public static void Save(string path, Texture picture)
    {
        var topRowFirst = picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row);
        // Opaque black has no bits set but those of alpha, so the OR fills alpha and leaves the
        // colour alone.
        uint[] opaque = [.. topRowFirst.Select(pixel => pixel | Color.Black.Packed)];
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }

    /// <summary>A picture that <see cref="Save"/> wrote, read back as the renderer reads its pictures.</summary>
    public static Texture Load(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        // Decoding may choose another pixel layout, and the cast below needs four bytes per pixel
        // in the texture's order.
        using var pixels = bitmap.Copy(SKColorType.Rgba8888);
        var picture = new Texture(pixels.Width, pixels.Height);
        var topRowFirst = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        for (var row = 0; row < picture.Height; row++)
        {
            // In a picture 180 rows high, file row 0 goes to texture row 179 and row 179 to row 0.
            topRowFirst.Slice(row * picture.Width, picture.Width)
                .CopyTo(picture.Pixels.AsSpan((picture.Height - 1 - row) * picture.Width, picture.Width));
        }

        return picture;
    }
}
