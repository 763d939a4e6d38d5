/*
 * Lays units in rows of ColumnCount, which may not be below one.
 */
namespace Molvane.Rankwell.Formations;

/// <summary>Rows of equal width going backwards.</summary>
internal readonly struct RectangleFormation(int columnCount, float spacing, bool centerUnits) : IFormation
{
    public int ColumnCount { get; init => field = AtLeastOne(value); } = AtLeastOne(columnCount);

    /// <summary>
    /// A default struct skips the initializer and holds 0 columns, with which Fill would loop
    /// forever, hence the second check.
    /// </summary>
    public List<Vector3> GetPositions(int unitCount) =>
        Rows.Fill(unitCount, spacing, centerUnits, firstWidth: Math.Min(AtLeastOne(ColumnCount), unitCount), growth: 0);

    private static int AtLeastOne(int columnCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columnCount, 1);
        return columnCount;
    }
}
