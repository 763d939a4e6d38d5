using Svg.Skia;

namespace Hearthmarch.Desktop.UI;

/// <summary>Paints each sprite into the atlas once for every size in which it is asked for.</summary>
internal sealed class SpriteBaker : IDisposable
{
    /// <summary>In pixels. Only a backdrop is ever larger, and it bears being stretched.</summary>
    private const float LongestSide = 2000;

    private const string Rehearsal = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <path id="shape" d="M1 4a3 3 0 1 0 6 0Q4 1 2 2H1z"/>
            <clipPath id="clip"><use href="#shape"/></clipPath>
            <linearGradient id="blend"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          </defs>
          <rect width="9" height="9" rx="2" fill="url(#blend)"/>
          <g clip-path="url(#clip)" transform="translate(1 1)" opacity=".5">
            <use href="#shape" stroke="#000" stroke-width="2"/>
          </g>
        </svg>
        """;

    private readonly Atlas _atlas;
    private readonly Dictionary<string, SKSvg> _drawings = [];
    private readonly Dictionary<Sprite, (SKSvg Drawing, Vector2 Size)> _known = [];
    private readonly Dictionary<(SKSvg, Vector2), Atlas.Region> _baked = [];

    public SpriteBaker(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Emptied += _baked.Clear;
        atlas.Emptied += _known.Clear;
    }

    /// <summary>
    /// Reading the first SVG takes a third of a second, nearly all of it spent compiling the reader. Another thread can get
    /// that done while the window opens.
    /// </summary>
    public static void WarmUp() => SKSvg.CreateFromSvg(Rehearsal).Dispose();

    /// <summary>In the picture's own units.</summary>
    public Vector2 SizeOf(Sprite sprite) => Read(sprite).Size;

    /// <param name="scale">Pixels to one of the picture's units.</param>
    public Atlas.Region Bake(Sprite sprite, float scale)
    {
        var (drawing, size) = Read(sprite);
        var pixels = Vector2.Max(Vector2.Round(size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y))), Vector2.One);
        if (!_baked.TryGetValue((drawing, pixels), out var region))
        {
            _baked[(drawing, pixels)] = region = Paint(drawing, pixels, pixels / size);
        }

        return region;
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
        {
            drawing.Dispose();
        }
    }

    private Atlas.Region Paint(SKSvg drawing, Vector2 pixels, Vector2 scale) =>
        _atlas.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(drawing.Picture);
        });

    /// <summary>Sprites with equal text share a drawing; the text is compared only the first time that a sprite is met.</summary>
    private (SKSvg Drawing, Vector2 Size) Read(Sprite sprite)
    {
        if (!_known.TryGetValue(sprite, out var known))
        {
            if (!_drawings.TryGetValue(sprite.Svg, out var drawing))
            {
                _drawings[sprite.Svg] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
            }

            var bounds = drawing.Picture?.CullRect ?? throw new InvalidDataException($"Not a picture: {sprite.Svg}");
            _known[sprite] = known = (drawing, new Vector2(bounds.Width, bounds.Height));
        }

        return known;
    }
}
