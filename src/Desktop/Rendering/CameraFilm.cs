using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Holds a camera's picture, with its edges smoothed.</summary>
internal sealed class CameraFilm(GL gl) : IDisposable
{
    private readonly SmoothSurface _samples = new(gl);
    private bool _shortcutFailed;

    public TextureSurface Picture { get; } = new(gl);

    public void Expose(SceneRenderer scene, Camera camera, PixelSize size)
    {
        _samples.Resize(size);
        scene.Draw(camera, _samples);
    }

    /// <summary>Turns the exposure into <see cref="Picture"/>.</summary>
    public void Develop()
    {
        Picture.Resize(_samples.Size);
        _samples.CopyTo(Picture);
    }

    /// <summary>Stretches the exposure over a surface.</summary>
    public void Project(Surface output)
    {
        // Samples can go straight to a surface of their own size, unless the driver objects to its format.
        if (output.Size == _samples.Size && !_shortcutFailed)
        {
            _samples.CopyTo(output);
            _shortcutFailed = gl.GetError() != GLEnum.NoError;
            if (!_shortcutFailed)
            {
                return;
            }
        }

        Develop();
        Picture.CopyTo(output);
    }

    public void Dispose()
    {
        _samples.Dispose();
        Picture.Dispose();
    }
}
