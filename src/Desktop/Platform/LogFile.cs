using System.Globalization;
using System.Text;
using Hearthmarch.Engine.Storage;

namespace Hearthmarch.Desktop.Platform;

/// <summary>
/// The log on disk; errors also go to standard error. Neither a disk that refuses the log nor a standard error that
/// cannot be written stops the game: each line goes where it can, and what cannot be written is dropped.
/// </summary>
/// <param name="errors">Standard error, unless a test gives another.</param>
internal sealed class LogFile(TextWriter? errors = null) : IDisposable
{
    /// <summary>Runs add to the file until it is this many bytes long; then a new one takes its place.</summary>
    private const long Longest = 4 << 20;

    private readonly Lock _lock = new();
    private readonly TextWriter _errors = errors ?? Console.Error;
    private string? _path;
    private FileStream? _file;

    /// <summary>Whether every line goes to standard error, as no file can be had that leads nowhere else.</summary>
    private bool _toStandardErrorAlone;

    /// <summary>
    /// Opens the log to add to it. A link or a file that has names elsewhere is not written through: a fresh log
    /// takes its place, and what it led to is left as it is.
    /// </summary>
    public void Open(string path) => OnDisk(() =>
    {
        _path = path;
        try
        {
            // Whatever stands at the path, it opens at once or not at all.
            var handle = DiskFile.OpenToWrite(path, out var kind, out var names);
            if (kind != FileKind.Plain || names == 1)
            {
                _file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
                return;
            }

            handle.Dispose();
            Replace(names is null
                ? $"The system does not say how many names {path} has, so a fresh log takes its place; any other names " +
                    "keep the old file."
                : $"{path} is one of {names} names of one file, so a fresh log takes its place; the file keeps its " +
                    "other names.");
        }
        catch (IOException refusal) when (DiskFile.IsLink(refusal))
        {
            Replace($"{path} is a link, so a fresh log takes its place; what it led to is left as it is.");
        }
    });

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error || _toStandardErrorAlone)
        {
            TellStandardError(message);
        }

        var line = Line(level, message);
        OnDisk(() =>
        {
            if (_file is { CanSeek: true } && _file.Seek(0, SeekOrigin.End) > Longest)
            {
                // Cutting the old file short could cut what another name of it holds; a new file cuts nothing.
                _file.Dispose();
                _file = null;
                Renew(why: null);
            }

            _file?.Write(line);
        });
    }

    public void Dispose() => OnDisk(() =>
    {
        _file?.Dispose();
        _file = null;
    });

    /// <summary>Writes to standard error if it can: one that is closed or full is no reason to stop.</summary>
    private void TellStandardError(string message)
    {
        try
        {
            _errors.WriteLine(message);
        }
#pragma warning disable CA1031 // Whatever the writer throws, the line is dropped.
        catch (Exception)
#pragma warning restore CA1031
        {
        }
    }

    private void Replace(string why)
    {
        try
        {
            Renew(why);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            _toStandardErrorAlone = true;
            TellStandardError($"{why.Split(", so ")[0]}, and no fresh log can take its place ({refusal.Message}); " +
                "the log goes to standard error alone.");
        }
    }

    /// <summary>Puts a new, empty log in place of whatever stands at its name, and says why if there is a reason.</summary>
    private void Renew(string? why)
    {
        File.Delete(_path!);
        _file = new FileStream(_path!, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (why is not null)
        {
            _file.Write(Line(LogLevel.Warning, why));
        }
    }

    private static byte[] Line(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level,-7} {message}\n"));

    private void OnDisk(Action work)
    {
        try
        {
            lock (_lock)
            {
                work();
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to tell of it.
        }
    }
}
