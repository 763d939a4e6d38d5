/*
 * Records in a vertex array how buffers feed a shader's inputs. Calls to PerVertex, PerInstance
 * and Indexed can be chained, and Bind then brings the whole arrangement back for a draw.
 */
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>Says which buffers feed a shader. Attributes take locations from 0 in the order in which they are added.</summary>
internal sealed unsafe class VertexLayout(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenVertexArray();
    private uint _nextLocation;

    public VertexLayout PerVertex(GpuBuffer buffer, params VertexAttribute[] fields) => Add(buffer, fields, divisor: 0);

    public VertexLayout PerInstance(GpuBuffer buffer, params VertexAttribute[] fields) => Add(buffer, fields, divisor: 1);

    public VertexLayout Indexed(GpuBuffer indices)
    {
        Bind();
        // The vertex array remembers its index buffer, so it must be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        return this;
    }

    public void Bind() => gl.BindVertexArray(_handle);

    public void Dispose() => gl.DeleteVertexArray(_handle);

    private VertexLayout Add(GpuBuffer buffer, VertexAttribute[] fields, uint divisor)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer.Handle);
        // Fields must describe the whole item in memory order, without gaps: three floats and a
        // packed colour give a stride of 16 and offsets 0 and 12.
        var stride = (uint)fields.Sum(field => field.Bytes);
        var offset = 0;
        foreach (var (type, count, bytes) in fields)
        {
            gl.EnableVertexAttribArray(_nextLocation);
            // Bytes are scaled, so that 255 reads as 1.
            var isShare = type == VertexAttribPointerType.UnsignedByte;
            gl.VertexAttribPointer(_nextLocation, count, type, isShare, stride, (void*)offset);
            gl.VertexAttribDivisor(_nextLocation++, divisor);
            offset += bytes;
        }

        return this;
    }
}
