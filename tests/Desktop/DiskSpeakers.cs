using static SDL.SDL3;

namespace Hearthmarch.Tests.Desktop;

/// <summary>
/// While it lasts, the sound device that SDL opens writes all it is handed to a file, taking its samples ten times as fast
/// as it would play them. It is chosen through SDL's own settings, which the process's environment never sees.
/// </summary>
internal sealed class DiskSpeakers : IDisposable
{
    public DiskSpeakers(string output)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, output);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.1");
    }

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
        SDL_ResetHint(SDL_HINT_AUDIO_DISK_TIMESCALE);
    }
}
