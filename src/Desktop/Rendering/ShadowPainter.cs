/*
 * Builds a camera's shadow map in layers. Static casters are kept on a scenery map wider than the
 * view and repainted only when SceneryPlan asks; each frame the part in view is copied to the
 * sharp map, moving casters are added, and the result is blurred into the soft map that the scene
 * samples. The maps are kept per camera, and the plan's record of what each scenery map holds must
 * stay in step with the surfaces themselves.
 */
using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>
/// Paints shadows on a map of the ground: red says how much of a texel is in shadow, green how high the caster is. Unlike
/// depths, these can be blurred, so a pixel of the scene gets a soft shadow from a single look at the map.
/// </summary>
internal sealed class ShadowPainter : IDisposable
{
    private readonly GL _gl;
    private readonly Batcher _batcher = new();
    private readonly GpuCopies<Mesh, GpuMesh> _meshes;
    private readonly GpuCopies<Camera, ShadowMap> _maps;
    private readonly ShaderProgram _cast;
    private readonly ShaderProgram _blur;
    private readonly VertexLayout _noVertices;

    public ShadowPainter(GL gl, GpuBuffer instances)
    {
        _gl = gl;
        // Casters are drawn as simplified meshes, which is why these copies are separate from the
        // scene's.
        _meshes = new(mesh => new GpuMesh(gl, Silhouette.Of(mesh), instances));
        _maps = new(_ => new ShadowMap(gl));
        _cast = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        _blur = new ShaderProgram(gl, "cover.vert", "blur.frag");
        _noVertices = new VertexLayout(gl);
    }

    public ShadowMap Paint(Camera camera, Lighting lighting, PixelSize picture)
    {
        _meshes.Age();
        _maps.Age();
        var map = _maps[camera];
        // Last frame's area goes in as the new one is worked out, so the texel size can be kept
        // and the scenery map stays usable.
        var area = map.Area = ShadowArea.Covering(camera, lighting.TowardsSun, TexelsFor(picture), map.Area);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        // Where casters overlap, the greater value of each channel wins, so shadows do not add up
        // and the drawing order does not matter.
        _gl.BlendEquation(BlendEquationModeEXT.Max);
        RefreshScenery(map, camera);
        map.Sharp.Resize(area.Size);
        // Both areas count in the same texels, so their corners' difference is the offset: 96 just
        // after a full repaint, 106 once the view has moved 10 texels along x.
        map.Scenery.CopyTo(map.Sharp, area.X - map.Plan.Ready.X, area.Z - map.Plan.Ready.Z, area.Size);
        map.Sharp.Bind();
        Cast(camera, area, static renderer => !renderer.IsStatic);
        // The scene's blending relies on adding, and the blur must replace what the soft map held.
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.Disable(EnableCap.Blend);
        Soften(map);
        return map;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _maps.Dispose();
        _cast.Dispose();
        _blur.Dispose();
        _noVertices.Dispose();
    }

    /// <summary>
    /// Three fifths of the longer side, within limits: 1920 gives 1152, 640 gives 512 and 2560
    /// gives 1280.
    /// </summary>
    private static int TexelsFor(PixelSize picture) => Math.Clamp(Math.Max(picture.Width, picture.Height) * 3 / 5, 512, 1280);

    /// <summary>
    /// Changes when a static renderer comes or goes, which makes the plan repaint the whole map.
    /// The order of the renderers counts too.
    /// </summary>
    private static int SceneryStamp(World world)
    {
        var stamp = new HashCode();
        foreach (var renderer in world.All<Renderer>())
        {
            if (renderer.IsStatic)
            {
                stamp.Add(renderer);
            }
        }

        return stamp.ToHashCode();
    }

    private void RefreshScenery(ShadowMap map, Camera camera)
    {
        if (map.Plan.Plan(map.Area, SceneryStamp(camera.World)) is not { } stroke)
        {
            return;
        }

        var surface = stroke.OnNext ? map.NextScenery : map.Scenery;
        // Later bands must not clear the map, or they would wipe out the bands before them.
        if (stroke.IsFirst)
        {
            surface.Resize(stroke.Map.Size);
            surface.Clear(Color.Clear);
        }

        surface.Bind();
        // Confines drawing to the band's rows, matching the projection of that part alone. On a
        // map 800 rows high the third of eight bands starts at row 200 and is 100 high.
        _gl.Viewport(0, stroke.Row, (uint)stroke.Part.Size.Width, (uint)stroke.Part.Size.Height);
        Cast(camera, stroke.Part, static renderer => renderer.IsStatic);
        if (stroke.OnNext && stroke.IsLast)
        {
            // The plan has already made Next its Ready area, so the surfaces must swap before
            // Paint copies from Scenery, or the offset would refer to the wrong map.
            map.TakeNextScenery();
        }
    }

    private void Cast(Camera camera, in ShadowArea area, Func<Renderer, bool> filter)
    {
        _cast.Use();
        _cast.Set("shadowProjection", area.Projection);
        // The frustum comes from the area being painted, so a band gathers only casters whose
        // shadows can touch it.
        foreach (var batch in _batcher.Gather(camera, new Frustum(area.Projection), filter))
        {
            if (batch.Shading == Shading.Lit)
            {
                _meshes[batch.Mesh].Draw(batch.Instances);
            }
        }
    }

    private void Soften(ShadowMap map)
    {
        map.Soft.Resize(map.Area.Size);
        map.Soft.Bind();
        _blur.Use();
        _blur.SetTexture("picture", 0, map.Sharp.Texture);
        _blur.Set("texel", Vector2.One / map.Area.Size.Vector);
        _noVertices.Bind();
        // No vertex buffer is bound; the vertex shader makes one covering triangle from the three
        // vertex numbers.
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
