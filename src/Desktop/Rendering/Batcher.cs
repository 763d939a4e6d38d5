using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Finds what a view sees and gathers equal meshes into batches, in the order in which to draw them.</summary>
internal sealed class Batcher
{
    private readonly DrawList _list = new();
    private readonly Dictionary<(Mesh, Shading), Batch> _batchOf = [];
    private readonly List<Batch> _pool = [];

    /// <returns>Batches that hold until the next call.</returns>
    public ReadOnlySpan<Batch> Gather(Camera camera, in Frustum frustum, Func<Renderer, bool>? filter = null)
    {
        _list.Begin(camera.Owner.Rotation);
        foreach (var renderer in camera.World.All<Renderer>())
        {
            if (camera.VisibleLayers.Has(renderer.Owner.Layer) && filter?.Invoke(renderer) != false
                && frustum.Intersects(renderer.Bounds))
            {
                renderer.Submit(_list);
            }
        }

        _batchOf.Clear();
        foreach (ref readonly var item in _list.Items)
        {
            var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
            if (item.Mesh.TriangleCount > 0 && frustum.Intersects(bounds))
            {
                BatchOf(item.Mesh, item.Shading).Add(item, bounds);
            }
        }

        var batches = CollectionsMarshal.AsSpan(_pool)[.._batchOf.Count];
        batches.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
        return batches;
    }

    /// <summary>
    /// Within a pass, solids go from near to far, so that what they hide is never shaded. What blends goes from the ground up,
    /// which for cameras that look down is from back to front.
    /// </summary>
    private static (int Pass, float Place) Order(Batch batch) =>
        (batch.Shading.Pass(), batch.Shading.Blends() ? batch.Bounds.Min.Y : batch.Bounds.Center.Z);

    private Batch BatchOf(Mesh mesh, Shading shading)
    {
        if (!_batchOf.TryGetValue((mesh, shading), out var batch))
        {
            if (_pool.Count == _batchOf.Count)
            {
                _pool.Add(new Batch());
            }

            batch = _pool[_batchOf.Count];
            batch.Begin(mesh, shading);
            _batchOf[(mesh, shading)] = batch;
        }

        return batch;
    }
}
