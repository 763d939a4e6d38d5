using static SDL.SDL3;

namespace Hearthmarch.Desktop.Platform;

/// <summary>Shows web pages, and pages that ship with the game, in the player's browser.</summary>
internal sealed class Browser(string assetDirectory, Action<LogLevel, string> log)
{
    /// <summary>Any other address could make the desktop start a program.</summary>
    public bool Allows(Uri address) => address.IsAbsoluteUri && (address.Scheme is "http" or "https" || IsShippedPage(address));

    public void Open(Uri address)
    {
        if (!Allows(address))
        {
            log(LogLevel.Warning, $"'{address}' was not opened: it is neither a web page nor one of the game's own.");
        }
        else if (!SDL_OpenURL(address.AbsoluteUri))
        {
            log(LogLevel.Warning, $"'{address}' could not be opened ({SDL_GetError()}).");
        }
    }

    private bool IsShippedPage(Uri address)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(assetDirectory)) + Path.DirectorySeparatorChar;
        return address.IsFile && Path.GetFullPath(address.LocalPath).StartsWith(folder, StringComparison.Ordinal);
    }
}
