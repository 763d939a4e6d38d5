using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>Vertices, instances or indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuBuffer(GL gl, BufferUsageARB usage = BufferUsageARB.StaticDraw) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Replaces the contents. Draws already asked for keep the old ones.</summary>
    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        fixed (T* data = items)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(items.Length * sizeof(T)), data, usage);
        }
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
