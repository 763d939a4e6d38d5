namespace Hearthmarch.Content.Sound;

/// <param name="Key">In semitones; 60 is the middle C.</param>
/// <param name="Start">In beats.</param>
internal readonly record struct Note(int Key, float Start, float Beats)
{
    private const int ConcertA = 69;

    public float Frequency => 440 * float.Exp2((Key - ConcertA) / 12f);
}
