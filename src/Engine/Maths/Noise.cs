/*
 * Perlin blends four corner slopes, whose directions come from Hash, so equal coordinates give
 * equal noise without stored state.
 */
namespace Hearthmarch.Engine.Maths;

public static class Noise
{
    /// <summary>Two-dimensional Perlin noise: smooth, within 0..1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor keeps offsets in 0..1 below zero too: x = -0.25 gives cell -1 and dx 0.75.
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float dx = x - cellX, dy = y - cellY;
        var near = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var far = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        // Unit slopes reach at most about 0.707 either way; times 0.707 that is 0.5, which fills
        // 0..1.
        return 0.5f + float.Lerp(near, far, Fade(dy)) * MathF.Sqrt(0.5f);
    }

    /// <summary>A fixed, evenly spread number from 0 up to 1 for a pair of integers.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        // A float holds 24 bits exactly, so the result never rounds up to 1.
        return (bits >> 8) / (float)(1 << 24);
    }

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var (sin, cos) = MathF.SinCos(Hash(cellX, cellY) * MathF.Tau);
        return cos * dx + sin * dy;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
