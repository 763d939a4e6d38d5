/*
 * Wraps a RectangleFormation, which rejects a line width below one and centres a last row that is
 * cut short.
 */
using Molvane.Rankwell.Formations;

namespace Hearthmarch.Game.Army;

/// <summary>Centred rows going backwards.</summary>
internal sealed class SnakeLinesFormation(int lineWidth, float spacing) : IFormation
{
    private readonly RectangleFormation _rows = new(lineWidth, spacing, centerUnits: true);

    public List<Vector3> GetPositions(int unitCount) => _rows.GetPositions(unitCount);
}
