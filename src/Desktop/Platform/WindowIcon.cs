/*
 * Paints the embedded icon.svg into raw pixels for Window, which runs Paint on a background task
 * and sets the icon after a later Present.
 */
using SkiaSharp;
using Svg.Skia;

namespace Hearthmarch.Desktop.Platform;

internal static class WindowIcon
{
    public const int Side = 128;

    /// <summary>Four bytes a pixel, red first, top row first.</summary>
    public static byte[] Paint()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = SKSvg.CreateFromStream(source);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Nothing scales the picture, so its own size decides how much of the square it fills.
        canvas.DrawPicture(svg.Picture);
        return bitmap.Bytes;
    }
}
