using System.Runtime.InteropServices;
using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>One copy of a mesh, laid out as instance.glsl reads it.</summary>
/// <param name="X">The column of the copy's matrix that yields a world x; likewise the next two.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color Flash, Color Edge)
{
    public static readonly VertexAttribute[] Fields = [.. Enumerable.Repeat(VertexAttribute.Floats(4), 6)];

    public static Instance Of(in DrawItem item)
    {
        var columns = Matrix4x4.Transpose(item.Matrix);
        return new(columns.X, columns.Y, columns.Z, item.Tint, item.Flash, item.Edge);
    }
}
