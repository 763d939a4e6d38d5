using System.Runtime.InteropServices;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.Rendering;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The renderer in this process, on a window of its own, where a driver's refusals can be forced.</summary>
public sealed partial class GraphicsTests : IDisposable
{
    private static readonly PixelSize Size = new(160, 90);
    private static readonly Color Sky = Color.Hex(0x223344);

    private readonly VirtualScreen _screen = new();
    private readonly Window _window;

    public GraphicsTests()
    {
        // The window's library reads the display from the process's own environment, which .NET keeps apart.
        Assert.Equal(0, SetEnvironment("DISPLAY", _screen.Name, overwrite: 1));
        _window = new Window("Test", Size, hidden: true);
    }

    [ScreenFact]
    public void A_film_that_cannot_have_several_samples_goes_on_with_one_and_says_so()
    {
        using var test = new TestWorld();
        test.World.Display.Size = Size.Vector;
        test.Add(new Camera { Background = Sky }, at: new(0, 0, -6));
        var ball = new MeshBuilder().Ball(Color.White, Vector3.One).Build();
        test.World.Add(new SceneObject("Ball") { new MeshRenderer(ball, Material.Lit) });
        test.Step();
        using var picture = new TextureSurface(_window.Gl);
        picture.Resize(Size);

        // No driver offers a thousand samples a pixel.
        var refused = Draw(1024);
        var warning = Assert.Single(test.Log);
        var drawn = Draw(4);

        Assert.Contains("cannot make a picture of 1024 samples a pixel at 160x90", warning);
        Assert.Single(test.Log);
        Assert.InRange(BallShare(drawn), 0.05f, 0.5f);
        Assert.InRange(BallShare(refused), 0.9f * BallShare(drawn), 1.1f * BallShare(drawn));

        // Twice, since the second frame finds the surfaces made.
        Texture Draw(int samples)
        {
            using var renderer = new FrameRenderer(_window.Gl, new Smoothing(samples, samples, [samples]));
            renderer.Draw(test.World, picture);
            renderer.Draw(test.World, picture);
            return picture.Read();
        }

        static float BallShare(Texture picture) => picture.Pixels
            .Count(pixel => Vector4.Distance(Color.Unpack(pixel).Vector, Sky.Vector) > 0.1f) / (float)picture.Pixels.Length;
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

    public void Dispose()
    {
        _window.Dispose();
        _screen.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
