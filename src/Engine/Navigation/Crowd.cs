/*
 * Sorts agents into a wrapping grid of cells, so that a search visits the cells around an agent
 * instead of the whole roster. In each frame Forget comes first, then Survey before each agent
 * advances; only a Survey that finds no entries fills the grid. Around needs a filled grid, since
 * Forget leaves the cell heads pointing at dropped entries.
 */
namespace Hearthmarch.Engine.Navigation;

/// <summary>Finds an agent's near neighbours, in a repeating grid filled once in each frame in which anybody walks.</summary>
internal sealed class Crowd
{
    private const float CellSize = 3.5f;
    private const int Side = 64;

    /// <summary>
    /// Heads of linked lists through _entries, -1 where a cell is empty. With agents 0 and 3 in one
    /// cell, the head is 3, whose Previous is 0, whose Previous is -1.
    /// </summary>
    private readonly int[] _lastInCell = new int[Side * Side];
    private readonly List<(NavAgent Agent, int Previous)> _entries = [];
    private readonly List<Neighbour> _neighbours = [];
    private float _widestRadius;

    public void Forget() => _entries.Clear();

    public void Survey(Roster<NavAgent> agents)
    {
        if (_entries.Count > 0)
        {
            return;
        }

        Array.Fill(_lastInCell, -1);
        foreach (var agent in agents)
        {
            var cell = CellOf(agent.Position, 0, 0);
            _entries.Add((agent, _lastInCell[cell]));
            _lastInCell[cell] = _entries.Count - 1;
            _widestRadius = MathF.Max(_widestRadius, agent.Radius);
        }
    }

    /// <summary>The agents within a gap of this one. The list is good until the next call.</summary>
    public List<Neighbour> Around(NavAgent agent, float gap)
    {
        _neighbours.Clear();
        var position = agent.Position;
        // Allows for the widest radius, as the other's is not known yet: (0.5 + 0.6 + 0.5) / 3.5
        // rounds up to 1, so 3 by 3 cells.
        var reach = Scalar.Ceiling((agent.Radius + gap + _widestRadius) / CellSize);
        var across = 2 * reach + 1;
        for (var i = 0; i < across * across; i++)
        {
            var cell = CellOf(position, i % across - reach, i / across - reach);
            for (var entry = _lastInCell[cell]; entry >= 0; entry = _entries[entry].Previous)
            {
                var other = _entries[entry].Agent;
                // Measured from current positions, though the cells date from the survey.
                var offset = (other.Position - position).Flat();
                var spacing = agent.Radius + other.Radius;
                if (other != agent && offset.LengthSquared() < (spacing + gap) * (spacing + gap))
                {
                    _neighbours.Add(new Neighbour(offset, spacing, other));
                }
            }
        }

        return _neighbours;
    }

    /// <summary>
    /// The mask binds last and wraps negatives too: -1 becomes 63. Places 64 cells apart share a
    /// list, which the distance test in Around sorts out.
    /// </summary>
    private static int CellOf(Vector3 position, int right, int ahead) =>
        (Scalar.Round(position.Z / CellSize) + ahead & Side - 1) * Side
        + (Scalar.Round(position.X / CellSize) + right & Side - 1);
}
