using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>One camera's shadows as they are kept from frame to frame; <see cref="ShadowPainter"/> fills them in.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>The static casters alone, over more ground than is in view: <see cref="SceneryPlan.Ready"/>.</summary>
    public TextureSurface Scenery { get; private set; } = new(gl);

    /// <summary>What is to take over from <see cref="Scenery"/>: <see cref="SceneryPlan.Next"/>.</summary>
    public TextureSurface NextScenery { get; private set; } = new(gl);

    public SceneryPlan Plan { get; } = new();

    public TextureSurface Sharp { get; } = new(gl);

    public TextureSurface Soft { get; } = new(gl);

    public ShadowArea Area { get; set; }

    public void TakeNextScenery() => (Scenery, NextScenery) = (NextScenery, Scenery);

    public void Dispose()
    {
        Scenery.Dispose();
        NextScenery.Dispose();
        Sharp.Dispose();
        Soft.Dispose();
    }
}
