namespace Hearthmarch.Content.Sound;

/// <summary>Makes sound effects. Those with a pitch keep to the tune's key, G major, so none jars against it.</summary>
internal static class Recording
{
    // Levels in decibels: the more often a sound comes, the softer it is.
    public const float Faint = -32;
    public const float Soft = -24;
    public const float Plain = -19;
    public const float Bold = -16;
    public const float Mighty = -14;

    public static AudioClip Clip(float seconds, float level, Func<Wave, Wave> record) =>
        new(() => record(new Wave(seconds)).Mastered(level));

    /// <summary>The same sound at several pitches, for what is heard so often that one take would wear thin.</summary>
    public static AudioClip[] Takes(float[] pitches, float seconds, float level, Func<Wave, float, Wave> record) =>
        Array.ConvertAll(pitches, pitch => Clip(seconds, level, wave => record(wave, pitch)));
}
