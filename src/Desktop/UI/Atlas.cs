using Hearthmarch.Desktop.Gl;
using SkiaSharp;

namespace Hearthmarch.Desktop.UI;

/// <summary>
/// One texture that pictures are painted into, shelf by shelf. Nothing is ever taken out: when it overflows, it is
/// emptied and the frame is painted again, which sheds all that was left from other sizes and screens.
/// </summary>
internal sealed class Atlas
{
    private const int FirstSide = 2048;
    private const int LargestSide = 8192;
    private const float FullestStart = 0.75f;

    /// <summary>Clear pixels round each picture, so that filtering picks up nothing of its neighbours.</summary>
    private const int Gutter = 1;

    private readonly GpuTexture _texture;
    private readonly List<Shelf> _shelves = [];
    private int _side;
    private bool _hasOverflowed;

    public Atlas(GpuTexture texture)
    {
        _texture = texture;
        Empty(FirstSide);
    }

    /// <summary>Raised when all regions handed out so far have become void.</summary>
    public event Action? Emptied;

    /// <summary>A region that is white wherever it is sampled.</summary>
    public Region White { get; private set; }

    private int UsedHeight => _shelves.Sum(shelf => shelf.Height);

    /// <summary>Runs a frame's painting, and runs it again on an emptied atlas if its pictures did not all find room.</summary>
    public void Serve(Action paintFrame)
    {
        paintFrame();
        var isCramped = _hasOverflowed;
        for (var side = FirstSide; isCramped && side <= LargestSide; side *= 2)
        {
            Empty(side);
            paintFrame();

            // An atlas that one frame nearly fills would soon overflow again.
            isCramped = _hasOverflowed || UsedHeight > side * FullestStart;
        }
    }

    /// <summary>Makes room for a picture and has it painted, y down.</summary>
    public Region Paint(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        if (Reserve(outerWidth, outerHeight) is not var (x, y))
        {
            _hasOverflowed = true;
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
        return new Region(new Rect(bottomLeft / _side, (bottomLeft + new Vector2(width, -height)) / _side), new(width, height));
    }

    private void Empty(int side)
    {
        (_side, _hasOverflowed) = (side, false);
        _shelves.Clear();
        _texture.Fill(new PixelSize(side, side));
        var middle = Paint(1, 1, static canvas => canvas.Clear(SKColors.White)).Texels.Center;
        White = new Region(new Rect(middle, middle), Vector2.One);
        Emptied?.Invoke();
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        var shelf = _shelves
            .Where(shelf => shelf.Height >= height && shelf.Height <= 2 * height && shelf.Used + width <= _side)
            .MinBy(shelf => shelf.Height);
        if (shelf == null)
        {
            // A little headroom lets slightly taller pictures share the shelf.
            var (y, shelfHeight) = (UsedHeight, (int)(height * 1.125f));
            if (y + shelfHeight > _side || width > _side)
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
