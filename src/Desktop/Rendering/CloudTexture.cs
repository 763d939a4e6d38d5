using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Billows that repeat without a seam, for fog and water: red is their height, green the light on their slopes.</summary>
internal static class CloudTexture
{
    private const int Side = 128;
    private const int Cells = 6;

    public static GpuTexture Make(GL gl)
    {
        var heights = new float[Side * Side];
        for (var i = 0; i < heights.Length; i++)
        {
            var point = new Vector2(i % Side, i / Side) / Side;
            heights[i] = 0.7f * Billow(point, Cells) + 0.3f * Billow(point, 2 * Cells + 1);
        }

        var pixels = new uint[heights.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Side, i / Side);
            var slope = heights[(y + Side - 2) % Side * Side + (x + 2) % Side] - heights[i];
            pixels[i] = new Color(heights[i], 0.5f + 2 * slope, 0).Packed;
        }

        var texture = new GpuTexture(gl, TextureWrapMode.Repeat);
        texture.Fill(new(Side, Side), pixels);
        return texture;
    }

    /// <summary>Round heaps, one somewhere in each cell of a grid, that melt into each other.</summary>
    private static float Billow(Vector2 point, int cells)
    {
        const float Hardness = 7;
        point *= cells;
        var sum = 0f;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var (tileX, tileY) = ((x + cells) % cells + cells, (y + cells) % cells + cells);
            var top = new Vector2(x + Noise.Hash(tileX, tileY), y + Noise.Hash(-tileY, tileX));
            sum += MathF.Exp(-Hardness * Vector2.DistanceSquared(point, top));
        }

        return Scalar.Clamp01(0.85f + 1.3f * MathF.Log(sum) / Hardness);
    }
}
