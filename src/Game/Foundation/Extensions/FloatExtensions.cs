namespace Hearthmarch.Game.Foundation;

internal static class FloatExtensions
{
    /// <summary>Maps x1..x2 onto y1..y2, and goes on beyond their ends.</summary>
    public static float ReMap(this float x, float x1, float x2, float y1, float y2)
    {
        var slope = (y2 - y1) / (x2 - x1);
        return slope * x + (y1 - slope * x1);
    }

    public static bool WithinBounds(this float x, float min, float max) => min <= x && x <= max;
}
