/*
 * Turns a world's canvases into one batch of triangles and draws it with a single shader. Prepare
 * gathers the items and hands Paint to the atlas; Paint fills the batch from them, and Draw
 * uploads that batch and draws it run by run. So Prepare has to come before Draw, which otherwise
 * shows the triangles of an earlier frame. Runs split the vertices by texture: the shared atlas,
 * or a camera's picture.
 */
using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.UI;

/// <summary>Draws a world's canvases over whatever is on the bound surface.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly Func<RenderTexture, uint> _textureOf;
    private readonly ShaderProgram _program;
    private readonly GpuBuffer _vertices;
    private readonly VertexLayout _layout;
    private readonly GpuTexture _atlasTexture;
    private readonly Atlas _atlas;
    private readonly SpriteBaker _sprites;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly Action _paint;
    private readonly Typeface _typeface = new();
    private readonly UiDrawList _list = new();
    private readonly UiBatch _batch = new();

    /// <param name="textureOf">Gives the OpenGL texture that holds a camera's picture.</param>
    public UiRenderer(GL gl, Func<RenderTexture, uint> textureOf)
    {
        (_gl, _textureOf, _paint) = (gl, textureOf, Paint);
        _program = new ShaderProgram(gl, "ui.vert", "ui.frag");
        _vertices = new GpuBuffer(gl, BufferUsageARB.StreamDraw);
        _layout = new VertexLayout(gl).PerVertex(_vertices, UiVertex.Fields);
        _atlasTexture = new GpuTexture(gl);
        _atlas = new Atlas(_atlasTexture);
        _sprites = new SpriteBaker(_atlas);
        _images = new ImagePainter(_batch, _atlas, _sprites);
        _labels = new LabelPainter(_batch, _typeface, new GlyphBaker(_atlas, _typeface), _images);
    }

    /// <summary>Works out the frame's triangles. It comes before the cameras, whose textures take their size from it.</summary>
    public void Prepare(World world)
    {
        _list.Collect(world);
        _atlas.Serve(_paint);
    }

    public void Draw(PixelSize screen)
    {
        _program.Use();
        _program.Set("screenSize", screen.Vector);
        _vertices.Fill(_batch.Vertices);
        _layout.Bind();
        _gl.Enable(EnableCap.Blend);
        // The tints already have their alpha multiplied in, so the source is added whole.
        // Weighting it by alpha again would darken whatever is half transparent.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var start = 0;
        // A run stores only its end and starts where the one before it ended: ends of 6 and 18
        // draw 6 vertices from 0, then 12 from 6. A null source stands for the atlas.
        foreach (var (end, source) in _batch.Runs)
        {
            _program.SetTexture("picture", 0, source == null ? _atlasTexture.Handle : _textureOf(source));
            _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }

        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _typeface.Dispose();
        _sprites.Dispose();
        _atlasTexture.Dispose();
        _layout.Dispose();
        _vertices.Dispose();
        _program.Dispose();
    }

    private void Paint()
    {
        // Emptying the batch first lets a repeated call replace the triangles instead of doubling
        // them.
        _batch.Clear();
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Graphic is Label label)
            {
                _labels.Paint(label, item.Frame);
            }
            else if (item.Graphic is Image image)
            {
                _images.Paint(image, item.Frame);
            }
        }

        // Closes the last run, on the atlas. Draw goes by the runs alone, so vertices after the
        // last end would not appear.
        _batch.EndRun(null);
    }
}
