namespace Hearthmarch.Desktop.Gl;

internal readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size, never less than one pixel each way.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(Scalar.Round(size.X), 1), Math.Max(Scalar.Round(size.Y), 1));

    public override string ToString() => $"{Width}x{Height}";
}
