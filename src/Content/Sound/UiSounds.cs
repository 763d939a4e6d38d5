/*
 * Builds each interface sound from a length in seconds, a level and a lambda that lays timbres and
 * notes into a wave. Sounds add up where they overlap, and whatever runs past the wave's end is
 * cut off. InRoom echoes only what has been laid down before it, so it stays last in a chain.
 */
using static Hearthmarch.Content.Sound.Instruments;
using static Hearthmarch.Content.Sound.Recording;
using static Hearthmarch.Content.Sound.Timbres;

namespace Hearthmarch.Content.Sound;

/// <summary>What buttons, windows and rewards sound like.</summary>
internal static class UiSounds
{
    public static readonly AudioClip Click = Clip(0.09f, Soft, wave => wave
        .Add(Glide((620, 880), 0.06f))
        .Add(Wood(1175, 0.035f), 0.4f));

    public static readonly AudioClip Toggle = Clip(0.16f, Soft, wave => wave
        .Add(Wood(784, 0.05f), 0.7f)
        .Add(Wood(1175, 0.07f), at: 0.06f));

    public static readonly AudioClip Open = Clip(0.3f, Soft, wave => wave
        .Add(Rush((600, 2200), 0.18f, attack: 0.08f), 0.4f)
        .Play(Marimba, "D5 G5", beat: 0.055f));

    public static readonly AudioClip Close = Clip(0.26f, Soft - 3, wave => wave
        .Add(Rush((1800, 500), 0.16f, attack: 0.04f), 0.4f)
        .Play(Marimba, "D5 G4", beat: 0.05f));

    /// <summary>
    /// The notes of each pair are a semitone apart, so they grate, and the second pair lies lower.
    /// </summary>
    public static readonly AudioClip Refusal = Clip(0.42f, Plain, wave => wave
        .Play(Marimba, "D#4+E4 A#3+B3", beat: 0.13f));

    public static readonly AudioClip Message = Clip(0.8f, Soft, wave => wave
        .Play(Marimba, "B5 G5:2", beat: 0.11f)
        .InRoom(0.3f));

    public static readonly AudioClip Coins = Clip(0.8f, Plain, wave => wave
        .Scatter(11, Clink, during: (0, 0.5f))
        .Add(Glide((260, 140), 0.08f), 0.5f));

    public static readonly AudioClip Purchase = Clip(1, Plain, wave => wave
        .Scatter(4, Clink, during: (0, 0.14f), 0.6f)
        .Play(Bell, "D6 G6", beat: 0.08f, at: 0.08f));

    /// <summary>
    /// The lute's four notes start at 0.05 and then every 0.06 seconds, so the bells at 0.29 fall
    /// where a fifth would.
    /// </summary>
    public static readonly AudioClip Upgrade = Clip(1.3f, Bold - 2, wave => wave
        .Add(Steel(784), 0.7f)
        .Play(Lute, "G4 B4 D5 G5", beat: 0.06f, 0.7f, at: 0.05f)
        .Play(Bell, "B5+G6", beat: 0.2f, 0.45f, at: 0.29f)
        .InRoom(0.3f));

    public static readonly AudioClip NewTask = Clip(1.2f, Plain, wave => wave
        .Add(Rush((1500, 3500), 0.2f, attack: 0.07f, flutter: 0.8f), 0.35f)
        .Play(Harp, "D5 A5", beat: 0.12f, at: 0.08f)
        .InRoom(0.3f));

    /// <summary>
    /// The harp's first note lasts three beats, so its chord meets the bell's long G6 at 0.3
    /// seconds.
    /// </summary>
    public static readonly AudioClip TaskComplete = Clip(1.7f, Bold, wave => wave
        .Play(Bell, "G5 B5 D6 G6:4", beat: 0.1f)
        .Play(Harp, "G4:3 B4+D5", beat: 0.1f, 0.5f)
        .InRoom(0.35f));

    public static readonly AudioClip Claim = Clip(1.3f, Bold - 2, wave => wave
        .Play(Harp, "G4 B4 D5 G5 B5", beat: 0.035f, 0.5f)
        .Scatter(14, Clink, during: (0.1f, 0.9f), 0.8f));

    /// <summary>
    /// The horn's last chord comes after 1 + 1 + 1 + 2 + 1 = 6 beats, and 6 * 0.115 = 0.69 seconds,
    /// just as the bells and drum enter. A new horn beat needs both of those times changed.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip(2.5f, Bold + 1, wave => wave
        .Play(Horn, "G4 B4 D5 B4+G5:2 A4+F#5 B4+D5+G5:6", beat: 0.115f, 0.6f)
        .Play(Bell, "G5 B5 D6 G6 B6 D7", beat: 0.06f, 0.3f, at: 0.69f)
        .Add(Drum(98), at: 0.69f)
        .InRoom(0.4f));
}
