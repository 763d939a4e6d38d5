namespace Hearthmarch.Engine.Audio;

/// <summary>
/// A sound that is synthesised on a worker thread when it is first about to be heard, so a world that nobody listens
/// to never pays for it. It never changes afterwards, and worlds may share it.
/// </summary>
/// <param name="synthesize">Gives the samples at the mixer's rate, interleaved if there are two channels.</param>
public sealed class AudioClip(Func<float[]> synthesize)
{
    private readonly Lazy<Task<float[]>> _synthesis = new(() => Task.Run(synthesize));

    public int Channels { get; init; } = 1;

    /// <summary>Null until the synthesis has ended, which asking sets going.</summary>
    internal float[]? Samples => LoadAsync() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal Task<float[]> LoadAsync() => _synthesis.Value;
}
