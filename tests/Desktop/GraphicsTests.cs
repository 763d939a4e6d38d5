using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.Rendering;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The renderer in this process, on a window of its own, where a driver's refusals can be forced.</summary>
[Collection(InProcessSdl.Name)]
public sealed class GraphicsTests : IDisposable
{
    private static readonly PixelSize Size = new(160, 90);
    private static readonly Color Sky = Color.Hex(0x223344);

    private readonly Window _window;

    public GraphicsTests(InProcessSdl.Screen screen)
    {
        _ = screen.Display;
        _window = new Window("Test", Size, hidden: true);
    }

    [ScreenFact]
    public void A_film_that_cannot_have_several_samples_goes_on_with_one_and_says_so()
    {
        using var test = Scene(new MeshBuilder().Ball(Color.White, Vector3.One).Build());

        // No driver offers a thousand samples a pixel.
        var refused = Draw(test.World, 1024);
        var warning = Assert.Single(test.Log);
        var drawn = Draw(test.World, 4);

        Assert.Contains("cannot make a picture of 1024 samples a pixel at 160x90", warning);
        Assert.Single(test.Log);
        Assert.InRange(BallShare(drawn), 0.05f, 0.5f);
        Assert.InRange(BallShare(refused), 0.9f * BallShare(drawn), 1.1f * BallShare(drawn));

        static float BallShare(Vector4[] picture) =>
            picture.Count(color => Vector4.Distance(color, Sky.Vector) > 0.1f) / (float)picture.Length;
    }

    [ScreenFact]
    public void One_sample_a_pixel_has_the_stairs_along_its_edges_softened()
    {
        // A sail that shines by itself is of one colour, so that drawn sharp each pixel is either the sail or the sky.
        var sail = new MeshBuilder();
        using (sail.Glowing())
        {
            sail.Sheet(Color.White, new(-2.5f, -1.5f, 0), new(0.5f, 1.8f, 0), new(2.5f, -0.8f, 0));
        }

        using var test = Scene(sail.Build());
        var picture = Draw(test.World, 1);
        var inside = picture.Count(color => Vector4.Distance(color, Color.White.Vector) < 0.1f);
        var blended = picture.Count(color =>
            Vector4.Distance(color, Sky.Vector) >= 0.1f && Vector4.Distance(color, Color.White.Vector) >= 0.1f);

        // Drawn sharp, none is blended. The filter blends a pixel or so at each stair, along the edge; a blur blends a band
        // across every edge, on both sides of it, which is about twice as many.
        var (fewest, most) = (inside / 20, inside / 6);
        Assert.InRange(inside, 0.2f * picture.Length, 0.3f * picture.Length);
        Assert.True(blended >= fewest && blended <= most,
            $"{blended} pixels are blended, where {fewest} to {most} should be for the {inside} that are of the sail as it is.");
    }

    [ScreenFact]
    public void What_no_path_can_mend_stops_the_game_with_a_reason()
    {
        var gl = _window.Gl;
        using var huge = new TextureSurface(gl);

        var tooLarge = Assert.Throws<FatalException>(() => huge.Resize(new(1 << 20, 1)));
        var broken = Assert.Throws<FatalException>(() => new ShaderProgram(gl, "cover.vert", "smooth.frag", "1"));

        Assert.Contains("cannot make a picture of 1048576x1", tooLarge.Message);
        Assert.Contains("refused the shader cover.vert", broken.Message);
    }

    public void Dispose() => _window.Dispose();

    /// <summary>A mesh before the sky, as a camera a few steps away sees it.</summary>
    private static TestWorld Scene(Mesh mesh)
    {
        var test = new TestWorld();
        test.World.Display.Size = Size.Vector;
        test.Add(new Camera { Background = Sky }, at: new(0, 0, -6));
        test.World.Add(new SceneObject("Shape") { new MeshRenderer(mesh, Material.Lit) });
        test.Step();
        return test;
    }

    /// <summary>The colours of the camera's picture, drawn with so many samples a pixel.</summary>
    private Vector4[] Draw(World world, int samples)
    {
        using var picture = new TextureSurface(_window.Gl);
        picture.Resize(Size);
        using var renderer = new FrameRenderer(_window.Gl, new Smoothing(samples, samples, [samples]));

        // Twice, since the second frame finds the surfaces made.
        renderer.Draw(world, picture);
        renderer.Draw(world, picture);
        return [.. picture.Read().Pixels.Select(pixel => Color.Unpack(pixel).Vector)];
    }
}
