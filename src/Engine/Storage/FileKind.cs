namespace Hearthmarch.Engine.Storage;

/// <summary>What stands at a path, as the system sees it once it is open.</summary>
public enum FileKind
{
    Plain,
    Folder,
    Pipe,
    Device,
    Socket,

    /// <summary>
    /// No plain file, where the system will not say what it is: what cannot be read from a given place, such as a pipe,
    /// a socket, or a folder opened only to be looked at.
    /// </summary>
    Unnamed,
}
