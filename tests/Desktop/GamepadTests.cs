using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hearthmarch.Tests.Support;
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Tests.Desktop;

/// <summary>A gamepad that SDL makes up in this process, plugged in while the game's pump runs.</summary>
[Collection(InProcessSdl.Name)]
public sealed unsafe class GamepadTests(InProcessSdl.Screen screen)
{
    private const short Full = short.MaxValue;

    [ScreenFact]
    public void Its_left_stick_steers_the_right_way_round_and_only_past_the_dead_zone()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);
        using var pad = new VirtualPad();
        pump.Events.Deliver();

        // A stick counts y down. Tilted a fifth of the way or less, it rests; tilted further, it grows from nothing.
        (short X, short Y, Vector2 Stick)[] tilts =
        [
            (0, -Full, Vector2.UnitY),
            (0, Full, -Vector2.UnitY),
            (-Full, 0, -Vector2.UnitX),
            (Full, 0, Vector2.UnitX),
            (Full * 7071 / 10000, Full * 7071 / 10000, new(0.7071f, -0.7071f)),
            (Full * 6 / 10, 0, new(0.5f, 0)),
            (0, -Full * 6 / 10, new(0, 0.5f)),
            (-Full * 15 / 100, Full * 1 / 10, Vector2.Zero),
            (0, Full * 18 / 100, Vector2.Zero),
            (0, 0, Vector2.Zero),
        ];

        var wrong = new List<string>();
        foreach (var (x, y, expected) in tilts)
        {
            pad.Tilt(x, y);
            pump.Events.Deliver();
            var steered = test.World.Input.Stick;
            if (Vector2.Distance(steered, expected) > 0.01f)
            {
                wrong.Add($"the stick at ({x}, {y}) steered {steered}, not {expected}");
            }
        }

        Assert.Empty(wrong);
    }

    [ScreenFact]
    public void The_games_pulses_rumble_it()
    {
        using var test = new TestWorld();
        using var pump = new PumpedWindow(screen, test.World);
        using var pad = new VirtualPad();
        pump.Events.Deliver();

        test.World.Haptics.Play(HapticPulse.Heavy);
        test.World.Haptics.Play(HapticPulse.Medium);
        test.World.Haptics.Play(HapticPulse.Selection);

        ushort half = ushort.MaxValue / 2, quarter = ushort.MaxValue / 4;
        Assert.Equal([(ushort.MaxValue, ushort.MaxValue), (half, half), (quarter, quarter)], pad.Rumbles);
    }

    /// <summary>A gamepad with the usual sticks and buttons, which notes each rumble it is asked for.</summary>
    private sealed class VirtualPad : IDisposable
    {
        private readonly SDL_JoystickID _id;
        private readonly SDL_Joystick* _joystick;
        private GCHandle<List<(ushort, ushort)>> _rumbles = new([]);

        public VirtualPad()
        {
            // The window is hidden and never has the focus, which would leave a stick's moves unheard.
            SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
                userdata = GCHandle<List<(ushort, ushort)>>.ToIntPtr(_rumbles),
                Rumble = &Rumble,
            };
            _id = SDL_AttachVirtualJoystick(&description);
            _joystick = SDL_OpenJoystick(_id);
            Assert.True(_joystick != null, SDL_GetError());
        }

        /// <summary>Each rumble, as the strengths of the heavy and the light motor, leaving out those that stop it.</summary>
        public List<(ushort, ushort)> Rumbles => [.. _rumbles.Target.Where(rumble => rumble != (0, 0))];

        public void Tilt(short x, short y)
        {
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, x);
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, y);
        }

        public void Dispose()
        {
            SDL_CloseJoystick(_joystick);
            SDL_DetachVirtualJoystick(_id);
            SDL_ResetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS);
            _rumbles.Dispose();
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static SDLBool Rumble(nint rumbles, ushort heavy, ushort light)
        {
            GCHandle<List<(ushort, ushort)>>.FromIntPtr(rumbles).Target.Add((heavy, light));
            return true;
        }
    }
}
