/*
 * Collects the copies of one mesh and shading along with the box round them. Batcher pools these
 * objects, so Begin must come before the first Add of each round.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The copies of one mesh that one call draws.</summary>
internal sealed class Batch
{
    private readonly List<Instance> _instances = [];

    public Mesh Mesh { get; private set; } = null!;

    public Shading Shading { get; private set; }

    /// <summary>A box round all the copies.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>
    /// A view of the list's own storage, valid until the next Begin or Add.
    /// </summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public void Begin(Mesh mesh, Shading shading)
    {
        (Mesh, Shading) = (mesh, shading);
        _instances.Clear();
    }

    public void Add(in DrawItem item, in Bounds bounds)
    {
        // The first copy replaces the box left from the last use.
        Bounds = _instances.Count == 0
            ? bounds
            : Bounds.FromCorners(Vector3.Min(Bounds.Min, bounds.Min), Vector3.Max(Bounds.Max, bounds.Max));
        _instances.Add(Instance.Of(item));
    }
}
