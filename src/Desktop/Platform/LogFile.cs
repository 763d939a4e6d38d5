using System.Globalization;
using System.Text;
using Hearthmarch.Engine.Storage;

namespace Hearthmarch.Desktop.Platform;

/// <summary>The log on disk; errors also go to standard error. A disk that refuses it does not stop the game.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>Runs add to the file until it is this many bytes long; then it starts again.</summary>
    private const long Longest = 4 << 20;

    private readonly Lock _lock = new();
    private FileStream? _file;

    public void Open(string path) => OnDisk(() =>
    {
        // Whatever stands at the path, it opens at once or not at all.
        _file = new FileStream(DiskFile.OpenToWrite(path), FileAccess.Write, bufferSize: 0);
    });

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }

        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {level,-7} {message}\n");
        OnDisk(() =>
        {
            if (_file is { CanSeek: true } && _file.Seek(0, SeekOrigin.End) > Longest)
            {
                _file.SetLength(0);
            }

            _file?.Write(Encoding.UTF8.GetBytes(line));
        });
    }

    public void Dispose() => OnDisk(() =>
    {
        _file?.Dispose();
        _file = null;
    });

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
