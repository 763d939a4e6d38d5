/*
 * Empties SDL's event queue into the world: input, focus and pause go to the world, and gamepads
 * that come or go are passed to the list that Gamepads keeps. Deliver handles the queued events in
 * order and only then samples the held keys and the stick, so steering is as recent as the events.
 * Await does the same after a short sleep. Positions pass through the window's ToPixels first, so
 * the world sees real pixels counted from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>Tells a world what the player did with the window, the pointer, the keys and the gamepads.</summary>
internal sealed unsafe class EventPump(World world, Window window, Gamepads gamepads)
{
    /// <summary>
    /// Pixels count from 0 at the bottom left, so this point lies off the window and the pointer
    /// rests on nothing.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    public bool CloseRequested { get; private set; }

    public bool IsMinimised
    {
        get;
        private set
        {
            // SDL may report the same state twice; the world hears only of a change.
            if (field != value)
            {
                field = value;
                world.SetPaused(value);
            }
        }
    }

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }

        // Steering is a state, not an event: it is overwritten on each call, and a released key
        // needs no handling of its own. SDL brings this array up to date as events are pumped,
        // hence after the loop.
        int count;
        var keys = SDL_GetKeyboardState(&count);
        world.Input.Stick = Steering(new ReadOnlySpan<SDLBool>(keys, count), gamepads.Stick);
    }

    /// <summary>Sleeps until something happens, or for a moment, and delivers it.</summary>
    public void Await()
    {
        const int Milliseconds = 100;
        // With null for the event, SDL leaves it in the queue, where Deliver then finds it.
        SDL_WaitEventTimeout(null, Milliseconds);
        Deliver();
    }

    /// <summary>
    /// The keys held, indexed by their place on the keyboard, and a gamepad's stick, as one direction, y up and no longer
    /// than 1. Keys count by their place, so the same four serve on any layout.
    /// </summary>
    internal static Vector2 Steering(ReadOnlySpan<SDLBool> keys, Vector2 pad)
    {
        // Opposite keys cancel out, and a letter held with its arrow counts once.
        var stick = pad + new Vector2(
            Held(keys, SDL_Scancode.SDL_SCANCODE_D, SDL_Scancode.SDL_SCANCODE_RIGHT)
                - Held(keys, SDL_Scancode.SDL_SCANCODE_A, SDL_Scancode.SDL_SCANCODE_LEFT),
            Held(keys, SDL_Scancode.SDL_SCANCODE_W, SDL_Scancode.SDL_SCANCODE_UP)
                - Held(keys, SDL_Scancode.SDL_SCANCODE_S, SDL_Scancode.SDL_SCANCODE_DOWN));
        // D and W give (1, 1), of length 1.41, which becomes (0.71, 0.71). A pad tilted by half
        // stays at 0.5, as the divisor is never below 1, which also keeps a stick at rest from
        // dividing by zero.
        return stick / MathF.Max(stick.Length(), 1);

        static int Held(ReadOnlySpan<SDLBool> keys, SDL_Scancode letter, SDL_Scancode arrow) =>
            keys[(int)letter] || keys[(int)arrow] ? 1 : 0;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // While a button is held the leave is ignored, so a drag past the edge keeps its last
            // position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                world.Input.ReportMove(Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.ReportMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Report(happened.button);
                break;
            // Holding the key down sends repeats, which would otherwise go back several times.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                world.Input.ReportBack();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED or SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.SetConnected(happened.gdevice.which, happened.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED);
                break;
        }
    }

    private void Report(in SDL_MouseButtonEvent click)
    {
        // Middle and side buttons do nothing.
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
        {
            return;
        }

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (click.down)
        {
            // The event's own position is used, since the pointer may have moved on by the time
            // the queue is read.
            world.Input.ReportPress(window.ToPixels(click.x, click.y), button);
        }
        else
        {
            world.Input.ReportRelease(window.ToPixels(click.x, click.y), button);
        }
    }
}
