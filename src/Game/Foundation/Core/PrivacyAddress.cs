namespace Hearthmarch.Game.Foundation;

/// <summary>The setting behind the privacy button: a web address, or the name of the page that ships with the game.</summary>
internal static class PrivacyAddress
{
    public const string ShippedPage = "privacy.html";

    /// <summary>The address in the setting's file, the shipped page without one, or null if it may not be opened.</summary>
    public static Uri? Read(string assetDirectory, string settingFile, Log log)
    {
        var path = Path.Combine(assetDirectory, settingFile);
        var setting = File.Exists(path) ? File.ReadLines(path).FirstOrDefault()?.Trim() : null;
        if (setting is null or "" or ShippedPage)
        {
            // A percent sign in a folder's name must not be taken for an escape.
            var page = Path.GetFullPath(Path.Combine(assetDirectory, ShippedPage)).Replace("%", "%25");
            return new UriBuilder(Uri.UriSchemeFile, "") { Path = page }.Uri;
        }

        if (Uri.TryCreate(setting, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        log.Error($"{path}: '{setting}' is not opened. The address must be http, https or {ShippedPage}.");
        return null;
    }
}
