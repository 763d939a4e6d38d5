using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>One camera's shadows as they are kept from frame to frame; <see cref="ShadowPainter"/> fills them in.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>The static casters alone, over more ground than is in view.</summary>
    public TextureSurface Scenery { get; } = new(gl);

    public ShadowArea SceneryArea { get; set; }

    /// <summary>Tells whether the static casters are still those that were drawn.</summary>
    public int SceneryStamp { get; set; }

    public TextureSurface Sharp { get; } = new(gl);

    public TextureSurface Soft { get; } = new(gl);

    public ShadowArea Area { get; set; }

    public void Dispose()
    {
        Scenery.Dispose();
        Sharp.Dispose();
        Soft.Dispose();
    }
}
