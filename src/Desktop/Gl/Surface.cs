using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Graphics.Texture;

namespace Hearthmarch.Desktop.Gl;

/// <summary>Somewhere to draw. This class itself is the window; its subclasses lie off screen.</summary>
internal class Surface(GL gl, uint handle = 0)
{
    private bool _isComplete = true;

    public PixelSize Size { get; private set; }

    protected GL Gl { get; } = gl;

    protected uint Handle { get; } = handle;

    /// <summary>A change of size loses the picture.</summary>
    /// <exception cref="FatalException">The driver cannot make a surface of this kind and size.</exception>
    public void Resize(PixelSize size)
    {
        if (!TryResize(size))
        {
            throw new FatalException($"The graphics driver cannot make a {Kind} of {size} to draw on.");
        }
    }

    /// <summary>A change of size loses the picture. Gives false where the driver cannot make a surface of this kind and size.</summary>
    public bool TryResize(PixelSize size)
    {
        if (size == Size)
        {
            return _isComplete;
        }

        Size = size;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        while (Gl.GetError() != GLEnum.NoError)
        {
            // What went wrong before is no concern of this surface.
        }

        Allocate();
        var status = Handle == 0 ? GLEnum.FramebufferComplete : Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        _isComplete = Gl.GetError() == GLEnum.NoError && status == GLEnum.FramebufferComplete;
        return _isComplete;
    }

    /// <summary>Makes the whole of it the place where drawing goes.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Stretches the picture over another.</summary>
    public void CopyTo(Surface target) => CopyTo(target, 0, 0, Size);

    /// <summary>Stretches a part of the picture, given by its bottom left corner, over another.</summary>
    public void CopyTo(Surface target, int x, int y, PixelSize part)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        Gl.BlitFramebuffer(
            x, y, x + part.Width, y + part.Height, 0, 0, target.Size.Width, target.Size.Height,
            ClearBufferMask.ColorBufferBit, part == target.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    public Texture Read()
    {
        var copy = new Texture(Size.Width, Size.Height);
        Bind();
        Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, copy.Pixels.AsSpan());
        return copy;
    }

    /// <summary>What the surface holds, as a fault names it.</summary>
    protected virtual string Kind => "picture";

    /// <summary>Makes room for a picture of the new size while this surface is bound.</summary>
    protected virtual void Allocate() { }
}
