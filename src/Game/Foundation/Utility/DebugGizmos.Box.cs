/*
 * Holds a box as a middle and four front corners relative to it. The back corners and the world
 * positions are computed from these on each read, so Rotate has only four vectors to turn. Corners
 * hands all eight to the drawing methods in a fixed order that they rely on.
 */
using System.Runtime.CompilerServices;

namespace Hearthmarch.Game.Foundation;

internal static partial class DebugGizmos
{
    /// <summary>A turned box. Its front is towards -z, and its back corners mirror the front ones through its middle.</summary>
    internal struct Box(Vector3 origin, Vector3 halfExtents)
    {
        public const int CornerCount = 8;

        public Box(Vector3 origin, Vector3 halfExtents, Quaternion orientation)
            : this(origin, halfExtents) => Rotate(orientation);

        public Vector3 Origin { get; } = origin;

        /// <summary>
        /// Half extents of (1, 2, 3) give (-1, 2, -3): left, up and to the front.
        /// </summary>
        public Vector3 LocalFrontTopLeft { get; private set; } = halfExtents * new Vector3(-1, 1, -1);

        public Vector3 LocalFrontTopRight { get; private set; } = halfExtents * new Vector3(1, 1, -1);

        public Vector3 LocalFrontBottomLeft { get; private set; } = halfExtents * new Vector3(-1, -1, -1);

        public Vector3 LocalFrontBottomRight { get; private set; } = halfExtents * new Vector3(1, -1, -1);

        /// <summary>
        /// The corner opposite on all three axes, negated: with half extents of (1, 2, 3), (1, -2,
        /// -3) becomes (-1, 2, 3).
        /// </summary>
        public readonly Vector3 LocalBackTopLeft => -LocalFrontBottomRight;

        public readonly Vector3 LocalBackTopRight => -LocalFrontBottomLeft;

        public readonly Vector3 LocalBackBottomLeft => -LocalFrontTopRight;

        public readonly Vector3 LocalBackBottomRight => -LocalFrontTopLeft;

        public readonly Vector3 FrontTopLeft => Origin + LocalFrontTopLeft;

        public readonly Vector3 FrontTopRight => Origin + LocalFrontTopRight;

        public readonly Vector3 FrontBottomLeft => Origin + LocalFrontBottomLeft;

        public readonly Vector3 FrontBottomRight => Origin + LocalFrontBottomRight;

        public readonly Vector3 BackTopLeft => Origin + LocalBackTopLeft;

        public readonly Vector3 BackTopRight => Origin + LocalBackTopRight;

        public readonly Vector3 BackBottomLeft => Origin + LocalBackBottomLeft;

        public readonly Vector3 BackBottomRight => Origin + LocalBackBottomRight;

        /// <summary>Round the front face, and then the same way round the back.</summary>
        public readonly InlineArray8<Vector3> Corners
        {
            get
            {
                // Each back corner sits four places after its front twin, and neighbours on a face
                // are neighbours here. DrawLocalCube joins corners by these positions, so another
                // order could draw diagonals instead of edges.
                InlineArray8<Vector3> corners = default;
                (corners[0], corners[4]) = (FrontTopLeft, BackTopLeft);
                (corners[1], corners[5]) = (FrontTopRight, BackTopRight);
                (corners[2], corners[6]) = (FrontBottomRight, BackBottomRight);
                (corners[3], corners[7]) = (FrontBottomLeft, BackBottomLeft);
                return corners;
            }
        }

        /// <summary>
        /// Turns the corners about the box's own middle; Origin stays. Calls add up, as each starts
        /// from corners already turned.
        /// </summary>
        public void Rotate(Quaternion orientation)
        {
            LocalFrontTopLeft = LocalFrontTopLeft.Rotated(orientation);
            LocalFrontTopRight = LocalFrontTopRight.Rotated(orientation);
            LocalFrontBottomLeft = LocalFrontBottomLeft.Rotated(orientation);
            LocalFrontBottomRight = LocalFrontBottomRight.Rotated(orientation);
        }
    }
}
