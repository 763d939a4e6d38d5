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
        test.World.Add(new SceneObject("Ball") { new MeshRenderer(new MeshBuilder().Ball(Color.White, Vector3.One).Build(), Material.Lit) });
        test.Step();
        using var picture = new TextureSurface(_window.Gl);
        picture.Resize(Size);

        string[] Draw(int samples)
        {
            using var renderer = new FrameRenderer(_window.Gl, new Smoothing(samples, samples, [samples]));
            renderer.Draw(test.World, picture);
            renderer.Draw(test.World, picture);
            return [.. test.Log];
        }

        // No driver offers a thousand samples a pixel.
        var said = Draw(1024);
        var refused = picture.Read();
        Assert.Contains(said, line => line.Contains("1024 samples", StringComparison.Ordinal));
        Assert.Single(said);
        Draw(4);
        var drawn = picture.Read();

        Assert.InRange(BallShare(refused), 0.9f * BallShare(drawn), 1.1f * BallShare(drawn));
        Assert.InRange(BallShare(drawn), 0.05f, 0.5f);

        static float BallShare(Texture picture) =>
            picture.Pixels.Count(pixel => Vector4.Distance(Color.Unpack(pixel).Vector, Sky.Vector) > 0.1f) / (float)picture.Pixels.Length;
    }

    [ScreenFact]
    public void What_no_path_can_mend_stops_the_game_with_a_reason()
    {
        var gl = _window.Gl;
        using var huge = new TextureSurface(gl);

        Assert.Contains("cannot make a picture of 1048576x1", Assert.Throws<FatalException>(() => huge.Resize(new(1 << 20, 1))).Message);
        Assert.Contains("refused the shader", Assert.Throws<FatalException>(() => new ShaderProgram(gl, "cover.vert", "smooth.frag", "1")).Message);
    }

    public void Dispose()
    {
        _window.Dispose();
        _screen.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
