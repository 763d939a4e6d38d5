/*
 * Holds the recipes for healing, springs, recruits, chests, building and magic. Each field gives
 * Clip in Recording a length, a level and a function that layers noises, struck sounds and short
 * tunes on a blank Wave, mostly ending with InRoom. Tunes are in the text that Notation reads,
 * with beat as the seconds of one beat, so the moment of a note can be worked out and other layers
 * set on it by their start times.
 */
using static Hearthmarch.Content.Sound.Instruments;
using static Hearthmarch.Content.Sound.Recording;
using static Hearthmarch.Content.Sound.Timbres;

namespace Hearthmarch.Content.Sound;

/// <summary>What loot, building and magic sound like.</summary>
internal static class RealmSounds
{
    /// <summary>
    /// The ninth harp note starts at 8 × 0.045 = 0.36 seconds, just as the pipes, which take 0.35
    /// to swell, reach their full breath.
    /// </summary>
    public static readonly AudioClip Heal = Clip(1.6f, Plain + 1, wave => wave
        .Play(Harp, "G4 A4 B4 D5 E5 G5 A5 B5 D6", beat: 0.045f, 0.6f)
        .Play(Pipes, "D5+G5", beat: 0.7f, 0.35f)
        .InRoom(0.5f));

    public static readonly AudioClip SpringStart = Clip(1.1f, Plain - 2, wave => wave
        .Scatter(12, Bubble, during: (0, 0.7f))
        .Play(Pipes, "G4+D5", beat: 0.7f, 0.3f)
        .InRoom(0.35f));

    public static readonly AudioClip SpringFinish = Clip(1.3f, Plain - 2, wave => wave
        .Scatter(3, Bubble, during: (0, 0.15f), 0.5f)
        .Play(Bell, "D6 B5+G6", beat: 0.13f)
        .InRoom(0.4f));

    /// <summary>
    /// The glide climbs an octave to about G5, and the marimba's B5 comes in before it ends.
    /// </summary>
    public static readonly AudioClip Restored = Clip(0.5f, Soft, wave => wave
        .Add(Glide((390, 784), 0.12f, attack: 0.01f))
        .Play(Marimba, "B5", beat: 0.2f, 0.6f, at: 0.08f));

    public static readonly AudioClip Join = Clip(0.2f, Soft, wave => wave
        .Add(Glide((240, 620), 0.11f, attack: 0.006f))
        .Add(Wood(587, 0.08f), 0.5f, at: 0.07f));

    public static readonly AudioClip ChestLands = Clip(0.5f, Plain, wave => wave
        .Add(Wood(180, 0.16f))
        .Add(Wood(215), 0.45f, at: 0.13f)
        .Scatter(4, Clink, during: (0.02f, 0.2f), 0.2f));

    public static readonly AudioClip Chest = Clip(0.9f, Plain + 1, wave => wave
        .Add(Wood(260))
        .Play(Marimba, "G5 B5 D6:2", beat: 0.06f, 0.8f, at: 0.03f)
        .Scatter(5, Clink, during: (0.12f, 0.4f), 0.35f)
        .InRoom(0.2f));

    /// <summary>
    /// Three knocks fall 0.11 seconds apart, and the drum and lute come in where a fourth would, at
    /// 0.33. The lute's six quick notes are over by 0.48, just ahead of the bells at 0.5. The
    /// knocks use a lambda because Wood has to fit the Instrument shape; the length of the note is
    /// ignored.
    /// </summary>
    public static readonly AudioClip Build = Clip(1.9f, Bold + 1, wave => wave
        .Add(Rush((200, 700), 0.5f, attack: 0.1f, flutter: 0.6f), 0.6f)
        .Play((pitch, _) => Wood(pitch), "G3 B3 D4", beat: 0.11f)
        .Add(Drum(98), at: 0.33f)
        .Play(Lute, "G3 D4 G4 B4 D5 G5", beat: 0.025f, 0.35f, at: 0.33f)
        .Play(Bell, "D6 G6", beat: 0.1f, 0.3f, at: 0.5f)
        .InRoom(0.35f));

    /// <summary>
    /// At 1.1 seconds three things meet: the rush ends its swell, the pipes change chord (0.2 +
    /// 0.9) and the bells begin. Move one and the others should follow.
    /// </summary>
    public static readonly AudioClip Fog = Clip(3.2f, Plain + 1, wave => wave
        .Add(Rush((260, 1500), 3, attack: 1.1f, width: 0.5f, flutter: 0.2f))
        .Play(Pipes, "C4+G4+E5 D4+B4+G5:1.5", beat: 0.9f, 0.2f, at: 0.2f)
        .Play(Bell, "G5 A5 B5 D6 E6 G6", beat: 0.16f, 0.2f, at: 1.1f)
        .InRoom(0.5f));

    public static readonly AudioClip Power = Clip(1.8f, Bold - 1, wave => wave
        .Add(Rush((400, 3600), 0.5f, attack: 0.3f, width: 0.3f), 0.7f)
        .Add(Glide((147, 587), 0.45f, attack: 0.25f), 0.4f)
        .Play(Bell, "D5+A5 E6 A6", beat: 0.08f, 0.5f, at: 0.3f)
        .InRoom(0.5f));

    public static readonly AudioClip Ready = Clip(1.5f, Plain - 2, wave => wave
        .Play(Bell, "A5 D6:3", beat: 0.16f)
        .InRoom(0.5f));

    /// <summary>
    /// Eight harp notes of 0.07 and two flute notes of 0.28 both take 0.56 seconds, which is when
    /// the flute reaches its long G5 and the bells join in.
    /// </summary>
    public static readonly AudioClip Wonder = Clip(2.6f, Bold - 1, wave => wave
        .Play(Harp, "C4 G4 C5 E5 D4 A4 D5 F#5", beat: 0.07f, 0.5f)
        .Play(Flute, "E5 F#5 G5:3", beat: 0.28f, 0.6f)
        .Play(Bell, "G5+B5+D6", beat: 0.8f, 0.3f, at: 0.56f)
        .InRoom(0.5f));
}
