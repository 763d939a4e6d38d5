namespace Hearthmarch.Engine.Animation;

/// <summary>
/// A small tree of bones. Parts are modelled where they stand on the whole model at rest, so a bone that is not posed
/// leaves its part as it was built.
/// </summary>
public sealed class Rig
{
    private readonly List<Bone> _bones = [];

    public int BoneCount => _bones.Count;

    public Bone Add(Vector3 pivot, Bone? parent = null)
    {
        _bones.Add(new Bone(_bones.Count, pivot, parent));
        return _bones[^1];
    }

    /// <summary>Finds for each bone the matrix that takes its part from rest to the pose.</summary>
    internal void Solve(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> matrices)
    {
        foreach (var (index, pivot, parent) in _bones)
        {
            var (turn, shift, growth) = pose[index];
            var local = Matrix4x4.CreateScale(Vector3.One + growth) * Matrix4x4.CreateFromQuaternion(Angles.Euler(turn));
            local.Translation = pivot + shift - Vector3.TransformNormal(pivot, local);
            matrices[index] = parent == null ? local : local * matrices[parent.Index];
        }
    }
}
