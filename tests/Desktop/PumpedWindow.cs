using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Tests.Desktop;

/// <summary>
/// A hidden window on the virtual screen, whose events reach a world through the game's own pump. A test puts events in
/// SDL's queue as the desktop would; SDL keeps no state of its own for them, so nothing else changes.
/// </summary>
internal sealed unsafe class PumpedWindow : IDisposable
{
    public static readonly PixelSize Size = new(320, 180);

    public PumpedWindow(InProcessSdl.Screen screen, World world)
    {
        _ = screen.Display;
        Window = new Window("Test", Size, hidden: true);
        Gamepads = new Gamepads(world.Haptics);
        Events = new EventPump(world, Window, Gamepads);
        world.Display.Size = Window.Size.Vector;

        // Whatever the window's opening queued goes before the test's own events.
        Events.Deliver();
    }

    public Window Window { get; }

    public Gamepads Gamepads { get; }

    public EventPump Events { get; }

    /// <summary>Puts an event in SDL's queue, from any thread, as the desktop would.</summary>
    public static void Push(SDL_EventType type) => Push(new SDL_Event { type = (uint)type });

    public static void Push(SDL_Event happened)
    {
        happened.common.timestamp = SDL_GetTicksNS();
        Assert.True(SDL_PushEvent(&happened), SDL_GetError());
    }

    public void PushKey(SDL_Keycode key, SDL_Scancode place, bool down = true, bool repeat = false) => Push(new SDL_Event
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            key = key,
            scancode = place,
            down = down,
            repeat = repeat,
        },
    });

    /// <summary>A button going down or up at a place in the desktop's points, counted from the window's top left.</summary>
    public void PushButton(SDLButton button, bool down, float x, float y) => Push(new SDL_Event
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            down = down,
            clicks = 1,
            x = x,
            y = y,
        },
    });

    public void PushMove(float x, float y) => Push(new SDL_Event
    {
        motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y },
    });

    public void Dispose()
    {
        Gamepads.Dispose();
        Window.Dispose();
    }
}
