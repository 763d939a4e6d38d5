using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// Holds a camera's picture, with its edges smoothed: drawn with several samples a pixel, or with one and smoothed by the
/// edge filter. Where the driver cannot make a surface of several samples, the film goes on with one.
/// </summary>
internal sealed class CameraFilm(GL gl, EdgeSmoother smoother, int samples) : IDisposable
{
    private SmoothSurface? _samples = samples > 1 ? new(gl, samples) : null;
    private TextureSurface? _sharp;
    private bool _shortcutFailed;

    public TextureSurface Picture { get; } = new(gl);

    /// <summary>Draws the camera's view.</summary>
    /// <returns>False if the film has just had to give up several samples a pixel.</returns>
    /// <exception cref="FatalException">The driver can make no surface of this size to draw on.</exception>
    public bool Expose(SceneRenderer scene, Camera camera, PixelSize size)
    {
        var keptSamples = _samples == null || _samples.TryResize(size);
        if (!keptSamples)
        {
            _samples!.Dispose();
            _samples = null;
        }

        Surface exposure = (Surface?)_samples ?? (_sharp ??= new(gl, withDepth: true));
        exposure.Resize(size);
        scene.Draw(camera, exposure);
        return keptSamples;
    }

    /// <summary>Turns the exposure into <see cref="Picture"/>.</summary>
    public void Develop()
    {
        if (_samples == null)
        {
            Picture.Resize(_sharp!.Size);
            smoother.Draw(_sharp, Picture);
            return;
        }

        Picture.Resize(_samples.Size);
        _samples.CopyTo(Picture);
    }

    /// <summary>Stretches the exposure over a surface.</summary>
    public void Project(Surface output)
    {
        if (_samples == null)
        {
            smoother.Draw(_sharp!, output);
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
        _samples?.Dispose();
        _sharp?.Dispose();
        Picture.Dispose();
    }
}
