using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>Colour and depth with several samples a pixel. Copying it to a surface of its size smooths the edges.</summary>
internal sealed class SmoothSurface(GL gl) : Surface(gl, gl.GenFramebuffer()), IDisposable
{
    private const uint Samples = 4;

    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    protected override void Allocate()
    {
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint storage, InternalFormat format, FramebufferAttachment attachment)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
