namespace Hearthmarch.Engine.Physics;

/// <summary>
/// The active colliders, filed by where they are on the ground. The grid repeats in both directions, so it needs no
/// limits. A collider that changed is filed anew by the next search; one that stands still costs nothing.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private readonly Queue<Collider> _changed = [];
    private long _searches;

    public void NoteChange(Collider collider) => _changed.Enqueue(collider);

    /// <summary>Fills a list with the triggers, or the solid colliders, that may reach into the bounds.</summary>
    public void Gather(Bounds bounds, LayerMask mask, bool triggers, List<Collider> found)
    {
        FileChanged();
        found.Clear();
        _searches++;
        var range = CellsUnder(bounds);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                foreach (var collider in Cell(x, z))
                {
                    if (collider.IsTrigger == triggers && collider.LastSearch != _searches && mask.Has(collider.Layer))
                    {
                        collider.LastSearch = _searches;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    public void FileChanged()
    {
        while (_changed.TryDequeue(out var collider))
        {
            collider.Refresh();
            var cells = collider.IsActive ? CellsUnder(collider.Solid.Bounds) : CellRange.None;
            if (cells != collider.Cells)
            {
                InEachCell(collider, static (cell, leaver) => cell.Remove(leaver));
                collider.Cells = cells;
                InEachCell(collider, static (cell, newcomer) => cell.Add(newcomer));
            }
        }
    }

    private static CellRange CellsUnder(Bounds bounds)
    {
        var (min, max) = (Vector3.Round(bounds.Min / CellSize), Vector3.Round(bounds.Max / CellSize));
        max = Vector3.Min(max, min + new Vector3(Side - 1));
        return new((int)min.X, (int)min.Z, (int)max.X, (int)max.Z);
    }

    private List<Collider> Cell(int x, int z) => _cells[(z & Side - 1) * Side + (x & Side - 1)] ??= [];

    private void InEachCell(Collider collider, Action<List<Collider>, Collider> action)
    {
        var range = collider.Cells;
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                action(Cell(x, z), collider);
            }
        }
    }
}
