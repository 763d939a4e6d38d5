using Hearthmarch.Desktop.Gl;
using SkiaSharp;

namespace Hearthmarch.Desktop.UI;

/// <summary>
/// One texture that pictures are painted into, shelf by shelf. Nothing is ever taken out: when it overflows, its owner
/// empties it and paints again what the frame needs, which sheds all that was left from other sizes and screens.
/// </summary>
internal sealed class Atlas
{
    private const int FirstSide = 2048;
    private const int LargestSide = 8192;

    /// <summary>Clear pixels round each picture, so that filtering picks up nothing of its neighbours.</summary>
    private const int Gutter = 1;

    private readonly GpuTexture _texture;
    private readonly List<Shelf> _shelves = [];

    public Atlas(GpuTexture texture)
    {
        _texture = texture;
        Empty(FirstSide);
    }

    /// <summary>Raised when all regions handed out so far have become void.</summary>
    public event Action? Emptied;

    public int Side { get; private set; }

    /// <summary>Whether a picture has found no room since the atlas was last emptied.</summary>
    public bool HasOverflowed { get; private set; }

    /// <summary>Whether it is more than half full and could be larger.</summary>
    public bool ShouldGrow => Side < LargestSide && (HasOverflowed || UsedHeight > Side / 2);

    /// <summary>A region that is white wherever it is sampled.</summary>
    public Region White { get; private set; }

    private int UsedHeight => _shelves.Sum(shelf => shelf.Height);

    public void Empty(int side)
    {
        (Side, HasOverflowed) = (side, false);
        _shelves.Clear();
        _texture.Fill(new PixelSize(side, side));
        var middle = Paint(1, 1, static canvas => canvas.Clear(SKColors.White)).Texels.Center;
        White = new Region(new Rect(middle, middle), Vector2.One);
        Emptied?.Invoke();
    }

    /// <summary>Makes room for a picture and has it painted, y down.</summary>
    public Region Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        if (Reserve(outerWidth, outerHeight) is not var (x, y))
        {
            HasOverflowed = true;
            return default;
        }

        using var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(new SKRect(0, 0, width, height));
        paint(canvas);
        _texture.Patch(x, y, new PixelSize(outerWidth, outerHeight), bitmap.GetPixelSpan());

        var bottomLeft = new Vector2(x + Gutter, y + Gutter + height);
        return new Region(new Rect(bottomLeft / Side, (bottomLeft + new Vector2(width, -height)) / Side), new(width, height));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        // Heights come in steps of about a quarter, so that pictures of similar height share a shelf.
        var step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        var shelfHeight = (height + step - 1) / step * step;
        var shelf = _shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Side);
        if (shelf == null)
        {
            var y = UsedHeight;
            if (y + shelfHeight > Side || width > Side)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(y, shelfHeight));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Y);
    }

    /// <param name="Texels">The texture coordinates of the picture's bottom left and top right.</param>
    /// <param name="Size">In pixels.</param>
    public readonly record struct Region(Rect Texels, Vector2 Size);

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}
