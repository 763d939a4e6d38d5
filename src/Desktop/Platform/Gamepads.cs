/*
 * Keeps the ids of the opened gamepads, which SetConnected changes as EventPump reports them;
 * Stick and Rumble look each pad up by its id. The constructor starts SDL's gamepad subsystem and
 * listens for haptic pulses, and Dispose undoes both.
 */
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>Every gamepad that is plugged in, taken as one: any of them steers, and all of them rumble.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private const float DeadZone = 0.2f;

    private readonly Haptics _haptics;
    private readonly List<SDL_JoystickID> _connected = [];

    public Gamepads(Haptics haptics)
    {
        _haptics = haptics;
        haptics.Pulsed += Rumble;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>The left stick, y up. It grows from nothing at the dead zone's edge.</summary>
    public Vector2 Stick
    {
        get
        {
            // The pad connected first wins if its stick is past the dead zone; tilts are not added
            // up.
            foreach (var id in _connected)
            {
                var pad = SDL_GetGamepadFromID(id);
                var tilt = new Vector2(
                    SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
                    -SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)) / short.MaxValue;
                if (tilt.Length() > DeadZone)
                {
                    // A tilt of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. The clamp holds corners, where
                    // the raw length can pass 1, to full strength.
                    return Vector2.Normalize(tilt) * Scalar.Clamp01((tilt.Length() - DeadZone) / (1 - DeadZone));
                }
            }

            return Vector2.Zero;
        }
    }

    public void SetConnected(SDL_JoystickID id, bool connected)
    {
        // Removing first keeps an id from being listed twice when it is reported again.
        if (_connected.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }

        if (connected && SDL_OpenGamepad(id) != null)
        {
            _connected.Add(id);
        }
    }

    public void Dispose()
    {
        _haptics.Pulsed -= Rumble;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Rumble(HapticPulse pulse)
    {
        // Clamped before the cast, as a strength above 1 would not fit; both motors get the same
        // value.
        var strength = (ushort)(Scalar.Clamp01(pulse.Strength) * ushort.MaxValue);
        var milliseconds = (uint)(pulse.Seconds * TimeSpan.MillisecondsPerSecond);
        foreach (var id in _connected)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), strength, strength, milliseconds);
        }
    }
}
