/*
 * Gathers the camera, light, shadows and fog of one picture, decides which meshes need a fogged
 * program, and passes the shared values to each program as it comes into use.
 */
using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>What is the same for every mesh in one camera's picture.</summary>
internal readonly record struct SceneView(Camera Camera, Lighting Lighting, ShadowMap Shadows, FogCircle? Fog)
{
    /// <summary>How far inside the clear circle the fog's rim reaches.</summary>
    private const float RimWidth = 0.6f;

    /// <summary>
    /// The clear radius when there is no fog, so that a fogged program still gets a usable value,
    /// as when it is rehearsed.
    /// </summary>
    private const float Endless = 1e6f;

    /// <summary>
    /// Measures to the box's farthest corner on the ground plane. With the fog centred at 0 and a
    /// clear radius of 10, the limit is 9.4: a box at x 8 with extents of 1 reaches (9, 1), about
    /// 9.06, and stays clear; at x 9 it reaches about 10.05 and is fogged.
    /// </summary>
    public bool HasFogIn(in Bounds bounds) =>
        Fog != null && (Vector3.Abs(bounds.Center - Fog.Position) + bounds.Extents).XZ().Length() > Fog.ClearRadius - RimWidth;

    /// <summary>
    /// Uniforms belong to a program, so this is repeated at every switch.
    /// </summary>
    public void Tell(ShaderProgram program)
    {
        program.Set("viewProjection", Camera.View * Camera.Projection);
        program.Set("eye", Camera.Position);
        program.Set("time", Camera.World.Clock.Time);
        program.Set("towardsSun", Lighting.TowardsSun);
        program.Set("sun", Rgb(Lighting.Sun));
        program.Set("skyAbove", Rgb(Lighting.SkyAbove));
        program.Set("skyBelow", Rgb(Lighting.SkyBelow));
        program.Set("fill", Rgb(Lighting.Fill));
        program.Set("shadowProjection", Shadows.Area.Projection);
        program.Set("shadowTexel", Shadows.Area.Texel);
        program.SetTexture("shadowMap", 0, Shadows.Soft.Texture);
        program.Set("fogCentre", Fog?.Position.XZ() ?? default);
        program.Set("clearRadius", Fog?.ClearRadius ?? Endless);
        program.Set("fogColor", Rgb(Fog?.Material.Color ?? default));
    }

    private static Vector3 Rgb(Color color) => color.Vector.AsVector3();
}
