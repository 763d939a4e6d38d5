namespace Hearthmarch.Content.Art.Cast;

/// <summary>Collects a figure piece by piece. All the pieces on one bone become one mesh, and so one draw.</summary>
internal sealed class SkinBuilder
{
    private readonly OrderedDictionary<Bone, MeshBuilder> _parts = [];

    /// <summary>Adds a piece whose origin is the bone's pivot.</summary>
    public SkinBuilder On(Bone bone, Action<MeshBuilder> build)
    {
        _parts.TryAdd(bone, new MeshBuilder());
        using var place = _parts[bone].Place(bone.Pivot);
        build(_parts[bone]);
        return this;
    }

    public SkinBuilder On(BonePair pair, Action<MeshBuilder> build) => On(pair.Right, build).On(pair.Left, mesh =>
    {
        using var mirror = mesh.Place(scale: Vector3.One.Mirrored());
        build(mesh);
    });

    public Skin Build() => new(_parts.Select(part => (part.Key, part.Value.Build())));
}
