namespace Hearthmarch.Engine.Graphics;

/// <summary>A picture in memory. It starts out clear.</summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary><see cref="Color.Packed"/> colours, row by row from the bottom.</summary>
    public uint[] Pixels { get; } = new uint[width * height];
}
