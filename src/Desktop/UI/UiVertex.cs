using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Desktop.UI;

/// <param name="Position">In pixels.</param>
/// <param name="Tint">With the alpha multiplied in.</param>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Texel, Vector4 Tint, float Saturation)
{
    public static VertexAttribute[] Fields =>
        [VertexAttribute.Floats(2), VertexAttribute.Floats(2), VertexAttribute.Floats(4), VertexAttribute.Floats(1)];
}
