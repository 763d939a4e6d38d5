using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// Smooths the edges of a picture drawn with one sample a pixel. In software, several samples a pixel cost about a quarter of the
/// frame; this costs a few looks at the picture for each pixel.
/// </summary>
internal sealed class EdgeSmoother(GL gl) : IDisposable
{
    private readonly ShaderProgram _program = new(gl, "cover.vert", "smooth.frag");
    private readonly VertexLayout _noVertices = new(gl);

    /// <summary>Covers the target with the smoothed picture, stretched if their sizes differ.</summary>
    public void Draw(TextureSurface source, Surface target)
    {
        target.Bind();
        _program.Use();
        _program.SetTexture("picture", 0, source.Texture);
        _program.Set("texel", Vector2.One / source.Size.Vector);
        _noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _noVertices.Dispose();
    }
}
