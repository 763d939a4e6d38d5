using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>A picture of four bytes a pixel, red first, that shaders read smoothly.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>Gives the texture a size and, unless there are none, its pixels, bottom row first.</summary>
    public void Fill(PixelSize size, ReadOnlySpan<uint> pixels = default)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (uint* data = pixels)
        {
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    /// <summary>Replaces the pixels of a part.</summary>
    public void Patch(int x, int y, PixelSize size, ReadOnlySpan<byte> pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
