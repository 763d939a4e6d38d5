namespace Hearthmarch.Engine.Animation;

/// <summary>How far a bone is from rest. All of it is zero at rest, so poses can be added and weighted.</summary>
/// <param name="Turn">Euler degrees, which unlike a quaternion can swing through more than half a circle.</param>
/// <param name="Growth">The scale less one.</param>
internal readonly record struct BonePose(Vector3 Turn, Vector3 Shift, Vector3 Growth)
{
    public static BonePose operator +(BonePose a, BonePose b) => new(a.Turn + b.Turn, a.Shift + b.Shift, a.Growth + b.Growth);

    public static BonePose operator -(BonePose a, BonePose b) => a + b * -1;

    public static BonePose operator *(BonePose pose, float weight) =>
        new(pose.Turn * weight, pose.Shift * weight, pose.Growth * weight);
}
