using System.Diagnostics;
using Hearthmarch.Engine.Storage;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;
using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Tests.Engine.Storage;

public sealed class DiskFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_file_cannot_be_held_again_until_it_is_let_go(bool runtimeCallsOnly)
    {
        DiskFile.RuntimeCallsOnly = runtimeCallsOnly;
        var path = _folder.PathOf("held");

        using (var held = DiskFile.TryHold(path, out var kind))
        {
            Assert.Equal(FileKind.Plain, kind);
            Assert.NotNull(held);
            Assert.Null(DiskFile.TryHold(path, out _));
            Assert.Throws<IOException>(() => File.ReadAllBytes(path));
        }

        using var again = DiskFile.TryHold(path, out _);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("pipe", FileKind.Pipe)]
    [InlineData("folder", FileKind.Folder)]
    [InlineData("link to /dev/zero", FileKind.Device)]
    public void What_is_not_a_plain_file_opens_at_once_and_says_what_it_is(string made, FileKind expected)
    {
        var path = _folder.PathOf("odd");
        SpecialFiles.Make(path, made);

        using (DiskFile.OpenToRead(path, out var kind))
        {
            Assert.Equal(expected, kind);
        }

        using var held = DiskFile.TryHold(path, out var heldKind);
        Assert.Equal(expected, heldKind);
    }

    [Fact]
    public void Without_the_system_s_report_of_kinds_a_file_is_opened_as_plain_and_nothing_waits()
    {
        DiskFile.StatusStandIn = static () => throw new EntryPointNotFoundException("No entry point named 'statx'.");
        var (plain, pipe) = (_folder.PathOf("plain"), _folder.PathOf("pipe"));
        File.WriteAllText(plain, "Kept.");
        SpecialFiles.Make(pipe, "pipe");

        foreach (var path in new[] { plain, pipe })
        {
            using var file = DiskFile.OpenToRead(path, out var kind);
            Assert.Equal(FileKind.Plain, kind);
        }

        using var log = DiskFile.OpenToWrite(plain, out var written, out var names);
        Assert.Equal((FileKind.Plain, 1), (written, names));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("new file")]
    [InlineData("old file")]
    public void A_hold_is_let_go_with_its_handle_even_where_a_child_process_lives_on(string held)
    {
        var path = _folder.PathOf("held");
        if (held == "old file")
        {
            File.WriteAllText(path, "");
        }

        var hold = held == "folder" ? HoldFolder() : DiskFile.TryHold(path, out _);
        Assert.NotNull(hold);
        using var child = Process.Start("sleep", "600");
        try
        {
            hold.Dispose();
            using var again = held == "folder" ? HoldFolder() : DiskFile.TryHold(path, out _);
            Assert.NotNull(again);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }

        SafeFileHandle? HoldFolder() => DiskFile.TryHoldFolder(_folder.FullName, out var folder) ? folder : null;
    }

    public void Dispose()
    {
        DiskFile.StatusStandIn = null;
        DiskFile.RuntimeCallsOnly = false;
        _folder.Dispose();
    }
}
