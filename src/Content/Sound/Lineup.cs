namespace Hearthmarch.Content.Sound;

/// <summary>Who plays in a strain besides the bass, who always does. Flute, lute and bells take the melody.</summary>
[Flags]
internal enum Lineup
{
    Flute = 1,
    Lute = 2,
    Bells = 4,
    Arpeggio = 8,
    Strum = 16,
    Pipes = 32,
}
