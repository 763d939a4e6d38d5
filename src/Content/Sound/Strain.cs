namespace Hearthmarch.Content.Sound;

/// <summary>Some bars of a tune, in <see cref="Notation"/>.</summary>
internal sealed record Strain(string Melody, string Chords)
{
    public float Beats => Notation.Words(Chords).Sum(chord => chord.Beats);
}
