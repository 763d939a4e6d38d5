/*
 * Sets out the background music as text: four strains of eight bars, and a form that gives the
 * order they are played in and the lineup for each. Every strain's chords add up to 48 beats, so
 * the seven sections make 336. A strain counts its beats from the chords alone, so a melody that
 * grows or shrinks leaves that count unchanged.
 */
namespace Hearthmarch.Content.Sound;

/// <summary>The background music: an air in G major and six-eight time. A beat is an eighth.</summary>
internal static class Tune
{
    private static readonly Strain SettingOut = new(
        """
        G4:2 B4 D5:2 B4  | C5:2 E5 D5:3     | B4:2 G4 B4 C5 D5 | A4:5 -       |
        G4:2 B4 D5:2 G5  | E5:2 C5 G5:2 E5  | D5:2 B4 C5 B4 G4 | A4:5 -       |
        """,
        "G:6 | C:3 G:3 | Em:6 | D:6 | G:6 | C:6 | G:3 C:3 | D:6");

    private static readonly Strain Homecoming = new(
        """
        G4:2 B4 D5:2 B4  | C5:2 E5 D5:3     | B4:2 G4 B4 C5 D5 | A4:3 D5:2 C5 |
        B4:2 D5 G5:2 F#5 | E5:2 D5 C5:2 E5  | D5:2 B4 A4:2 F#4 | G4:5 -       |
        """,
        "G:6 | C:3 G:3 | Em:6 | D:6 | G:6 | C:6 | G:3 D:3 | G:6");

    /// <summary>
    /// The F5 in the seventh bar is natural, outside G major, to agree with the F chord under it.
    /// </summary>
    private static readonly Strain FarHills = new(
        """
        E5:3 G5:2 E5     | F#5:2 D5 B4:3    | C5 D5 E5 G5:2 E5 | D5:5 -       |
        C5:2 E5 A5:2 G5  | G5:2 E5 B4:3     | A4:2 C5 F5:2 E5  | D5:5 -       |
        """,
        "Em:6 | Bm:6 | C:6 | G:6 | Am:6 | Em:6 | F:6 | D:6");

    private static readonly Strain LookingBack = new(
        """
        E5:3 G5:2 E5     | F#5:2 D5 B4:3    | C5 D5 E5 G5:2 E5 | D5:3 B4:2 D5 |
        E5:3 C5:2 E5     | D5:2 B4 G4:2 B4  | C5:2 B4 A4:2 G4  | A4:5 -       |
        """,
        "Em:6 | Bm:6 | C:6 | G:6 | C:6 | G:3 Em:3 | Am:6 | D:6");

    /// <summary>
    /// Must stay below the strains: static initialisers run from top to bottom, and above them this
    /// would hold nulls.
    /// </summary>
    private static readonly (Strain Strain, Lineup Lineup)[] Form =
    [
        (SettingOut, Lineup.Lute | Lineup.Strum),
        (Homecoming, Lineup.Flute | Lineup.Arpeggio),
        (SettingOut, Lineup.Flute | Lineup.Arpeggio),
        (Homecoming, Lineup.Flute | Lineup.Lute | Lineup.Arpeggio | Lineup.Pipes),
        (FarHills, Lineup.Flute | Lineup.Strum | Lineup.Pipes),
        (LookingBack, Lineup.Flute | Lineup.Arpeggio | Lineup.Pipes),
        (Homecoming, Lineup.Lute | Lineup.Bells | Lineup.Arpeggio),
    ];

    public static AudioClip Clip { get; } = new(() => new Ensemble(Form).Perform()) { Channels = 2 };
}
