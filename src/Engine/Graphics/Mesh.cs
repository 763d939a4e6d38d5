namespace Hearthmarch.Engine.Graphics;

/// <summary>
/// Triangles that never change, so worlds and threads may share them. A triangle a, b, c faces along
/// (b - a) x (c - a): seen from the front, its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = vertices.Length == 0 ? default : Bounds.FromCorners(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }
}
