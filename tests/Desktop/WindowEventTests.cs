/*
 * Checks how window, key and mouse events reach the world. A test pushes events through a
 * PumpedWindow, has Events.Deliver hand them on, and then reads the pump's own state or what the
 * world's components and input received. Input is read after a further step of the world, while
 * pauses and focus changes are noted by a Probe during delivery. The tests share one SDL screen
 * and its collection, which keeps them from running side by side on the same event queue.
 */
using Hearthmarch.Tests.Support;
using SDL;

namespace Hearthmarch.Tests.Desktop;

/// <summary>What the desktop tells the window, put in SDL's queue and delivered by the game's own pump.</summary>
[Collection(InProcessSdl.Name)]
public sealed class WindowEventTests(InProcessSdl.Screen screen)
{
    /// <summary>
    /// SDL counts y down from the top and the world counts it up from the bottom, so an event at y
    /// = 20 is expected at Top - 20.
    /// </summary>
    private static readonly float Top = PumpedWindow.Size.Height;

    [ScreenFact]
    public void Closing_the_window_asks_the_game_to_quit()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);
        PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        pump.Events.Deliver();
        // Read after three other window events, so that the final check also shows that losing the
        // focus or being minimised is no request to close.
        var before = pump.Events.CloseRequested;

        PumpedWindow.Push(SDL_EventType.SDL_EVENT_QUIT);
        pump.Events.Deliver();
        Assert.Equal((false, true), (before, pump.Events.CloseRequested));
    }

    /// <summary>
    /// The pauses are joined into one string after each delivery, so a row shows the whole history
    /// so far and a pause told twice would appear as an extra entry.
    /// </summary>
    [ScreenFact]
    public void Minimising_pauses_the_game_and_saves_it_and_bringing_the_window_back_goes_on()
    {
        using var game = TestGame.Start();
        using var pump = new PumpedWindow(screen, game.World);
        var pauses = new List<bool>();
        game.Add(new Probe(onPause: pauses.Add));
        game.Save.PlayerExperience = 7;

        List<(bool, string)> seen = [];
        foreach (var (happened, twice) in new[]
        {
            (SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, false),
            (SDL_EventType.SDL_EVENT_WINDOW_RESTORED, false),
            (SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, true),
            (SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED, true),
        })
        {
            PumpedWindow.Push(happened);
            if (twice)
            {
                // The same event twice in one delivery must be told once: the doubled minimising
                // adds a single "True" to "True,False".
                PumpedWindow.Push(happened);
            }

            pump.Events.Deliver();
            seen.Add((pump.Events.IsMinimised, string.Join(',', pauses)));
        }

        // Maximising counts as bringing the window back just as restoring does, hence the last
        // "False".
        Assert.Equal(
            [
                (true, "True"), (false, "True,False"), (true, "True,False,True"), (false, "True,False,True,False"),
            ],
            seen);

        // The change was never asked to be saved: only minimising wrote it.
        game.Session.Crash();
        Assert.Equal(7, game.Save.PlayerExperience);
    }

    [ScreenFact]
    public void Losing_the_focus_lets_go_of_the_stick_under_the_pointer_and_regaining_it_is_told()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);
        var stick = Stick(test.World);
        var focus = new List<bool>();
        test.Add(new Probe(onFocus: focus.Add));
        test.Step();

        // The pointer goes down at x = 100 and moves 60 pixels straight to the right, so the stick
        // must point along x alone.
        pump.PushButton(SDLButton.SDL_BUTTON_LEFT, down: true, 100, 100);
        pump.PushMove(160, 100);
        pump.Events.Deliver();
        test.Step();
        var held = stick.Direction;

        // No button release is pushed, so it is the loss of focus that has to let the stick go.
        PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        pump.Events.Deliver();
        test.Step();
        var released = stick.Direction;
        PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        pump.Events.Deliver();

        // The held direction is rounded to hundredths because it is computed, but the released one
        // must be exactly zero.
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (Vector2.Round(held * 100) / 100, released));
        Assert.Equal([false, true], focus);
    }

    [ScreenFact]
    public void Escape_is_the_back_key_once_for_each_press()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);
        var (escape, place) = (SDL_Keycode.SDLK_ESCAPE, SDL_Scancode.SDL_SCANCODE_ESCAPE);

        // The pushes run one to a frame, in this order, as ToArray draws them: a press, its repeat
        // while held, the release, another key, and a second press.
        var seen = new[]
        {
            () => pump.PushKey(escape, place),
            () => pump.PushKey(escape, place, repeat: true),
            () => pump.PushKey(escape, place, down: false),
            () => pump.PushKey(SDL_Keycode.SDLK_BACKSPACE, SDL_Scancode.SDL_SCANCODE_BACKSPACE),
            () => pump.PushKey(escape, place),
        }.Select(push =>
        {
            push();
            pump.Events.Deliver();
            test.Step();
            // Read after one step, so a press that lingered into the next frame would show as true
            // in the row of the repeat.
            return test.World.Input.BackPressed;
        }).ToArray();

        Assert.Equal([true, false, false, false, true], seen);
    }

    /// <summary>
    /// All six events are delivered together before a single step, so the list also checks that
    /// their order is kept and that none is merged with another.
    /// </summary>
    [ScreenFact]
    public void The_mouse_buttons_reach_the_world_at_their_pixel_counted_from_the_bottom()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);

        pump.PushMove(10, 20);
        pump.PushButton(SDLButton.SDL_BUTTON_LEFT, down: true, 30, 40);
        // The middle button has no counterpart in the expected list, so its press must vanish
        // without disturbing the left button that is still down.
        pump.PushButton(SDLButton.SDL_BUTTON_MIDDLE, down: true, 30, 40);
        pump.PushButton(SDLButton.SDL_BUTTON_LEFT, down: false, 300, 170);
        pump.PushButton(SDLButton.SDL_BUTTON_RIGHT, down: true, 0, 0);
        pump.PushButton(SDLButton.SDL_BUTTON_RIGHT, down: false, 5, 6);
        pump.Events.Deliver();
        test.Step();

        // A move carries the primary button even though none is down at the time.
        Assert.Equal(
            [
                new(PointerAction.Move, new(10, Top - 20), PointerButton.Primary),
                new(PointerAction.Press, new(30, Top - 40), PointerButton.Primary),
                new(PointerAction.Release, new(300, Top - 170), PointerButton.Primary),
                new(PointerAction.Press, new(0, Top), PointerButton.Secondary),
                new(PointerAction.Release, new(5, Top - 6), PointerButton.Secondary),
            ],
            test.World.Input.PointerEvents);
    }

    /// <summary>A floating stick that any press out of a button brings up.</summary>
    private static Joystick Stick(World world)
    {
        var view = new AnimatedView();
        var stick = new Joystick { Knob = new UiRect(Place.Center) };
        world.Add(new SceneObject("Screen")
        {
            new Canvas(),
            new SceneObject("Stick") { view, new SceneObject("Base") { new UiRect(Place.BottomLeft.Sized(100)), stick } },
        });
        // Shown by force once the whole tree is in the world, so that the stick is there to be
        // pressed.
        view.Show(force: true);
        return stick;
    }

    /// <summary>Notes what the world tells its components of the window.</summary>
    private sealed class Probe(Action<bool>? onPause = null, Action<bool>? onFocus = null) : Component
    {
        /// <summary>
        /// A probe is given a listener for just the notice its test is about; the other stays null
        /// and is passed over.
        /// </summary>
        protected override void OnPause(bool paused) => onPause?.Invoke(paused);

        protected override void OnFocus(bool focused) => onFocus?.Invoke(focused);
    }
}
