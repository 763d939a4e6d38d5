/*
 * Takes six planes from a view-projection matrix once, then tests world boxes against them by sign
 * alone, so the planes need no normalising.
 */
using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine.Maths;

/// <summary>The six planes round what a projection sees, their normals pointing inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    /// <param name="viewProjection">Maps the visible depth to 0..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so each clip coordinate is a dot product with a column;
        // -w <= x becomes W + X >= 0.
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Y;
        _planes[3] = columns.W - columns.Y;
        _planes[4] = columns.Z;
        _planes[5] = columns.W - columns.Z;
    }

    public bool Intersects(in Bounds bounds)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            // Tests the corner farthest along the normal: if even that is behind, the whole box
            // is.
            if (Vector3.Dot(normal, bounds.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
