using SkiaSharp;

namespace Hearthmarch.Desktop.UI;

/// <summary>Paints letters into the atlas, in white, for their pixel size and their place between pixels.</summary>
internal sealed class GlyphBaker
{
    /// <summary>What a heavy letter gains on each side, in ems.</summary>
    public const float Thickening = 0.018f;

    /// <summary>How far a rim reaches beyond the plain letter, in ems.</summary>
    public const float RimWidth = 0.145f;

    /// <summary>Positions within a pixel. With only one, small text would be spaced unevenly.</summary>
    public const int Phases = 3;

    /// <summary>The rim is deeper below the letters, which lifts them off the ground.</summary>
    private const float RimDrop = 0.06f;

    private readonly Atlas _atlas;
    private readonly Typeface _typeface;
    private readonly Dictionary<Key, Glyph> _baked = [];

    public GlyphBaker(Atlas atlas, Typeface typeface)
    {
        (_atlas, _typeface) = (atlas, typeface);
        atlas.Emptied += _baked.Clear;
    }

    public Glyph Bake(char letter, float pixelSize, int phase, GlyphLayer layer)
    {
        var key = new Key(letter, pixelSize, phase, layer);
        if (!_baked.TryGetValue(key, out var glyph))
        {
            _baked[key] = glyph = Paint(key);
        }

        return glyph;
    }

    private Glyph Paint(Key key)
    {
        var (letter, size, phase, layer) = key;
        var (growth, drop) = layer switch
        {
            GlyphLayer.Rim => (RimWidth * size, RimDrop * size),
            GlyphLayer.Heavy => (Thickening * size, 0f),
            _ => (0f, 0f),
        };

        using var shape = _typeface.Shape(letter, size);
        shape.Transform(SKMatrix.CreateTranslation(phase / (float)Phases, 0));
        var ink = SKRect.Inflate(shape.Bounds, growth, growth);
        var box = SKRectI.Ceiling(ink with { Bottom = ink.Bottom + drop }, outwards: true);
        using var brush = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var region = _atlas.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, brush);
            if (drop > 0)
            {
                canvas.Translate(0, drop);
                canvas.DrawPath(shape, brush);
            }
        });
        return new Glyph(region.Texels, new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    /// <param name="Box">In pixels from the pen on the baseline, y up.</param>
    public readonly record struct Glyph(Rect Texels, Rect Box);

    private readonly record struct Key(char Letter, float PixelSize, int Phase, GlyphLayer Layer);
}
