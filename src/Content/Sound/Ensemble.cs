namespace Hearthmarch.Content.Sound;

/// <summary>Arranges strains for the band and plays them into a stereo loop that has no seam.</summary>
internal sealed class Ensemble((Strain Strain, Parts Parts)[] form)
{
    private const int Sides = 2;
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

    // All is mixed in this one array, since a copy of a whole tune weighs tens of megabytes.
    private readonly float[] _stereo = new float[Sides * Wave.Frames(form.Sum(row => row.Strain.Beats) * Beat)];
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

        for (var side = 0; side < Sides; side++)
        {
            AddRoom(side);
        }

        return _stereo;
    }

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
        var (left, right) = (gain * MathF.Sqrt(1 - player.Pan), gain * MathF.Sqrt(1 + player.Pan));
        var at = Sides * Wave.Frames(time);
        foreach (var sample in sound)
        {
            // What runs over the end comes in again at the start.
            at = at < _stereo.Length ? at : 0;
            _stereo[at++] += sample * left;
            _stereo[at++] += sample * right;
        }
    }

    private void AddRoom(int side)
    {
        // The room hears the tune's end first, so that its start carries the echo across the seam.
        var room = new Room(size: 1.3f + 0.13f * side);
        for (var i = _stereo.Length - Sides * Wave.Frames(4) + side; i < _stereo.Length; i += Sides)
        {
            room.Echo(_stereo[i]);
        }

        for (var i = side; i < _stereo.Length; i += Sides)
        {
            _stereo[i] = (_stereo[i] + Wetness * room.Echo(_stereo[i])) * Level;
        }
    }

    private sealed record Player(Instrument Instrument, float Gain, float Pan);
}
