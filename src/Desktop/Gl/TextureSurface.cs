using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>A surface without depth whose picture shaders can read.</summary>
internal sealed class TextureSurface(GL gl) : Surface(gl, gl.GenFramebuffer()), IDisposable
{
    private readonly GpuTexture _texture = new(gl);

    public uint Texture => _texture.Handle;

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        _texture.Dispose();
    }

    protected override void Allocate()
    {
        _texture.Fill(Size);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }
}
