using System.Globalization;

namespace Hearthmarch.Content.Sound;

/// <summary>
/// Music as text. "G4:2 F#5 - C4+E4:3" is a G of two beats, an F sharp and a rest of one beat each, and two notes
/// together for three. Bar lines are for the reader.
/// </summary>
internal static class Notation
{
    /// <summary>In semitones.</summary>
    public const int Octave = 12;

    /// <summary>Each at its distance from C.</summary>
    private const string Letters = "C D EF G A B";

    public static IEnumerable<Note> Read(string line)
    {
        var start = 0f;
        foreach (var (name, beats) in Words(line))
        {
            foreach (var pitch in name == "-" ? [] : name.Split('+'))
            {
                yield return new Note(PitchClass(pitch) + Octave * (pitch[^1] - '0' + 1), start, beats);
            }

            start += beats;
        }
    }

    /// <summary>The names in a line, of notes or of chords, each with its length.</summary>
    public static IEnumerable<(string Name, float Beats)> Words(string line) => line
        .Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select(word => word.Split(':'))
        .Select(parts => (parts[0], parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1));

    /// <summary>The root, third and fifth of a chord such as "G" or "Em", each at or just above the lowest key.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        int[] steps = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Array.ConvertAll(steps, step => lowest + (PitchClass(chord) + step + Octave - lowest % Octave) % Octave);
    }

    private static int PitchClass(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
