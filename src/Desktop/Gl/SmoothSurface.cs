using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>Colour and depth with several samples a pixel. Copying it to a surface of its size smooths the edges.</summary>
internal sealed class SmoothSurface(GL gl, int samples) : Surface(gl, gl.GenFramebuffer()), IDisposable
{
    public const InternalFormat ColorFormat = InternalFormat.Rgba8;
    public const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    protected override string Kind => $"picture of {samples} samples a pixel";

    /// <summary>Whether the driver makes such a surface at all, tried at a small size.</summary>
    public static bool CanBeMade(GL gl, int samples)
    {
        using var trial = new SmoothSurface(gl, samples);
        return trial.TryResize(new(64, 64));
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        Gl.DeleteRenderbuffer(_color);
        Gl.DeleteRenderbuffer(_depth);
    }

    protected override void Allocate()
    {
        Attach(_color, ColorFormat, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, DepthFormat, FramebufferAttachment.DepthAttachment);
    }

    private void Attach(uint storage, InternalFormat format, FramebufferAttachment attachment)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
