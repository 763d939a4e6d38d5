/*
 * Lets a caller give one set of numbers for a pair of bones: positions, turns and shifts are
 * reflected in the plane x = 0 for the left one, while Scissor swings the two in opposite senses.
 */
namespace Hearthmarch.Content.Art.Cast;

/// <summary>Rigs and poses both sides at once.</summary>
internal static class Symmetry
{
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    public static BonePair AddPair(this Rig rig, Vector3 pivot, Bone parent) => rig.AddPair(pivot, new BonePair(parent, parent));

    public static BonePair AddPair(this Rig rig, Vector3 pivot, BonePair parents) =>
        new(rig.Add(pivot, parents.Right), rig.Add(pivot.Mirrored(), parents.Left));

    /// <summary>
    /// Reflection in x keeps turns about x and reverses those about y and z: (10, 20, 30) becomes
    /// (10, -20, -30) on the left.
    /// </summary>
    public static Pose Turn(this Pose pose, BonePair pair, float x = 0, float y = 0, float z = 0) =>
        pose.Turn(pair.Right, x, y, z).Turn(pair.Left, x, -y, -z);

    public static Pose Shift(this Pose pose, BonePair pair, float x = 0, float y = 0, float z = 0) =>
        pose.Shift(pair.Right, x, y, z).Shift(pair.Left, -x, y, z);

    /// <summary>Swings the right one forwards and the left one back.</summary>
    public static Pose Scissor(this Pose pose, BonePair pair, float angle) =>
        pose.Turn(pair.Right, x: -angle).Turn(pair.Left, x: angle);
}
