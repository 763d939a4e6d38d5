namespace Hearthmarch.Game.Army;

internal static class SlotMatching
{
    private const float LeastGain = 0.01f;

    /// <summary>Reorders the units so that, each going to the slot of its own number, they do not cross one another.</summary>
    public static void MatchTo(this List<Unit> units, List<Vector3> slots)
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var a = 0; a < Math.Min(units.Count, slots.Count); a++)
            {
                for (var b = 0; b < a; b++)
                {
                    // Two who stand the other way round from their slots have less far to go if they trade.
                    if (Vector3.Dot(units[a].Position - units[b].Position, slots[a] - slots[b]) < -LeastGain)
                    {
                        (units[a], units[b], swapped) = (units[b], units[a], true);
                    }
                }
            }
        }
    }
}
