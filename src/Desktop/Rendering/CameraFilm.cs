using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Holds a camera's picture, with its edges smoothed.</summary>
internal sealed class CameraFilm(GL gl) : IDisposable
{
    private readonly SmoothSurface _samples = new(gl);

    public TextureSurface Picture { get; } = new(gl);

    public void Expose(SceneRenderer scene, Camera camera, PixelSize size)
    {
        _samples.Resize(size);
        Picture.Resize(size);
        scene.Draw(camera, _samples);
        _samples.CopyTo(Picture);
    }

    public void Dispose()
    {
        _samples.Dispose();
        Picture.Dispose();
    }
}
