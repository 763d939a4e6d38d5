namespace Hearthmarch.Content.Sound;

/// <summary>Arranges strains for the band and plays them into a stereo loop that has no seam.</summary>
internal sealed class Ensemble((Strain Strain, Parts Parts)[] form)
{
    private const float Beat = 0.32f;
    private const int BeatsPerPulse = 3;
    private const int LowestBassKey = 40;
    private const int LowestChordKey = 55;
    private const int Octave = 12;
    private const float Level = 0.095f;
    private const float Wetness = 0.42f;

    // Nobody is a machine: a note may be so many seconds late, and softer by such a share.
    private const float Looseness = 0.012f;
    private const float Unevenness = 0.2f;

    private static readonly Player Flute = new(Instruments.Flute, Gain: 0.68f, Pan: 0.1f);
    private static readonly Player Lute = new(Instruments.Lute, Gain: 1.7f, Pan: 0.35f);
    private static readonly Player Bells = new(Instruments.Bell, Gain: 0.25f, Pan: -0.2f);
    private static readonly Player Harp = new(Instruments.Harp, Gain: 0.6f, Pan: -0.4f);
    private static readonly Player Pipes = new(Instruments.Pipes, Gain: 0.14f, Pan: 0.3f);
    private static readonly Player Bass = new(Instruments.Bass, Gain: 0.9f, Pan: 0);

    /// <summary>Up the chord's four notes and down again, over a bar.</summary>
    private static readonly int[] Ripple = [0, 1, 2, 3, 2, 1];

    private readonly Wave[] _sides = [Side(form), Side(form)];
    private readonly Dictionary<(Player, int Key, float Beats), float[]> _notes = [];
    private int _played;

    /// <summary>Interleaved stereo samples.</summary>
    public float[] Perform()
    {
        var start = 0f;
        foreach (var (strain, parts) in form)
        {
            PlayMelody(strain.Melody, parts, start);
            foreach (var (chord, beats) in Notation.Words(strain.Chords))
            {
                Accompany(chord, parts, start, beats);
                start += beats;
            }
        }

        var stereo = new float[2 * _sides[0].Samples.Length];
        Parallel.For(0, _sides.Length, side => Record(side, stereo));
        return stereo;
    }

    private static Wave Side((Strain Strain, Parts Parts)[] form) =>
        new(form.Sum(row => row.Strain.Beats) * Beat) { Loops = true };

    private void PlayMelody(string melody, Parts parts, float start)
    {
        foreach (var written in Notation.Read(melody))
        {
            var note = written with { Start = start + written.Start };
            if (parts.HasFlag(Parts.Flute))
            {
                Play(Flute, note);
            }

            if (parts.HasFlag(Parts.Lute))
            {
                Play(Lute, note, parts.HasFlag(Parts.Flute) ? 0.3f : 1);
            }

            if (parts.HasFlag(Parts.Bells) && note.Start % BeatsPerPulse == 0)
            {
                Play(Bells, note with { Key = note.Key + Octave });
            }
        }
    }

    private void Accompany(string chord, Parts parts, float start, float beats)
    {
        const float StrumGap = 0.11f;
        var bass = Notation.Triad(chord, LowestBassKey);
        int[] keys = [.. Notation.Triad(chord, LowestChordKey).Order()];
        for (var beat = 0; beat < beats; beat++)
        {
            var time = start + beat;
            if (beat % BeatsPerPulse == 0)
            {
                Play(Bass, new(beat == 0 ? bass[0] : bass[^1], time, BeatsPerPulse), beat == 0 ? 1 : 0.6f);
            }

            if (parts.HasFlag(Parts.Arpeggio))
            {
                var step = Ripple[(int)time % Ripple.Length];
                Play(Harp, new(keys[step % keys.Length] + step / keys.Length * Octave, time, 1));
            }
        }

        for (var i = 0; i < keys.Length; i++)
        {
            if (parts.HasFlag(Parts.Strum))
            {
                Play(Harp, new(keys[i], start + i * StrumGap, beats), 0.8f);
            }

            if (parts.HasFlag(Parts.Pipes))
            {
                Play(Pipes, new(keys[i], start, beats));
            }
        }
    }

    private void Play(Player player, Note note, float force = 1)
    {
        if (!_notes.TryGetValue((player, note.Key, note.Beats), out var sound))
        {
            _notes[(player, note.Key, note.Beats)] = sound = player.Instrument(note.Frequency, note.Beats * Beat);
        }

        _played++;
        var accent = note.Start % BeatsPerPulse == 0 ? 1 : 0.85f;
        var gain = player.Gain * force * accent * (1 - Unevenness * Noise.Hash(_played, 0));
        var time = note.Start * Beat + Looseness * Noise.Hash(_played, 1);
        _sides[0].Add(sound, gain * MathF.Sqrt(1 - player.Pan), time);
        _sides[1].Add(sound, gain * MathF.Sqrt(1 + player.Pan), time);
    }

    private void Record(int side, float[] stereo)
    {
        // The room hears the tune's end first, so that its start carries the echo across the seam.
        var (dry, room) = (_sides[side].Samples, new Room(size: 1.3f + 0.13f * side));
        room.Echo(dry.AsSpan(^Wave.Frames(4)));
        var echo = room.Echo(dry);
        for (var i = 0; i < dry.Length; i++)
        {
            stereo[2 * i + side] = (dry[i] + Wetness * echo[i]) * Level;
        }
    }

    private sealed record Player(Instrument Instrument, float Gain, float Pan);
}
