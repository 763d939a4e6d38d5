/*
 * Samples distances on a grid of one-unit cells and reads them back by blending the four samples
 * round a point. Strokes are painted at construction or later, each lowering the samples it comes
 * nearer to, so the order of painting does not matter and nothing can be erased.
 */
using System.Runtime.CompilerServices;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>How far each point of the map is from what was painted: negative inside, and at most the reach.</summary>
internal sealed class DistanceField
{
    /// <summary>
    /// One sample more than the size needs for its far edge, and another because reading at that
    /// edge still touches the next cell: at 234, samples 234 and 235 are read.
    /// </summary>
    private static readonly int Width = (int)Geography.Size.X + 2;
    private static readonly int Depth = (int)Geography.Size.Y + 2;

    private readonly float[] _distances = new float[Width * Depth];
    private readonly float _reach;

    public DistanceField(float reach, IEnumerable<Stroke> strokes)
    {
        _reach = reach;
        Array.Fill(_distances, reach);
        foreach (var stroke in strokes)
        {
            Paint(stroke);
        }
    }

    public float this[Vector3 point]
    {
        get
        {
            // Points off the map read the value at its nearest edge.
            var at = Vector2.Clamp(point.XZ() - Geography.SouthWest, Vector2.Zero, Geography.Size);
            var (x, z) = ((int)at.X, (int)at.Y);
            var cell = z * Width + x;
            var near = float.Lerp(_distances[cell], _distances[cell + 1], at.X - x);
            var far = float.Lerp(_distances[cell + Width], _distances[cell + Width + 1], at.X - x);
            return float.Lerp(near, far, at.Y - z);
        }
    }

    public void Paint(Stroke stroke)
    {
        for (var i = 0; i < stroke.Discs.Count; i++)
        {
            // The first disc is paired with itself, so a stroke of a single disc is painted too.
            Paint(stroke.Discs[Math.Max(i - 1, 0)], stroke.Discs[i]);
        }
    }

    // This runs only while the game starts, before the runtime would optimise it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(Vector3 from, Vector3 to)
    {
        var (start, along) = (from.XZ() - Geography.SouthWest, (to - from).XZ());
        // Samples further out than this are beyond the reach already, so painting would not change
        // them.
        var margin = new Vector2(_reach + MathF.Max(from.Y, to.Y) + 1);
        var min = Vector2.Max(Vector2.Min(start, start + along) - margin, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(start, start + along) + margin, Geography.Size);
        // Dividing by the squared length makes the dot product below a share of the segment. The
        // floor keeps a segment of no length from dividing by zero; its share is then 0.
        var perLength = along / MathF.Max(along.LengthSquared(), float.Epsilon);
        for (var z = (int)min.Y; z <= max.Y; z++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, z) - start;
                var share = Scalar.Clamp01(Vector2.Dot(offset, perLength));
                ref var distance = ref _distances[z * Width + x];
                // Y carries a disc's radius. From radius 1 to 2 along (4, 0), the sample at (3, 1)
                // has share 0.75 and distance 1, less a radius of 1.75: -0.75, inside.
                distance = float.MinNative(distance, (offset - along * share).Length() - float.Lerp(from.Y, to.Y, share));
            }
        }
    }
}
