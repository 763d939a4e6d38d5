using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Holds a camera's picture, with its edges smoothed.</summary>
/// <param name="smoother">If given, the scene is drawn with one sample a pixel and smoothed as it is projected.</param>
internal sealed class CameraFilm(GL gl, EdgeSmoother? smoother = null) : IDisposable
{
    private readonly SmoothSurface _samples = new(gl);
    private readonly TextureSurface? _sharp = smoother == null ? null : new(gl, withDepth: true);
    private bool _shortcutFailed;

    public TextureSurface Picture { get; } = new(gl);

    public void Expose(SceneRenderer scene, Camera camera, PixelSize size)
    {
        Surface exposure = _sharp ?? (Surface)_samples;
        exposure.Resize(size);
        scene.Draw(camera, exposure);
    }

    /// <summary>Turns an exposure with several samples a pixel into <see cref="Picture"/>.</summary>
    public void Develop()
    {
        Picture.Resize(_samples.Size);
        _samples.CopyTo(Picture);
    }

    /// <summary>Stretches the exposure over a surface.</summary>
    public void Project(Surface output)
    {
        if (_sharp != null)
        {
            smoother!.Draw(_sharp, output);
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
        _sharp?.Dispose();
        Picture.Dispose();
    }
}
