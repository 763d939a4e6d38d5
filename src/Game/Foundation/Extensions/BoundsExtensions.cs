/*
 * Picks a point in a box by drawing x, y and z separately from the current world's random source.
 */
namespace Hearthmarch.Game.Foundation;

internal static class BoundsExtensions
{
    public static Vector3 GetRandomPointInBounds(this Bounds bounds)
    {
        var (random, min, max) = (World.Current.Random, bounds.Min, bounds.Max);
        return new(random.Range(min.X, max.X), random.Range(min.Y, max.Y), random.Range(min.Z, max.Z));
    }
}
