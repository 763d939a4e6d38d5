using System.Runtime.CompilerServices;
using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Billows that repeat without a seam, for fog and water: red is their height, green the light on them.</summary>
internal static class CloudTexture
{
    private const int Side = 256;
    private const int Puffs = 13;

    private static readonly Vector2 TowardsLight = new(-0.45f, 0.75f);

    public static GpuTexture Make(GL gl)
    {
        // Where puffs overlap, the higher one outweighs the lower by far, so they melt together only at their seams.
        var sums = new Vector3[Side * Side];
        for (var i = 0; i < Puffs * Puffs; i++)
        {
            var centre = new Vector2(i % Puffs + Noise.Hash(i, 1), i / Puffs + Noise.Hash(i, 2)) * Side / Puffs;
            AddPuff(sums, centre, size: float.Lerp(0.65f, 1, Noise.Hash(i, 3)));
        }

        var texture = new GpuTexture(gl, TextureWrapMode.Repeat);
        texture.Fill(new(Side, Side), Array.ConvertAll(sums, sum => new Color(sum.X / sum.Z, sum.Y / sum.Z, 0).Packed));
        return texture;
    }

    /// <summary>Adds a dome's height and light to each pixel near it, both weighted, and the weight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPuff(Vector3[] sums, Vector2 centre, float size)
    {
        const int Reach = Side * 3 / (2 * Puffs);
        const float Hardness = 8;
        for (var y = -Reach; y <= Reach; y++)
        {
            for (var x = -Reach; x <= Reach; x++)
            {
                var offset = new Vector2(x, y) * Puffs / (Side * size);
                var height = size * (1 - 0.8f * offset.LengthSquared());
                var light = 0.25f + 0.4f * height + 0.85f * Vector2.Dot(offset, TowardsLight);
                var pixel = ((int)centre.Y + y + Side) % Side * Side + ((int)centre.X + x + Side) % Side;
                sums[pixel] += new Vector3(height, light, 1) * MathF.Exp(Hardness * height);
            }
        }
    }
}
