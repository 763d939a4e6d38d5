/*
 * Checks how the held keys and a gamepad's stick are merged into one steering direction. Each test
 * lists cases as data, builds a keyboard state for each with Keyboard, passes it to
 * EventPump.Steering and compares the result with the expected stick. The first test leaves the
 * pad at zero to check the keys alone, and the second adds a pad to check the sum and its limit.
 */
using Hearthmarch.Desktop.Platform;
using SDL;
using static SDL.SDL_Scancode;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The keys by their place on the keyboard, and a gamepad's stick, as the one direction that steers the hero.</summary>
public sealed class KeysTests
{
    private static readonly Vector2 Up = Vector2.UnitY;
    private static readonly Vector2 Right = Vector2.UnitX;
    /// <summary>
    /// Each part of a unit vector at 45 degrees, about 0.707, so that two keys together steer with
    /// length 1 and not 1.41.
    /// </summary>
    private static readonly float Diagonal = MathF.Sqrt(0.5f);

    [Fact]
    public void Each_key_steers_its_own_way_with_y_up_and_opposite_keys_cancel()
    {
        (SDL_Scancode[] Held, Vector2 Stick)[] cases =
        [
            ([], Vector2.Zero),
            ([SDL_SCANCODE_W], Up),
            ([SDL_SCANCODE_UP], Up),
            ([SDL_SCANCODE_S], -Up),
            ([SDL_SCANCODE_DOWN], -Up),
            ([SDL_SCANCODE_A], -Right),
            ([SDL_SCANCODE_LEFT], -Right),
            ([SDL_SCANCODE_D], Right),
            ([SDL_SCANCODE_RIGHT], Right),
            ([SDL_SCANCODE_W, SDL_SCANCODE_D], new(Diagonal, Diagonal)),
            ([SDL_SCANCODE_DOWN, SDL_SCANCODE_LEFT], new(-Diagonal, -Diagonal)),
            ([SDL_SCANCODE_W, SDL_SCANCODE_UP], Up),
            ([SDL_SCANCODE_W, SDL_SCANCODE_S], Vector2.Zero),
            ([SDL_SCANCODE_UP, SDL_SCANCODE_S], Vector2.Zero),
            ([SDL_SCANCODE_A, SDL_SCANCODE_RIGHT], Vector2.Zero),
            ([SDL_SCANCODE_W, SDL_SCANCODE_A, SDL_SCANCODE_S, SDL_SCANCODE_D], Vector2.Zero),
            ([SDL_SCANCODE_W, SDL_SCANCODE_A, SDL_SCANCODE_D], Up),

            // Keys that steer nowhere, among them those that stand for W, A, S and D on other layouts.
            ([SDL_SCANCODE_Q, SDL_SCANCODE_Z, SDL_SCANCODE_E, SDL_SCANCODE_SPACE, SDL_SCANCODE_KP_8], Vector2.Zero),
        ];

        // The query gathers each case that is off, so one failure names them all. The distance
        // allows for rounding, as 0.707 squared twice is not exactly 1.
        var wrong = cases
            .Select(@case => (@case.Held, @case.Stick, Steered: EventPump.Steering(Keyboard(@case.Held), Vector2.Zero)))
            .Where(@case => Vector2.Distance(@case.Steered, @case.Stick) > 1e-5f)
            .Select(@case => $"{Named(@case.Held)} steered {@case.Steered}, not {@case.Stick}");
        Assert.Empty(wrong);
    }

    [Fact]
    public void Keys_and_a_gamepad_together_steer_no_faster_than_either_alone()
    {
        (SDL_Scancode[] Held, Vector2 Pad, Vector2 Stick)[] cases =
        [
            ([], new(0.3f, -0.4f), new(0.3f, -0.4f)),
            ([SDL_SCANCODE_W], new(1, 0), new(Diagonal, Diagonal)),
            ([SDL_SCANCODE_W], new(0, 1), Up),
            ([SDL_SCANCODE_D], new(0.5f, 0), Right),
            ([SDL_SCANCODE_A], new(0.5f, 0), new(-0.5f, 0)),
            ([SDL_SCANCODE_UP, SDL_SCANCODE_RIGHT], new(Diagonal, Diagonal), new(Diagonal, Diagonal)),
        ];

        // Keys and pad add up, and only a sum longer than 1 is shortened: W with (1, 0) makes (1,
        // 1) and comes out as (0.707, 0.707), while A with (0.5, 0) makes (-0.5, 0) and stays so.
        var wrong = cases
            .Select(@case => (@case.Held, @case.Pad, @case.Stick, Steered: EventPump.Steering(Keyboard(@case.Held), @case.Pad)))
            .Where(@case => Vector2.Distance(@case.Steered, @case.Stick) > 1e-5f)
            .Select(@case => $"{Named(@case.Held)} with the pad at {@case.Pad} steered {@case.Steered}, not {@case.Stick}");
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Cuts the common prefix from the names, so W and D held together read as "W+D" in a failure.
    /// </summary>
    private static string Named(SDL_Scancode[] held) =>
        held.Length == 0 ? "no key" : string.Join('+', held.Select(key => key.ToString()["SDL_SCANCODE_".Length..]));

    /// <summary>The keyboard's state as SDL keeps it: one entry for each place on the keyboard, true while held.</summary>
    private static SDLBool[] Keyboard(SDL_Scancode[] held)
    {
        // The scancode itself is the index, so the array needs the full count of scancodes,
        // however few keys are held.
        var keys = new SDLBool[(int)SDL_SCANCODE_COUNT];
        foreach (var key in held)
        {
            keys[(int)key] = true;
        }

        return keys;
    }
}
