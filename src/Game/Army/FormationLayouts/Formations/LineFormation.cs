/*
 * Makes the first row as wide as the unit count, so one row suffices.
 */
namespace Molvane.Rankwell.Formations;

/// <summary>One centred row.</summary>
internal readonly struct LineFormation(float spacing) : IFormation
{
    public List<Vector3> GetPositions(int unitCount) =>
        Rows.Fill(unitCount, spacing, centerLast: true, firstWidth: unitCount, growth: 0);
}
