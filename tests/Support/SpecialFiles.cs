using System.Runtime.InteropServices;

namespace Hearthmarch.Tests.Support;

/// <summary>Puts things that are not plain files where the game expects one.</summary>
internal static partial class SpecialFiles
{
    /// <param name="kind">"pipe", "socket", "folder", "full folder", or "link to" a path, such as "link to /dev/zero".</param>
    public static void Make(string path, string kind)
    {
        const string Link = "link to ";
        if (kind == "pipe")
        {
            Assert.Equal(0, MakePipe(path, 0b110_110_110));
        }
        else if (kind == "socket")
        {
            const int Socket = 0xC000;
            Assert.Equal(0, MakeNode(path, Socket | 0b110_110_110, 0));
        }
        else if (kind.StartsWith(Link, StringComparison.Ordinal))
        {
            File.CreateSymbolicLink(path, kind[Link.Length..]);
        }
        else
        {
            Directory.CreateDirectory(path);
            if (kind == "full folder")
            {
                File.WriteAllText(Path.Combine(path, "kept.txt"), "Somebody's own.");
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, int mode);

    [LibraryImport("libc", EntryPoint = "mknod", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeNode(string path, int mode, ulong device);
}
