/*
 * Draws boxes as wire frames, whatever way they are described: by size, half extents, bounds, a
 * sweep or a camera's view. The drawing methods get eight corners from Box, move them where
 * needed, and end in the DrawLocalCube that takes corners. Sizes are full lengths and are halved
 * on the way to Box, which takes halves.
 */
namespace Hearthmarch.Game.Foundation;

internal static partial class DebugGizmos
{
    /// <summary>The twelve edges between a front and a back face, the corners of each in the same order round it.</summary>
    public static void DrawLocalCube(ReadOnlySpan<Vector3> corners, Color color = default)
    {
        // Checked up front, as a shorter span would otherwise fail with some edges already drawn.
        ArgumentOutOfRangeException.ThrowIfNotEqual(corners.Length, Box.CornerCount);
        for (var i = 0; i < 4; i++)
        {
            // Wraps round the face: in the last turn corner 3 joins 0, its twin 7 joins 4, and 3
            // joins 7.
            var next = (i + 1) % 4;
            DrawLine(corners[i], corners[next], color);
            DrawLine(corners[i + 4], corners[next + 4], color);
            DrawLine(corners[i], corners[i + 4], color);
        }
    }

    public static void DrawLocalCube(in Matrix4x4 space, Vector3 size, Color color = default, Vector3 center = default)
    {
        var corners = new Box(center, size / 2).Corners;
        // By reference, so that the transformed corner is written back into the array.
        foreach (ref var corner in corners)
        {
            corner = Vector3.Transform(corner, space);
        }

        DrawLocalCube(corners, color);
    }

    public static void DrawLocalCube(SceneObject space, Vector3 size, Color color = default, Vector3 center = default) =>
        DrawLocalCube(space.Matrix, size, color, center);

    public static void DrawLocalCube(Vector3 position, Quaternion rotation, Vector3 size, Color color = default) =>
        DrawBox(position, size / 2, rotation, color);

    public static void DrawBounds(Bounds bounds, Color color = default) => DrawBox(new Box(bounds.Center, bounds.Extents), color);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color = default) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color = default)
    {
        var corners = box.Corners;
        DrawLocalCube(corners, color);
    }

    /// <summary>A box at both ends of a sweep, and the way of each corner.</summary>
    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Color color = default)
    {
        var box = new Box(origin, halfExtents, orientation);
        DrawBox(box, color);
        DrawBoxCastOnHit(origin, halfExtents, orientation, direction, distance, color);
        var corners = box.Corners;
        foreach (var corner in corners)
        {
            DrawDirection(corner, direction, distance, color);
        }
    }

    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance,
        Color color = default) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    /// <summary>
    /// The direction is normalised, so its length does not matter: from zero along (0, 0, 5), a
    /// distance of 3 gives (0, 0, 3).
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Direction() * hitInfoDistance;

    public static void DrawFrustum(Camera camera, Color color = default)
    {
        // The half depth of 1 is no real measure: its sign only tells near corners from far ones
        // below.
        var corners = new Box(Vector3.Zero, new Vector3(camera.Spread, 1)).Corners;
        foreach (ref var corner in corners)
        {
            var depth = corner.Z < 0 ? camera.Near : camera.Far;
            // Z is set to 1 before scaling, so the width grows with depth: a spread of (0.5, 0.3)
            // at depth 10 gives (5, 3, 10), which is then turned and moved with the camera.
            corner = camera.Position + (corner with { Z = 1 } * depth).Rotated(camera.Owner.Rotation);
        }

        DrawLocalCube(corners, color);
    }
}
