using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine.Navigation;

/// <summary>
/// For each cell of the ground, how far its centre is from the nearest obstacle: negative inside one or off the ground.
/// Read between the cells it is smooth, so walkers slide round a rock rather than down its staircase of cells.
/// </summary>
internal sealed class ClearanceMap
{
    /// <summary>Clearances are measured up to this.</summary>
    private const float Reach = 1.25f;
    private const float Headroom = 1.7f;
    private const float ShortestLook = 0.2f;

    private readonly float[] _clearances;
    private readonly Vector3 _firstCenter;
    private readonly List<Collider> _colliders = [];

    public ClearanceMap(Vector3 center, Vector2 size, float cellSize)
    {
        CellSize = cellSize;
        Width = Scalar.Ceiling(size.X / cellSize) + 2;
        Depth = Scalar.Ceiling(size.Y / cellSize) + 2;
        _firstCenter = center.Flat() - new Vector3(Width - 1, 0, Depth - 1) * cellSize / 2;
        _clearances = new float[Width * Depth];
        Neighbours = [1, -1, Width, -Width, Width + 1, Width - 1, -Width + 1, -Width - 1];
    }

    public float CellSize { get; }

    /// <summary>In cells, with a closed border all round, so that no open cell lacks a neighbour.</summary>
    public int Width { get; }

    public int Depth { get; }

    public int CellCount => _clearances.Length;

    /// <summary>What to add to a cell's number to get its neighbours': four straight ones, then four diagonal ones.</summary>
    public int[] Neighbours { get; }

    public float this[int cell] => _clearances[cell];

    public Vector3 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    public Vector3 CenterOf(int x, int z) => _firstCenter + new Vector3(x, 0, z) * CellSize;

    /// <summary>The nearest cell inside the border.</summary>
    public (int X, int Z) CellAt(Vector3 point)
    {
        var cell = (point - _firstCenter) / CellSize;
        return (Math.Clamp(Scalar.Round(cell.X), 1, Width - 2), Math.Clamp(Scalar.Round(cell.Z), 1, Depth - 2));
    }

    public void Scan(PhysicsWorld physics, LayerMask groundMask, LayerMask obstacleMask)
    {
        var area = Bounds.FromCorners(_firstCenter, CenterOf(CellCount - 1));
        Array.Fill(_clearances, -Reach);
        physics.Grid.Gather(area, groundMask, triggers: false, _colliders);
        _colliders.ForEach(ground => LayGround(ground.Solid));
        physics.Grid.Gather(area, obstacleMask, triggers: false, _colliders);
        _colliders.ForEach(obstacle => Carve(obstacle.Solid));
    }

    /// <param name="slope">Points away from the obstacles.</param>
    public float Sample(Vector3 point, out Vector3 slope)
    {
        var at = Vector2.Clamp((point - _firstCenter).XZ() / CellSize, Vector2.Zero, new Vector2(Width - 1.01f, Depth - 1.01f));
        var (x, z) = ((int)at.X, (int)at.Y);
        var cell = z * Width + x;
        var near = new Vector2(_clearances[cell], _clearances[cell + 1]);
        var far = new Vector2(_clearances[cell + Width], _clearances[cell + Width + 1]);
        var row = Vector2.Lerp(near, far, at.Y - z);
        slope = new Vector3(row.Y - row.X, 0, float.Lerp(far.X - near.X, far.Y - near.Y, at.X - x)) / CellSize;
        return float.Lerp(row.X, row.Y, at.X - x);
    }

    /// <summary>Whether a straight walk keeps the clearance, once it has left its starting point.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float clearance) => FarthestTowards(from, to, clearance) == to;

    /// <summary>Where a straight walk has to stop to keep the clearance.</summary>
    public Vector3 FarthestTowards(Vector3 from, Vector3 to, float clearance)
    {
        var direction = (to - from).FlatDirection();
        var length = from.FlatDistanceTo(to);
        var reached = from;
        for (var walked = ShortestLook; walked < length;)
        {
            var point = from + direction * walked;
            var room = Sample(point, out _) - clearance;
            if (room < 0)
            {
                return reached;
            }

            reached = point;
            walked += MathF.Max(room, ShortestLook);
        }

        return to;
    }

    private void LayGround(Solid ground)
    {
        var (min, max) = (CellAt(ground.Bounds.Min), CellAt(ground.Bounds.Max));
        for (var z = min.Z; z <= max.Z; z++)
        {
            // A convex shape covers one run of each row, so only the run's ends have to be found.
            var (first, last) = (min.X, max.X);
            while (first <= last && !Covers(first, z))
            {
                first++;
            }

            while (first < last && !Covers(last, z))
            {
                last--;
            }

            _clearances.AsSpan(z * Width + first, last - first + 1).Fill(Reach);
        }

        bool Covers(int x, int z) => ground.GapTo(CenterOf(x, z) - Vector3.UnitY * CellSize, 2 * CellSize, out _) <= 0;
    }

    // Scans are too rare for the runtime to optimise their loops by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Carve(Solid obstacle)
    {
        var (min, max) = (CellAt(obstacle.Bounds.Min - new Vector3(Reach)), CellAt(obstacle.Bounds.Max + new Vector3(Reach)));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                ref var clearance = ref _clearances[z * Width + x];
                if (clearance > -CellSize)
                {
                    clearance = float.MinNative(clearance, obstacle.GapTo(CenterOf(x, z), Headroom, out _));
                }
            }
        }
    }
}
