/*
 * Runs Browser.Allows over a table of addresses and expected answers, with a do-nothing delegate
 * passed to the constructor.
 */
using Hearthmarch.Desktop.Platform;

namespace Hearthmarch.Tests.Desktop;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("https://example.org/privacy?a=1&b=2", true)]
    [InlineData("http://example.org", true)]
    [InlineData("{assets}/privacy.html", true)]
    [InlineData("{assets}/../Hearthmarch", false)]
    [InlineData("{assets}/%2E%2E%2FHearthmarch", false)]
    [InlineData("{assets}-other/privacy.html", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("ssh://example.org", false)]
    [InlineData("privacy.html", false)]
    public void Only_web_pages_and_the_games_own_files_may_be_opened(string address, bool allowed)
    {
        var assets = Path.Combine(Path.GetTempPath(), "Assets");
        // The folder's URI ends without a slash, so "{assets}-other" becomes a sibling that shares
        // its prefix; RelativeOrAbsolute lets the bare "privacy.html" parse instead of throwing.
        var uri = new Uri(address.Replace("{assets}", new Uri(assets).AbsoluteUri), UriKind.RelativeOrAbsolute);

        Assert.Equal(allowed, new Browser(assets, (_, _) => { }).Allows(uri));
    }
}
