/*
 * Turns a form, which is a list of strains with their lineups, into one looped tune. Perform walks
 * the form with a clock in beats: for each strain it plays the melody, then the accompaniment
 * chord by chord, and the chords move the clock on. Each note goes through Play, which renders it
 * or takes it from a cache and adds it to the shared stereo array. Once all notes are in, each
 * side gets its own echo and the final level. Perform works in place and returns that same array,
 * so call it once per Ensemble.
 */
namespace Hearthmarch.Content.Sound;

/// <summary>Arranges strains for the band and plays them into a stereo loop that has no seam.</summary>
internal sealed class Ensemble((Strain Strain, Lineup Lineup)[] form)
{
    /// <summary>
    /// Left samples lie at even places and right ones at odd, so an index into the array is this
    /// many times the frame number.
    /// </summary>
    private const int Sides = 2;
    private const float Beat = 0.32f;
    private const int BeatsPerPulse = 3;
    /// <summary>
    /// Triad puts each note of a chord within the octave that starts here. For G the bass gets 43,
    /// 47 and 50; for C the fifth, 43, lies below the root, 48.
    /// </summary>
    private const int LowestBassKey = 40;
    private const int LowestChordKey = 55;
    private const float Level = 0.095f;
    private const float Wetness = 0.42f;

    // So as not to sound mechanical, a note may be so many seconds late, and softer by such a share.
    private const float Looseness = 0.012f;
    private const float Unevenness = 0.2f;

    /// <summary>
    /// Instruments peak at 1, so Gain is a note's peak before force and accent. Pan runs from -1,
    /// left, to 1, right; beyond that Play would take the root of a negative number.
    /// </summary>
    private static readonly Musician Flute = new(Instruments.Flute, Gain: 0.68f, Pan: 0.1f);
    private static readonly Musician Lute = new(Instruments.Lute, Gain: 1.7f, Pan: 0.35f);
    private static readonly Musician Bells = new(Instruments.Bell, Gain: 0.25f, Pan: -0.2f);
    private static readonly Musician Harp = new(Instruments.Harp, Gain: 0.6f, Pan: -0.4f);
    private static readonly Musician Pipes = new(Instruments.Pipes, Gain: 0.14f, Pan: 0.3f);
    private static readonly Musician Bass = new(Instruments.Bass, Gain: 0.9f, Pan: 0);

    /// <summary>Up the chord's four notes and down again, over a bar.</summary>
    private static readonly int[] Ripple = [0, 1, 2, 3, 2, 1];

    // All is mixed in this one array, since a copy of a whole tune weighs tens of megabytes.
    private readonly float[] _stereo = new float[Sides * Wave.Frames(form.Sum(row => row.Strain.Beats) * Beat)];
    /// <summary>
    /// Start and force are left out of the key because they are applied while mixing. The cached
    /// samples are shared by all repeats of a note and must not be changed.
    /// </summary>
    private readonly Dictionary<(Musician, int Key, float Beats), float[]> _notes = [];
    private int _played;

    /// <summary>Interleaved stereo samples.</summary>
    public float[] Perform()
    {
        var start = 0f;
        foreach (var (strain, lineup) in form)
        {
            // This must come before the chords, which move start on to the next strain. The array
            // is sized by Strain.Beats but the clock runs on chord lengths, so the two have to
            // agree.
            PlayMelody(strain.Melody, lineup, start);
            foreach (var (chord, beats) in Notation.Words(strain.Chords))
            {
                Accompany(chord, lineup, start, beats);
                start += beats;
            }
        }

        // The room may come only after the last note, since a note that runs over the end still
        // changes the start.
        for (var side = 0; side < Sides; side++)
        {
            AddRoom(side);
        }

        return _stereo;
    }

    private void PlayMelody(string melody, Lineup lineup, float start)
    {
        foreach (var written in Notation.Read(melody))
        {
            var note = written with { Start = start + written.Start };
            if (lineup.HasFlag(Lineup.Flute))
            {
                Play(Flute, note);
            }

            if (lineup.HasFlag(Lineup.Lute))
            {
                Play(Lute, note, lineup.HasFlag(Lineup.Flute) ? 0.3f : 1);
            }

            // The test is exact, so it relies on note lengths whose sums a float holds exactly,
            // such as halves and quarters. It counts from the start of the tune, as the accent in
            // Play does.
            if (lineup.HasFlag(Lineup.Bells) && note.Start % BeatsPerPulse == 0)
            {
                Play(Bells, note with { Key = note.Key + Notation.Octave });
            }
        }
    }

    private void Accompany(string chord, Lineup lineup, float start, float beats)
    {
        const float StrumGap = 0.11f;
        var bass = Notation.Triad(chord, LowestBassKey);
        // Triad gives root, third and fifth, which need not rise: D comes as 62, 66, 57. Sorted to
        // 57, 62, 66, it can be rippled and strummed upwards.
        int[] keys = [.. Notation.Triad(chord, LowestChordKey).Order()];
        for (var beat = 0; beat < beats; beat++)
        {
            var time = start + beat;
            if (beat % BeatsPerPulse == 0)
            {
                // The root opens the chord, and every third beat after it brings a softer fifth.
                // Each is held for a whole pulse, even if the chord is shorter.
                Play(Bass, new(beat == 0 ? bass[0] : bass[^1], time, BeatsPerPulse), beat == 0 ? 1 : 0.6f);
            }

            if (lineup.HasFlag(Lineup.Arpeggio))
            {
                // The step follows the tune's clock and not the chord's, so a chord that changes
                // within the bar carries the ripple on instead of starting it again.
                var step = Ripple[(int)time % Ripple.Length];
                // A triad has three notes, so step 3 wraps to the lowest, an octave up. G gives
                // 55, 59, 62, 67, 62, 59.
                Play(Harp, new(keys[step % keys.Length] + step / keys.Length * Notation.Octave, time, 1));
            }
        }

        for (var i = 0; i < keys.Length; i++)
        {
            if (lineup.HasFlag(Lineup.Strum))
            {
                Play(Harp, new(keys[i], start + i * StrumGap, beats), 0.8f);
            }

            if (lineup.HasFlag(Lineup.Pipes))
            {
                Play(Pipes, new(keys[i], start, beats));
            }
        }
    }

    private void Play(Musician musician, Note note, float force = 1)
    {
        if (!_notes.TryGetValue((musician, note.Key, note.Beats), out var sound))
        {
            _notes[(musician, note.Key, note.Beats)] = sound = musician.Instrument(note.Frequency, note.Beats * Beat);
        }

        // The running count seeds both the softness and the delay, so a note added early in the
        // tune alters those of all that follow.
        _played++;
        var accent = note.Start % BeatsPerPulse == 0 ? 1 : 0.85f;
        var gain = musician.Gain * force * accent * (1 - Unevenness * Noise.Hash(_played, 0));
        var time = note.Start * Beat + Looseness * Noise.Hash(_played, 1);
        // The squares of the two gains add up to the same sum at any pan, so a player keeps its
        // power wherever it sits. The lute at 0.35 gets about 0.81 left and 1.16 right.
        var (left, right) = (gain * MathF.Sqrt(1 - musician.Pan), gain * MathF.Sqrt(1 + musician.Pan));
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
        // These answers are thrown away; the room just needs to fill up on samples the next loop
        // has not yet overwritten. The tune must last at least four seconds, which is 13 beats, or
        // the index would start below zero.
        for (var i = _stereo.Length - Sides * Wave.Frames(4) + side; i < _stereo.Length; i += Sides)
        {
            room.Echo(_stereo[i]);
        }

        for (var i = side; i < _stereo.Length; i += Sides)
        {
            _stereo[i] = (_stereo[i] + Wetness * room.Echo(_stereo[i])) * Level;
        }
    }

    private sealed record Musician(Instrument Instrument, float Gain, float Pan);
}
