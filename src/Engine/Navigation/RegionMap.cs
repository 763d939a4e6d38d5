using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine.Navigation;

/// <summary>Which open cells hang together. It tells that a goal is out of reach without a search for it.</summary>
internal sealed class RegionMap(ClearanceMap map, float clearance)
{
    /// <summary>Stands for whichever region is nearest.</summary>
    public const int Any = -1;

    /// <summary>A smaller region is a pocket between obstacles, where nobody should be put.</summary>
    private const float SmallestArea = 16;

    private const int Closed = 0;
    private const int Pocket = -2;

    private readonly int[] _regions = new int[map.CellCount];
    private readonly int[] _flooded = new int[map.CellCount];

    public int this[int cell] => _regions[cell];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Label()
    {
        Array.Clear(_regions);
        var region = Closed;
        for (var cell = 0; cell < _regions.Length; cell++)
        {
            if (_regions[cell] == Closed && map[cell] >= clearance)
            {
                Flood(cell, ++region);
            }
        }
    }

    /// <summary>The cell of a region that is nearest to a point and has the given room; null when there is none.</summary>
    public int? Nearest(Vector3 point, int region, float room)
    {
        var center = map.CellAt(point);
        int? nearest = null;
        var best = float.PositiveInfinity;
        for (var ring = 0; ring < Math.Max(map.Width, map.Depth) && (ring - 0.5f) * map.CellSize < best; ring++)
        {
            for (var z = Math.Max(center.Z - ring, 0); z <= Math.Min(center.Z + ring, map.Depth - 1); z++)
            {
                var stride = Math.Abs(z - center.Z) == ring ? 1 : 2 * ring;
                for (var x = center.X - ring; x <= center.X + ring; x += stride)
                {
                    var cell = z * map.Width + x;
                    if (x >= 0 && x < map.Width && Belongs(cell, region) && map[cell] >= room
                        && map.CenterOf(x, z).FlatDistanceTo(point) is var distance && distance < best)
                    {
                        (nearest, best) = (cell, distance);
                    }
                }
            }
        }

        return nearest;
    }

    private bool Belongs(int cell, int region) => region == Any ? _regions[cell] > Closed : _regions[cell] == region;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Flood(int seed, int region)
    {
        var count = 0;
        _regions[_flooded[count++] = seed] = region;
        for (var i = 0; i < count; i++)
        {
            foreach (var offset in map.Neighbours)
            {
                var cell = _flooded[i] + offset;
                if (_regions[cell] == Closed && map[cell] >= clearance)
                {
                    _regions[_flooded[count++] = cell] = region;
                }
            }
        }

        if (count * map.CellSize * map.CellSize < SmallestArea)
        {
            foreach (var cell in _flooded.AsSpan(0, count))
            {
                _regions[cell] = Pocket;
            }
        }
    }
}
