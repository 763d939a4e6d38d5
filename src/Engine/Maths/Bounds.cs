namespace Hearthmarch.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z);
}
