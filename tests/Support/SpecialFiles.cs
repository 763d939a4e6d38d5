using System.Runtime.InteropServices;

namespace Hearthmarch.Tests.Support;

/// <summary>Puts things that are not plain files where the game expects one.</summary>
internal static partial class SpecialFiles
{
    /// <param name="kind">
    /// "pipe", "socket", "folder", "full folder", "link to" a path, such as "link to /dev/zero", or "second name of" a
    /// file, which is then one file with two names. A relative path is taken from the folder of the path made.
    /// </param>
    public static void Make(string path, string kind)
    {
        const string Link = "link to ";
        const string SecondName = "second name of ";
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
        else if (kind.StartsWith(SecondName, StringComparison.Ordinal))
        {
            Assert.Equal(0, AddName(Path.Combine(Path.GetDirectoryName(path)!, kind[SecondName.Length..]), path));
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

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int AddName(string existing, string added);

    [LibraryImport("libc", EntryPoint = "mknod", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeNode(string path, int mode, ulong device);
}
