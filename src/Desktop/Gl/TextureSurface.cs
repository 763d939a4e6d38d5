/*
 * Draws into a texture through a framebuffer of its own. Resizing in the base class calls
 * Allocate, which gives the texture and any depth buffer the new size under the same handles.
 */
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>A surface whose picture shaders can read, with a depth buffer to draw a scene in if asked for.</summary>
internal sealed class TextureSurface(GL gl, bool withDepth = false) : Surface(gl, gl.GenFramebuffer()), IDisposable
{
    private readonly GpuTexture _texture = new(gl);
    private readonly uint _depth = withDepth ? gl.GenRenderbuffer() : 0;

    public uint Texture => _texture.Handle;

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        // Without depth the handle is 0, which OpenGL ignores here.
        Gl.DeleteRenderbuffer(_depth);
        _texture.Dispose();
    }

    protected override void Allocate()
    {
        // Given no pixels, this only makes room, so the picture is undefined until something is
        // drawn or cleared.
        _texture.Fill(Size);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (withDepth)
        {
            Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
            Gl.RenderbufferStorage(
                RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, (uint)Size.Width, (uint)Size.Height);
            Gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
        }
    }
}
