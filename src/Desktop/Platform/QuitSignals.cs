using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.Platform;

/// <summary>
/// Turns the system's requests to end into a token once the game is playing, so that it can save before it goes.
/// Until then nothing that the player made is unsaved, and a request ends the program at once, whatever stage of its
/// start it is at.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _source = new();
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _caught;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Receive));
    }

    /// <summary>From now on a request to end waits for the game to save.</summary>
    public CancellationToken Catch()
    {
        _caught = true;
        return _source.Token;
    }

    public void Dispose()
    {
        Array.ForEach(_registrations, static registration => registration.Dispose());
        _source.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        if (_caught)
        {
            signal.Cancel = true;
            _source.Cancel();
        }
    }
}
