namespace Molvane.Rankwell.Formations;

internal static class Rows
{
    /// <summary>Centred rows going backwards, each wider than the last by the growth.</summary>
    /// <param name="centerLast">Whether a last row that is cut short is centred too, or keeps its left edge.</param>
    public static List<Vector3> Fill(int unitCount, float spacing, bool centerLast, int firstWidth, int growth)
    {
        var slots = new List<Vector3>(Math.Max(unitCount, 0));
        for (var row = 0; slots.Count < unitCount; row++)
        {
            var width = firstWidth + row * growth;
            var present = Math.Min(width, unitCount - slots.Count);
            var middle = ((centerLast ? present : width) - 1) / 2f;
            for (var column = 0; column < present; column++)
            {
                slots.Add(new Vector3(column - middle, 0, -row) * spacing);
            }
        }

        return slots;
    }
}
