using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.Rendering;

namespace Hearthmarch.Desktop;

/// <summary>A window in which any world can be played: it feeds the world time and input, and shows and sounds it.</summary>
internal sealed class Host : IDisposable
{
    private readonly FrameRenderer _renderer;

    public Host(string title, PixelSize size)
    {
        Window = new Window(title, size);
        _renderer = new FrameRenderer(Window.Gl, Smoothing.For(Window.Gl));
    }

    public Window Window { get; }

    public Smoothing Smoothing => _renderer.Smoothing;

    /// <summary>Plays until the window is closed or the token asks to stop, and then tells the world to quit.</summary>
    public void Run(World world, CancellationToken stop = default)
    {
        Window.WaitForRefresh = true;
        world.Display.PixelReader = _renderer;
        Step(world, 0);
        _renderer.DrawUiAlone(world, Window.Surface);
        Window.Present();

        // Looking for devices can be slow, so it waits until there is a picture.
        using var speakers = new Speakers(world.Audio, world.Log);
        using var gamepads = new Gamepads(world.Haptics);
        var events = new EventPump(world, Window, gamepads);
        var pacer = new FramePacer(Window);
        while (!events.CloseRequested && !stop.IsCancellationRequested)
        {
            speakers.IsPaused = events.IsMinimised;
            if (events.IsMinimised)
            {
                events.Await();
                pacer.Restart();
                continue;
            }

            var length = pacer.AwaitFrame(world.Display.TargetFrameRate);
            events.Deliver();
            if (!events.IsMinimised)
            {
                Step(world, length);
                _renderer.Draw(world, Window.Surface);
                Window.Present();
            }
        }

        world.Quit();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }

    private void Step(World world, float length)
    {
        world.Display.Size = Window.Size.Vector;
        world.Step(length);
    }
}
