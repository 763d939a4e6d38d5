/*
 * Checks which address `PrivacyAddress.Read` gives for a folder and the name of a setting file in
 * it. From an existing file it takes the trimmed first line if that is a web address; otherwise it
 * gives null and one error is logged. Without the file it falls back to `privacy.html` in the
 * folder.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class PrivacyAddressTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Theory]
    [InlineData(" https://example.org/privacy \nthe rest is ignored", "https://example.org/privacy")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("ssh://example.org", null)]
    public void The_privacy_setting_may_only_name_a_web_page(string setting, string? opened)
    {
        var folder = World.Settings.DataDirectory;
        File.WriteAllText(Path.Combine(folder, "address"), setting);
        Assert.Equal(opened, PrivacyAddress.Read(folder, "address", World.Log)?.AbsoluteUri);
        Assert.Equal(opened == null ? 1 : 0, _test.TakeErrors().Length);
    }

    [Fact]
    public void Without_a_setting_it_is_the_shipped_page_wherever_the_game_is_installed()
    {
        // Non-Latin letters, spaces, # and % must be escaped in a file address: a bare # would
        // start a fragment and %25 would be read back as %.
        var folder = Path.Combine(World.Settings.DataDirectory, "Игры #1", "100%25 fun");
        var address = PrivacyAddress.Read(folder, "no such file", World.Log)!;
        Assert.Equal(Path.Combine(folder, "privacy.html"), new Uri(address.AbsoluteUri).LocalPath);
    }

    public void Dispose() => _test.Dispose();
}
