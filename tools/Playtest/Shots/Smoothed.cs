using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Rendering;
using Silk.NET.OpenGL;
using Texture = Hearthmarch.Engine.Graphics.Texture;

namespace Hearthmarch.Playtest.Shots;

/// <summary>One way of smoothing the edges, forced whatever the driver would choose.</summary>
internal sealed record Smoothed(string Name, int Samples)
{
    public static IReadOnlyList<Smoothed> Both { get; } = [new("one-sample", 1), new("four-samples", Smoothing.Usual)];

    private Smoothing Forced => new(Samples, Samples, [Samples]);

    /// <summary>As the log says it.</summary>
    public override string ToString() => Forced.ToString();

    /// <summary>The sight's picture, UI included, read from the bottom row up.</summary>
    public Texture Draw(GL gl, World world)
    {
        using var picture = new TextureSurface(gl);
        using var renderer = new FrameRenderer(gl, Forced);

        // Twice, since the second frame finds the surfaces made.
        renderer.Draw(world, picture);
        renderer.Draw(world, picture);
        return picture.Read();
    }
}
