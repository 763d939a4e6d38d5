namespace Molvane.Rankwell.Formations;

/// <summary>Rows of one, two, three and so on going backwards.</summary>
internal readonly struct TriangleFormation(float spacing, bool centerUnits) : IFormation
{
    public List<Vector3> GetPositions(int unitCount) => Rows.Fill(unitCount, spacing, centerUnits, firstWidth: 1, growth: 1);
}
