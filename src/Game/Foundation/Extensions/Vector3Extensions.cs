namespace Hearthmarch.Game.Foundation;

internal static class Vector3Extensions
{
    /// <summary>Where a point's projection lies on the line through a and b: 0 at a and 1 at b.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / (b - a).LengthSquared();

    public static bool InsideCircle(this Vector3 point, Vector3 center, float radius) => point.DistanceTo(center) <= radius;

    /// <summary>Counter-clockwise, in degrees.</summary>
    public static Vector2 RotateVector(this Vector2 vector, float angle) => vector.OnGround().TurnedBy(-angle).XZ();

    public static Vector3 RotatePointAroundPivot(this Vector3 point, Vector3 pivot, Vector3 angles) =>
        point.RotatePointAroundPivot(pivot, Angles.Euler(angles));

    public static Vector3 RotatePointAroundPivot(this Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + (point - pivot).Rotated(rotation);
}
