namespace Hearthmarch.Engine.Animation;

/// <summary>A key of a clip. It never changes: each method gives a copy that differs in one bone.</summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly BonePose[] _bones;

    private Pose(BonePose[] bones) => _bones = bones;

    /// <summary>The bones from this index on are at rest.</summary>
    internal int BoneCount => _bones.Length;

    internal BonePose this[int bone] => bone < _bones.Length ? _bones[bone] : default;

    /// <summary>In Euler degrees: a positive x tips what is above the pivot forwards, and what hangs from it back.</summary>
    public Pose Turn(Bone bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, this[bone.Index] with { Turn = new(x, y, z) });

    public Pose Shift(Bone bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, this[bone.Index] with { Shift = new(x, y, z) });

    public Pose Scale(Bone bone, float scale) => Scale(bone, new Vector3(scale));

    public Pose Scale(Bone bone, Vector3 scale) => With(bone, this[bone.Index] with { Growth = scale - Vector3.One });

    /// <summary>Makes a bone taller and thinner, or below 1 lower and wider, keeping its volume.</summary>
    public Pose Stretch(Bone bone, float height) => Scale(bone, new Vector3(1 / MathF.Sqrt(height)) with { Y = height });

    private Pose With(Bone bone, BonePose pose)
    {
        var bones = new BonePose[Math.Max(_bones.Length, bone.Index + 1)];
        _bones.CopyTo(bones, 0);
        bones[bone.Index] = pose;
        return new(bones);
    }
}
