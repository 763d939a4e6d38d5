using Microsoft.Win32.SafeHandles;

namespace Hearthmarch.Engine.Storage;

/// <summary>
/// A lock that this process holds on an open file or folder, until it is let go. A lock belongs to the open file, which
/// every copy of its handle shares, and a program that the process starts holds a copy of each handle until it has
/// started; so the hold unlocks before its handle closes, and is free at once.
/// </summary>
public sealed class FileHold : IDisposable
{
    /// <summary>Whether the system's own lock was taken, which the runtime's calls let go of themselves.</summary>
    private readonly bool _locked;

    internal FileHold(SafeFileHandle handle, bool locked) => (Handle, _locked) = (handle, locked);

    internal SafeFileHandle Handle { get; }

    public void Dispose()
    {
        if (_locked && !Handle.IsClosed)
        {
            LinuxCalls.LetGo(Handle);
        }

        Handle.Dispose();
    }
}
