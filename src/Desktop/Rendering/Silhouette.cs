namespace Hearthmarch.Desktop.Rendering;

/// <summary>A mesh cut down to what its blurred shadow shows: corners that lie close together become one.</summary>
internal static class Silhouette
{
    private const float Coarsest = 0.2f;

    /// <summary>A small thing gets a finer grain, so that it keeps at least this many cells along its diagonal.</summary>
    private const float FewestCells = 4;

    public static Mesh Of(Mesh mesh)
    {
        var grain = Math.Clamp(2 * mesh.Bounds.Extents.Length() / FewestCells, float.Epsilon, Coarsest);
        var cornerOfCell = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        var cornerOf = new int[mesh.Vertices.Length];
        for (var i = 0; i < cornerOf.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var cell = Vector3.Round((position - mesh.Bounds.Min) / grain);
            if (!cornerOfCell.TryGetValue(cell, out cornerOf[i]))
            {
                cornerOfCell[cell] = cornerOf[i] = sums.Count;
                sums.Add(default);
            }

            sums[cornerOf[i]] += new Vector4(position, 1);
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[mesh.Indices[i]], cornerOf[mesh.Indices[i + 1]], cornerOf[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }

        return new([.. sums.Select(sum => new Vertex { Position = sum.AsVector3() / sum.W })], [.. indices]);
    }
}
