using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>One field of a vertex, as a shader reads it.</summary>
internal readonly record struct VertexAttribute(VertexAttribPointerType Type, int Count, int Bytes)
{
    /// <summary>A <see cref="Color.Packed"/> colour, read as four numbers from 0 to 1.</summary>
    public static VertexAttribute PackedColor => new(VertexAttribPointerType.UnsignedByte, 4, sizeof(uint));

    public static VertexAttribute Floats(int count) => new(VertexAttribPointerType.Float, count, count * sizeof(float));

    public static VertexAttribute Halves(int count) => new(VertexAttribPointerType.HalfFloat, count, count * sizeof(short));
}
