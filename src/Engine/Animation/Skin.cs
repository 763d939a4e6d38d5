namespace Hearthmarch.Engine.Animation;

/// <summary>One look of a rig: rigid meshes, each on a bone. It never changes, so figures share it.</summary>
public sealed class Skin
{
    /// <summary>How far a pose may carry a part beyond its distance from the origin at rest.</summary>
    private const float Slack = 1.25f;

    private readonly (Bone Bone, Mesh Mesh)[] _parts;

    public Skin(params IEnumerable<(Bone Bone, Mesh Mesh)> parts)
    {
        _parts = [.. parts];
        var reach = Slack * _parts.Max(part => Vector3.Max(-part.Mesh.Bounds.Min, part.Mesh.Bounds.Max).Length());
        Bounds = Bounds.FromCorners(new(-reach, 0, -reach), new(reach));
    }

    public ReadOnlySpan<(Bone Bone, Mesh Mesh)> Parts => _parts;

    /// <summary>Holds what is above the ground in any pose.</summary>
    public Bounds Bounds { get; }
}
