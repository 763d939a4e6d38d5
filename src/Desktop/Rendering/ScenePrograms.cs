using Hearthmarch.Desktop.Gl;
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Rendering;

/// <summary>The scene's shaders. A pixel pays only for what it needs: each solid shading comes with fog and without.</summary>
internal sealed class ScenePrograms(GL gl) : IDisposable
{
    /// <summary>Every program, the likeliest to be needed first.</summary>
    public static readonly IReadOnlyList<(Shading Shading, bool Fogged)> Variants =
    [
        (Shading.Ground, false), (Shading.Lit, false), (Shading.Translucent, true), (Shading.Ground, true), (Shading.Lit, true),
        (Shading.Silhouette, true), (Shading.Additive, true), (Shading.Water, true), (Shading.Water, false),
        (Shading.Lava, true), (Shading.Lava, false),
    ];

    private readonly Dictionary<(Shading, bool), ShaderProgram> _programs = [];

    public ShaderProgram For(Shading shading, bool fogged)
    {
        // What blends only fades in the fog, which is too cheap to be worth a second program.
        var (name, variant) = shading.Blends() ? ("blended", (shading, true)) : ("solid", (shading, fogged));
        if (!_programs.TryGetValue(variant, out var program))
        {
            _programs[variant] = program = new ShaderProgram(
                gl, $"{name}.vert", $"{name}.frag", shading.ToString().ToUpperInvariant(), fogged ? "FOGGED" : "CLEAR");
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }
}
