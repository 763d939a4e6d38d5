/*
 * Draws a camera's view in two stages: the shadow painter first fills the camera's shadow map,
 * then the batches of visible meshes are drawn on the target. Each batch picks a program by its
 * shading and by whether fog can reach it, and SceneView hands that program the values shared by
 * the whole picture. One instance buffer serves the scene's meshes and the shadow painter's alike.
 * Draw sets the depth, culling and blending state it needs and switches those tests off at the
 * end.
 */
using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// Its three corners are the same vertex, so the triangle has no area and colours no pixel.
    /// </summary>
    private static readonly Mesh Speck = new([default], [0, 0, 0]);

    private readonly GL _gl;
    private readonly Lighting _daylight = new();
    private readonly Batcher _batcher = new();
    private readonly SoftwareDriver _driver;
    private readonly ScenePrograms _programs;
    private readonly GpuBuffer _instances;
    private readonly GpuCopies<Mesh, GpuMesh> _meshes;
    private readonly ShadowPainter _shadows;
    private readonly GpuTexture _clouds;
    private int _rehearsed;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _clouds = CloudTexture.Make(gl);
        _driver = new SoftwareDriver(gl);
        _programs = new ScenePrograms(gl);
        _instances = new GpuBuffer(gl, BufferUsageARB.StreamDraw);
        _meshes = new(mesh => new GpuMesh(gl, mesh, _instances));
        _shadows = new ShadowPainter(gl, _instances);
    }

    public void Draw(Camera camera, Surface target)
    {
        _meshes.Age();
        target.Clear(camera.Background);
        _driver.BeginPass();
        // Set before the shadows are painted, so culling applies to the casters too.
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Enable(EnableCap.CullFace);
        var lighting = camera.World.Find<Lighting>() ?? _daylight;
        // Only a camera without a target texture shows fog.
        var fog = camera.Target == null ? camera.World.Find<FogCircle>() : null;
        // The shadows must be finished before the target is bound, because painting them binds
        // other surfaces and turns the depth test off.
        var view = new SceneView(camera, lighting, _shadows.Paint(camera, lighting, target.Size), fog);

        target.Bind();
        _driver.BeginPass();
        _gl.Enable(EnableCap.DepthTest);
        (Shading, bool)? current = null;
        foreach (var batch in _batcher.Gather(camera, camera.Frustum))
        {
            var variant = (batch.Shading, view.HasFogIn(batch.Bounds));
            // Programs and their state are changed only between unlike neighbours, so a run of
            // batches with the same shading and fog costs one switch.
            if (variant != current)
            {
                Use(variant, view);
                current = variant;
            }

            _meshes[batch.Mesh].Draw(batch.Instances);
            _driver.Drew(batch.Mesh.TriangleCount * batch.Instances.Length);
        }

        Rehearse(view);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _programs.Dispose();
        _clouds.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
        // Goes last, after the meshes and shadows whose layouts refer to it.
        _instances.Dispose();
    }

    /// <summary>
    /// A driver finishes compiling a program when it first draws, and stalls for it. So the first frames, which a loading view
    /// covers, each try one out on nothing.
    /// </summary>
    private void Rehearse(in SceneView view)
    {
        if (_rehearsed < ScenePrograms.Variants.Count)
        {
            // One variant is tried per call of Draw, not per frame, so two cameras get through the
            // eleven variants in six frames.
            Use(ScenePrograms.Variants[_rehearsed++], view);
            _meshes[Speck].Draw([default]);
        }
    }

    private void Use((Shading Shading, bool Fogged) variant, in SceneView view)
    {
        var program = _programs.For(variant.Shading, variant.Fogged);
        program.Use();
        // Unit 0 is taken by the shadow map, which SceneView.Tell sets.
        program.SetTexture("clouds", 1, _clouds.Handle);
        view.Tell(program);
        // Greater passes only where something nearer has already been drawn, so a silhouette shows
        // just the hidden parts of its mesh.
        _gl.DepthFunc(variant.Shading == Shading.Silhouette ? DepthFunction.Greater : DepthFunction.Lequal);
        // What blends is tested against depth but leaves none, or it would hide things drawn
        // behind it later.
        _gl.DepthMask(!variant.Shading.Blends());
        // Expects colours already multiplied by their alpha; a colour with zero alpha is purely
        // added.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (variant.Shading.Blends())
        {
            _gl.Enable(EnableCap.Blend);
        }
        else
        {
            _gl.Disable(EnableCap.Blend);
        }
    }
}
