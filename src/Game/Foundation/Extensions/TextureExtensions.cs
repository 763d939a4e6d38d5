namespace Hearthmarch.Game.Foundation;

internal static class TextureExtensions
{
    /// <summary>Copies what a camera last drew into the bottom left of a new texture, cut off where it does not fit.</summary>
    public static Texture ToTexture2D(this RenderTexture rTex, int width, int height, TextureFormat format)
    {
        var reader = World.Current.Display.PixelReader ?? throw new InvalidOperationException("Nothing draws this world.");
        var source = reader.Read(rTex);
        var copy = new Texture(width, height);
        var columns = Math.Min(width, source.Width);
        for (var row = 0; row < Math.Min(height, source.Height); row++)
        {
            source.Pixels.AsSpan(row * source.Width, columns).CopyTo(copy.Pixels.AsSpan(row * width));
        }

        if (format == TextureFormat.Rgb)
        {
            foreach (ref var pixel in copy.Pixels.AsSpan())
            {
                pixel = Color.Unpack(pixel).WithAlpha(1).Packed;
            }
        }

        return copy;
    }
}
