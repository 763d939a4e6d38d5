namespace Hearthmarch.Engine.Navigation;

/// <summary>A* over the cells of a map, in buffers that every search reuses.</summary>
internal sealed class CellSearch(ClearanceMap map)
{
    /// <summary>Overrating the way still to go visits far fewer cells, and smoothing hides the small detours.</summary>
    private const float Greed = 1.3f;
    private const float Diagonal = 1.4142f;

    private readonly Node[] _nodes = new Node[map.CellCount];
    private readonly PriorityQueue<int, float> _open = new();
    private int _search;

    /// <summary>
    /// Lists the cells from the start to the goal, or to the nearest to it of those that the budget allowed to visit.
    /// </summary>
    public void Run(int start, int goal, float clearance, int budget, List<int> cells)
    {
        _search++;
        _open.Clear();
        _nodes[start] = new Node(_search, Cost: 0, From: start);
        _open.Enqueue(start, 0);
        var (nearest, nearestDistance) = (start, Distance(start, goal));
        while (nearest != goal && budget > 0 && _open.TryDequeue(out var cell, out _))
        {
            if (_nodes[cell].Visited)
            {
                continue;
            }

            budget--;
            Visit(cell, goal, clearance);
            if (Distance(cell, goal) is var distance && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (cell, distance);
            }
        }

        cells.Clear();
        for (var cell = nearest; cell != start; cell = _nodes[cell].From)
        {
            cells.Add(cell);
        }

        cells.Add(start);
        cells.Reverse();
    }

    private void Visit(int cell, int goal, float clearance)
    {
        _nodes[cell].Visited = true;
        for (var i = 0; i < map.Neighbours.Length; i++)
        {
            var next = cell + map.Neighbours[i];
            var cost = _nodes[cell].Cost + (i < 4 ? 1 : Diagonal);
            ref var node = ref _nodes[next];
            if (map[next] >= clearance && (node.Search != _search || (!node.Visited && cost < node.Cost)))
            {
                node = new Node(_search, cost, cell);
                _open.Enqueue(next, cost + Greed * Distance(next, goal));
            }
        }
    }

    private float Distance(int from, int to) =>
        new Vector2(from % map.Width - to % map.Width, from / map.Width - to / map.Width).Length();

    private record struct Node(int Search, float Cost, int From, bool Visited = false);
}
