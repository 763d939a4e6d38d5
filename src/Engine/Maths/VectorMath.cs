namespace Hearthmarch.Engine.Maths;

/// <summary>Vectors in a left-handed world: y up, +z up the screen, +x to the right.</summary>
public static class VectorMath
{
    private const float ShortestDirection = 1e-5f;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The point on the ground whose x and z are this vector's x and y.</summary>
    public static Vector3 OnGround(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector3.Zero;
    }

    public static Vector3 FlatDirection(this Vector3 vector) => vector.Flat().Direction();

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = from.DistanceTo(to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>The vector turned about the vertical axis; 90 degrees take +z to +x.</summary>
    public static Vector3 TurnedBy(this Vector3 vector, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new(vector.X * cos + vector.Z * sin, vector.Y, vector.Z * cos - vector.X * sin);
    }

    /// <summary>The heading of a direction in degrees, from 0 up to 360.</summary>
    public static float Yaw(this Vector3 direction) =>
        Angles.Wrap(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));
}
