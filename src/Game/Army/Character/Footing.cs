namespace Hearthmarch.Game.Army;

internal static class Footing
{
    /// <summary>Whether a body's feet, as wide as it is, come within so far of a point on the ground.</summary>
    public static bool StandsWithin(this Component body, Vector3 point, float distance) =>
        body.Position.FlatDistanceTo(point) < distance + (body.Owner.Find<NavAgent>()?.Radius ?? 0);
}
