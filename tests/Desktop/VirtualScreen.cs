using System.Buffers.Binary;
using System.Diagnostics;
using Hearthmarch.Playtest;

namespace Hearthmarch.Tests.Desktop;

/// <summary>An X server of the test's own, which the game's window fills. Positions are pixels from the bottom left.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", _folder.FullName];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>A press and a release with no time between them, like a tap on a touchpad.</summary>
    public void Click(Vector2 at) => Send("mousemove", $"{(int)at.X}", $"{Height - (int)at.Y}", "click", "1");

    public void Send(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The share of the screen that is, near enough, of one colour.</summary>
    public float ShareOf(Color color, Rect? within = null)
    {
        const float Near = 0.12f;
        var pixels = Pixels();
        var (seen, matching) = (0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (within?.Contains(new Vector2(i % Width, Height - 1 - i / Width)) != false)
            {
                matching += Vector4.Distance(pixels[i].Vector, color.Vector) < Near ? 1 : 0;
                seen++;
            }
        }

        return matching / (float)seen;
    }

    /// <summary>The mean colour of each square of so many pixels a side, row by row from the top left.</summary>
    public Vector3[] Blocks(int side)
    {
        var pixels = Pixels();
        var across = Width / side;
        var blocks = new Vector3[across * (Height / side)];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Width / side, i / Width / side);
            if (x < across && y < Height / side)
            {
                blocks[y * across + x] += pixels[i].Vector.AsVector3() / (side * side);
            }
        }

        return blocks;
    }

    /// <summary>What the screen shows now, top row first.</summary>
    private Color[] Pixels()
    {
        // The server keeps its screen in a file that ends with the pixels, each as 0x00RRGGBB.
        var file = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        var data = file.AsSpan(file.Length - Width * Height * sizeof(int));
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(data[(i * sizeof(int))..]));
        }

        return pixels;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket away with it.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
