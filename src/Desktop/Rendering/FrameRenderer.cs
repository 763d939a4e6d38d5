/*
 * Draws one frame onto an output surface in an order that its parts depend on. Cameras with a
 * target texture are exposed and developed first, each on its own film, because the UI looks up
 * those films' pictures when it draws. The main camera then goes through a film at render scale,
 * which is stretched over the output, and the UI is laid on top at the output's full size. All the
 * films share one edge smoother.
 */
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.UI;
using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Graphics.Texture;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Draws a world's whole picture: the cameras that have a texture, then the main camera, then the UI.</summary>
internal sealed class FrameRenderer : IPixelReader, IDisposable
{
    private readonly Lazy<SceneRenderer> _scene;
    private readonly EdgeSmoother _smoother;
    private readonly CameraFilm _mainFilm;
    private readonly GpuCopies<RenderTexture, CameraFilm> _films;
    private readonly UiRenderer _ui;

    public FrameRenderer(GL gl, Smoothing smoothing)
    {
        Smoothing = smoothing;
        // Made at the first use, so that DrawUiAlone, which never asks for it, does not wait for
        // the scene's textures and shaders.
        _scene = new(() => new SceneRenderer(gl));
        _smoother = new EdgeSmoother(gl);
        _mainFilm = new CameraFilm(gl, _smoother, smoothing.Samples);
        _films = new(_ => new CameraFilm(gl, _smoother, smoothing.Clamp(Smoothing.Usual)));
        _ui = new UiRenderer(gl, texture => _films[texture].Picture.Texture);
    }

    /// <summary>How the main view was to be smoothed when the renderer was made.</summary>
    public Smoothing Smoothing { get; }

    public void Draw(World world, Surface output)
    {
        _ui.Prepare(world);
        _films.Age();
        foreach (var camera in world.All<Camera>())
        {
            if (camera.Target is { } target)
            {
                // The result is dropped: a texture's film that falls back to one sample does so
                // without a warning.
                _ = _films[target].Expose(_scene.Value, camera, PixelSize.Of(target.Size));
                _films[target].Develop();
            }
        }

        output.Resize(PixelSize.Of(world.Display.Size));
        if (Camera.MainOf(world) is { } main)
        {
            // At a render scale of 0.5, a 1920 by 1080 display has its scene drawn at 960 by 540,
            // while the UI keeps every pixel.
            var size = PixelSize.Of(world.Display.Size * world.Display.RenderScale);
            // False comes at most once from this film, which has no samples left to lose
            // afterwards, so the warning is not repeated each frame.
            if (!_mainFilm.Expose(_scene.Value, main, size))
            {
                world.Log.Warning(
                    $"The graphics driver cannot make a picture of {Smoothing.Samples} samples a pixel at {size}; "
                    + "from now on the view is drawn with 1 sample a pixel and the edge filter.");
            }

            _mainFilm.Project(output);
        }
        else
        {
            output.Clear(Color.Black);
        }

        output.Bind();
        _ui.Draw(output.Size);
    }

    /// <summary>The UI over black, which needs none of the scene's shaders and so can be shown before they are ready.</summary>
    public void DrawUiAlone(World world, Surface output)
    {
        _ui.Prepare(world);
        output.Resize(PixelSize.Of(world.Display.Size));
        output.Clear(Color.Black);
        _ui.Draw(output.Size);
    }

    public Texture Read(RenderTexture source)
    {
        // A film that has not been developed has a picture that nothing has sized yet, hence the
        // resize before reading.
        var picture = _films[source].Picture;
        picture.Resize(PixelSize.Of(source.Size));
        return picture.Read();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _films.Dispose();
        _mainFilm.Dispose();
        _smoother.Dispose();
        // Asking for the value unchecked would build a whole scene renderer just to dispose of it.
        if (_scene.IsValueCreated)
        {
            _scene.Value.Dispose();
        }
    }
}
