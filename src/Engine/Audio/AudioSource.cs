namespace Hearthmarch.Engine.Audio;

/// <summary>Loops a clip on the music track. It counts as playing whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public bool IsPlaying => _voice != null;

    /// <summary>Starts from the clip's beginning, in place of what played before.</summary>
    public void Play(AudioClip clip)
    {
        Stop();
        _voice = World.Audio.Music.Loop(clip);
    }

    public void Stop()
    {
        if (_voice != null)
        {
            World.Audio.Music.Release(_voice);
            _voice = null;
        }
    }

    protected override void OnDisable() => Stop();
}
