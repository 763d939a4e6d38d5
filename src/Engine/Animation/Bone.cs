namespace Hearthmarch.Engine.Animation;

/// <summary>A joint of a <see cref="Rig"/>.</summary>
/// <param name="Pivot">What it turns about, in the space of the whole model at rest.</param>
public sealed record Bone(int Index, Vector3 Pivot, Bone? Parent);
