namespace Hearthmarch.Engine.Audio;

/// <summary>Voices under one volume. The game's thread starts them and the device's thread mixes them.</summary>
public sealed class AudioTrack
{
    internal const int MaxVoices = 24;

    /// <summary>How many of one clip may sound at once; further ones are left out.</summary>
    internal const int MaxVoicesOfClip = 3;

    /// <summary>Seconds within which a repeat would only make the first sound louder and hollow.</summary>
    private const float ShortestRepeat = 0.045f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _isHeard;
    private bool _isHalted;
    private float _gain = 1;

    /// <summary>Muting also halts what loops; it keeps its place until <see cref="Play()"/>.</summary>
    public bool Muted
    {
        get;
        set
        {
            lock (_gate)
            {
                field = value;
                _isHalted |= value && _voices.Exists(static voice => voice.Loops);
            }
        }
    }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    internal int VoiceCount => _voices.Count;

    /// <summary>False while muted, and until a device asks for samples: sounds started then would never end.</summary>
    public bool IsAudible => _isHeard && !Muted;

    /// <summary>Resumes what muting halted.</summary>
    public void Play() => _isHalted = false;

    /// <summary>Plays a clip once, unless the track is crowded.</summary>
    /// <param name="pan">From -1, left, to 1.</param>
    public void Play(AudioClip clip, float volume = 1, float pitch = 1, float pan = 0)
    {
        lock (_gate)
        {
            if (IsAudible && volume > 0 && HasRoomFor(clip))
            {
                _voices.Add(new Voice(clip, volume, pitch, pan));
            }
        }
    }

    internal Voice Loop(AudioClip clip)
    {
        var voice = new Voice(clip, volume: 1, pitch: 1, pan: 0, loops: true);
        lock (_gate)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    internal void Release(Voice voice)
    {
        lock (_gate)
        {
            voice.FadeOut();
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    /// <summary>Adds the next stereo frames to a mix.</summary>
    internal void MixInto(Span<Vector2> mix)
    {
        lock (_gate)
        {
            var wanted = Muted || _isHalted ? 0 : Volume;
            var from = _isHeard ? _gain : wanted;
            _gain = Scalar.MoveTowards(from, wanted, mix.Length * Voice.FadePerFrame);
            _isHeard = true;
            if (from == 0 && _gain == 0)
            {
                _voices.RemoveAll(static voice => !voice.Loops || voice.IsFading);
                return;
            }

            foreach (var voice in _voices)
            {
                voice.MixInto(mix, from, _gain);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    private bool HasRoomFor(AudioClip clip)
    {
        var room = MaxVoicesOfClip;
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && (--room == 0 || voice.Time < ShortestRepeat))
            {
                return false;
            }
        }

        return _voices.Count < MaxVoices;
    }
}
