using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Holds a camera's picture, with its edges smoothed.</summary>
/// <param name="smoother">If given, the scene is drawn with one sample a pixel and smoothed afterwards.</param>
internal sealed class CameraFilm(GL gl, EdgeSmoother? smoother = null) : IDisposable
{
    private readonly SmoothSurface _samples = new(gl);
    private readonly TextureSurface _sharp = new(gl, withDepth: true);
    private bool _shortcutFailed;

    public TextureSurface Picture { get; } = new(gl);

    public void Expose(SceneRenderer scene, Camera camera, PixelSize size)
    {
        Surface exposure = smoother == null ? _samples : _sharp;
        exposure.Resize(size);
        scene.Draw(camera, exposure);
    }

    /// <summary>Turns the exposure into <see cref="Picture"/>.</summary>
    public void Develop()
    {
        if (smoother != null)
        {
            Picture.Resize(_sharp.Size);
            smoother.Draw(_sharp, Picture);
            return;
        }

        Picture.Resize(_samples.Size);
        _samples.CopyTo(Picture);
    }

    /// <summary>Stretches the exposure over a surface.</summary>
    public void Project(Surface output)
    {
        if (smoother != null)
        {
            smoother.Draw(_sharp, output);
            return;
        }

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
        _sharp.Dispose();
        Picture.Dispose();
    }
}
