namespace Hearthmarch.Engine.Maths;

/// <summary>Angles and rotations, always in degrees.</summary>
public static class Angles
{
    public static Quaternion Yaw(float yaw) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw));

    /// <summary>Turns about z, then x, then y. A positive x pitches the nose down.</summary>
    public static Quaternion Euler(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The upright rotation whose +z is the direction; no rotation for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => direction.IsZero()
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static float Between(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    public static float Wrap(float angle)
    {
        var wrapped = angle - 360 * MathF.Floor(angle / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static float MoveTowards(float from, float to, float maxTurn) =>
        from + Math.Clamp(Delta(from, to), -maxTurn, maxTurn);
}
