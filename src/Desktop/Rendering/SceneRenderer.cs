using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>Draws what one camera sees.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>How far inside the clear circle the fog's first wisps and its rim can reach.</summary>
    private const float FogReach = 1.5f;

    private readonly GL _gl;
    private readonly Lighting _daylight = new();
    private readonly Batcher _batcher = new();
    private readonly Dictionary<(Shading Shading, bool Fogged), ShaderProgram> _programs = [];
    private readonly SoftwareDriver _driver;
    private readonly GpuBuffer _instances;
    private readonly GpuCopies<Mesh, GpuMesh> _meshes;
    private readonly ShadowPainter _shadows;
    private readonly GpuTexture _clouds;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _driver = new SoftwareDriver(gl);
        _instances = new GpuBuffer(gl, BufferUsageARB.StreamDraw);
        _meshes = new(mesh => new GpuMesh(gl, mesh, _instances));
        _shadows = new ShadowPainter(gl, _instances);
        _clouds = CloudTexture.Make(gl);
    }

    public void Draw(Camera camera, SmoothSurface target)
    {
        _meshes.Sweep();
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.Enable(EnableCap.CullFace);
        var lighting = camera.World.Find<Lighting>() ?? _daylight;
        var fog = camera.Target == null ? camera.World.Find<FogCircle>() : null;
        target.Clear(camera.Background);
        var shadows = _shadows.Paint(camera, lighting, target.Size);

        target.Bind();
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        ShaderProgram? current = null;
        foreach (var batch in _batcher.Gather(camera, camera.Frustum))
        {
            var program = ProgramFor(batch.Shading, fog != null && Touches(fog, batch.Bounds));
            if (program != current)
            {
                (current = program).Use();
                SetBlending(batch.Shading);
                SetView(program, camera, lighting, shadows);
                SetFog(program, fog);
            }

            _meshes[batch.Mesh].Draw(batch.Instances);
            _driver.Drew(batch.Mesh.TriangleCount * batch.Instances.Length);
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }

        _clouds.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
        _instances.Dispose();
    }

    private static bool Touches(FogCircle fog, in Bounds bounds) =>
        (Vector3.Abs(bounds.Center - fog.Position) + bounds.Extents).XZ().Length() > fog.ClearRadius - FogReach;

    private static void SetFog(ShaderProgram program, FogCircle? fog)
    {
        if (fog != null)
        {
            program.Set("fogCentre", fog.Position.XZ());
            program.Set("clearRadius", fog.ClearRadius);
            program.Set("fogColor", fog.Material.Color.Vector.AsVector3());
        }
    }

    /// <summary>Each pixel pays only for what it needs: there is a program for each shading, with fog and without.</summary>
    private ShaderProgram ProgramFor(Shading shading, bool fogged)
    {
        if (!_programs.TryGetValue((shading, fogged), out var program))
        {
            var name = shading < Shading.Translucent ? "solid" : "blended";
            _programs[(shading, fogged)] = program = new ShaderProgram(
                _gl, $"{name}.vert", $"{name}.frag", shading.ToString().ToUpperInvariant(), fogged ? "FOGGED" : "CLEAR");
        }

        return program;
    }

    private void SetBlending(Shading shading)
    {
        var blended = shading >= Shading.Translucent;
        _gl.DepthMask(!blended);
        if (blended)
        {
            _gl.Enable(EnableCap.Blend);
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
    }

    private void SetView(ShaderProgram program, Camera camera, Lighting lighting, ShadowMap shadows)
    {
        program.Set("viewProjection", camera.View * camera.Projection);
        program.Set("eye", camera.Position);
        program.Set("time", camera.World.Clock.Time);
        program.Set("towardsSun", lighting.TowardsSun);
        program.Set("sun", lighting.Sun.Vector.AsVector3());
        program.Set("skyAbove", lighting.SkyAbove.Vector.AsVector3());
        program.Set("skyBelow", lighting.SkyBelow.Vector.AsVector3());
        program.Set("fill", lighting.Fill.Vector.AsVector3());
        program.Set("shadowProjection", shadows.Area.Projection);
        program.Set("shadowTexel", shadows.Area.Texel);
        program.SetTexture("shadowMap", 0, shadows.Soft.Texture);
        program.SetTexture("clouds", 1, _clouds.Handle);
    }
}
