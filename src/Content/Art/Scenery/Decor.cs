namespace Hearthmarch.Content.Art.Scenery;

/// <summary>A model that dresses the land. Its mesh is made when it is first drawn.</summary>
/// <param name="footprint">The radius of the ground that it takes up.</param>
internal sealed class Decor(float footprint, Action<MeshBuilder> build)
{
    private const float LowestShadow = 0.7f;

    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.Build();
    });

    public float Footprint { get; } = footprint;

    /// <summary>Whether one has to walk round it where it stands on open ground.</summary>
    public bool IsSolid { get; init; } = true;

    /// <summary>Where smoke leaves it; 0 when none does.</summary>
    public float SmokeHeight { get; init; }

    public Mesh Mesh => _mesh.Value;

    public float Height => Mesh.Bounds.Max.Y;

    public bool CastsShadow => Height > LowestShadow;
}
