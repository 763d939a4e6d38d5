/*
 * Keeps one mesh's vertices and indices on the graphics card and draws any number of copies with a
 * single call. The constructor uploads the geometry once and ties it, with the instance buffer,
 * into a vertex layout; each draw then only refills the instances.
 */
using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Triangles on the graphics card, drawn once for each instance.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Must follow the order and widths of the fields in Vertex, since the vertices are uploaded as
    /// they lie in memory.
    /// </summary>
    private static readonly VertexAttribute[] VertexFields =
        [VertexAttribute.Floats(3), VertexAttribute.Floats(3), VertexAttribute.PackedColor, VertexAttribute.Halves(2)];

    private readonly GL _gl;
    private readonly GpuBuffer _vertices;
    private readonly GpuBuffer _indices;
    private readonly GpuBuffer _instances;
    private readonly VertexLayout _layout;
    private readonly uint _indexCount;

    /// <param name="instances">A buffer to pass the instances through, which meshes may share.</param>
    public GpuMesh(GL gl, Mesh mesh, GpuBuffer instances)
    {
        (_gl, _instances, _indexCount) = (gl, instances, (uint)mesh.Indices.Length);
        (_vertices, _indices) = (new GpuBuffer(gl), new GpuBuffer(gl));
        _vertices.Fill(mesh.Vertices);
        _indices.Fill(mesh.Indices);
        _layout = new VertexLayout(gl)
            .PerVertex(_vertices, VertexFields)
            .PerInstance(instances, Instance.Fields)
            .Indexed(_indices);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        // Overwrites what the last mesh left in the shared buffer, so filling and drawing must
        // stay together.
        _instances.Fill(instances);
        _layout.Bind();
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    /// <summary>
    /// The instance buffer is left alone, because it belongs to whoever passed it in.
    /// </summary>
    public void Dispose()
    {
        _layout.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
