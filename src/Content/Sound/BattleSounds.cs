/*
 * Holds the recipes for marching and fighting effects. A recipe is a function from a blank Wave to
 * a filled one: the chain mixes in sounds from Timbres and Instruments, each with its own gain and
 * start time, and often ends with the echo of a room. Clip and Takes in Recording wrap it in an
 * AudioClip with a length in seconds and a level in decibels. Start times are written by hand to
 * meet beats of the music, so a changed tempo means changed times too.
 */
using static Hearthmarch.Content.Sound.Instruments;
using static Hearthmarch.Content.Sound.Recording;
using static Hearthmarch.Content.Sound.Timbres;

namespace Hearthmarch.Content.Sound;

/// <summary>What marching and fighting sound like.</summary>
internal static class BattleSounds
{
    /// <summary>Seconds from the start of <see cref="Swords"/> to the ring of the steel.</summary>
    public const float SwordWhoosh = 0.15f;

    /// <summary>
    /// Takes builds one clip per pitch. The thud is the same in all three, and only the rush
    /// follows the pitch: the first take sweeps from 1240 down to 620.
    /// </summary>
    public static readonly AudioClip[] Steps = Takes([620, 760, 900], 0.12f, Faint, (wave, pitch) => wave
        .Add(Glide((170, 80), 0.07f, attack: 0.004f), 0.7f)
        .Add(Rush((pitch * 2, pitch), 0.1f, attack: 0.008f)));

    /// <summary>
    /// For the take at 1040 the swing sweeps from 728 up to 2080, and the steel follows at
    /// SwordWhoosh. The ring needs 0.15 + 0.28 = 0.43 seconds, which just fits into the clip's
    /// 0.45.
    /// </summary>
    public static readonly AudioClip[] Swords = Takes([1040, 1230, 1410], 0.45f, Soft, (wave, pitch) => wave
        .Add(Rush((pitch * 0.7f, pitch * 2), 0.2f, attack: 0.11f, width: 0.5f), 0.6f)
        .Add(Rush((4200, 2500), 0.035f), 0.6f, at: SwordWhoosh)
        .Add(Steel(pitch, 0.28f), at: SwordWhoosh));

    public static readonly AudioClip Arrow = Clip(0.35f, Soft, wave => wave
        .Add(Strike(196, 0.14f, [(1, 1), (2, 0.8f), (3, 0.6f), (5, 0.3f)]))
        .Add(Rush((3400, 1400), 0.3f, attack: 0.05f, width: 0.25f), 0.7f, at: 0.02f));

    /// <summary>
    /// The scattered knocks ignore the share they are given, so all three have one pitch and differ
    /// by their place in time.
    /// </summary>
    public static readonly AudioClip ArrowHit = Clip(0.18f, Soft - 2, wave => wave
        .Add(Wood(420, 0.09f))
        .Add(Rush((2600, 1200), 0.04f), 0.6f)
        .Scatter(3, _ => Wood(300, 0.04f), during: (0.04f, 0.13f), 0.25f));

    public static readonly AudioClip Hit = Clip(0.18f, Soft, wave => wave
        .Add(Glide((280, 90), 0.13f))
        .Add(Rush((1500, 500), 0.08f), 0.9f));

    public static readonly AudioClip Death = Clip(0.42f, Plain - 2, wave => wave
        .Add(Glide((560, 130), 0.2f, attack: 0.006f), 0.7f)
        .Add(Rush((1700, 350), 0.38f, attack: 0.025f)));

    public static readonly AudioClip BossDeath = Clip(2.6f, Mighty, wave => wave
        .Add(Growl((48, 120), mouth: 620, 1.3f), 0.7f)
        .Add(Drum(62))
        .Add(Rush((900, 90), 2.2f, attack: 0.02f, flutter: 0.6f))
        .Scatter(12, Rubble, during: (0.3f, 1.6f), 0.25f)
        .InRoom(0.35f));

    /// <summary>
    /// The third horn note comes after two beats of 0.1 seconds, so the second, full drum stroke at
    /// 0.2 lands on it.
    /// </summary>
    public static readonly AudioClip BattleStart = Clip(1.3f, Bold - 2, wave => wave
        .Play(Horn, "D4 D4 D4+A4:4", beat: 0.1f, 0.6f)
        .Add(Drum(73), 0.7f)
        .Add(Drum(73), at: 0.2f)
        .InRoom(0.35f));

    public static readonly AudioClip Win = Clip(1.8f, Bold, wave => wave
        .Play(Horn, "D4+B4 E4+C5 F#4+A4+D5 G4+B4+G5:5", beat: 0.12f, 0.5f)
        .Play(Bell, "D6 G6 B6", beat: 0.07f, 0.25f, at: 0.36f)
        .Add(Drum(98), 0.9f, at: 0.36f)
        .InRoom(0.4f));

    /// <summary>
    /// Horn and bass both last seven beats: 4 × 1 + 3 against 3 + 1 + 3. At 0.28 seconds a beat
    /// that is 1.96 seconds, and the rest of the clip is left to the room.
    /// </summary>
    public static readonly AudioClip Defeat = Clip(2.7f, Bold - 1, wave => wave
        .Play(Horn, "G4+B4 F#4+A4 E4+G4 D#4+F#4 B3+E4:3", beat: 0.28f, 0.5f)
        .Play(Bass, "E3:3 B2 E2:3", beat: 0.28f, 0.8f)
        .InRoom(0.4f));

    public static readonly AudioClip Roar = Clip(1.9f, Mighty - 1, wave => wave
        .Add(Growl((62, 135), mouth: 780, 1.4f))
        .Add(Growl((45, 92), mouth: 480, 1.5f), 0.6f)
        .InRoom(0.4f));

    public static readonly AudioClip Shockwave = Clip(1.4f, Mighty - 1, wave => wave
        .Add(Glide((150, 38), 0.6f))
        .Add(Rush((1100, 110), 1.1f, flutter: 0.4f), 1.2f)
        .Scatter(9, Rubble, during: (0.1f, 0.9f), 0.3f)
        .InRoom(0.25f));

    /// <summary>One gust; several that overlap make a breath of any length.</summary>
    public static readonly AudioClip Fire = Clip(1, Bold - 2, wave => wave
        .Add(Rush((420, 260), 1, attack: 0.16f, flutter: 0.7f))
        .Add(Rush((1300, 2200), 0.9f, attack: 0.12f, flutter: 0.5f), 0.45f)
        .Scatter(16, Crackle, during: (0.05f, 0.8f), 0.35f));

    /// <summary>
    /// The crackles all start within the first 0.09 seconds, before the long low rush has swelled
    /// for its 0.12, so the crack leads the rumble.
    /// </summary>
    public static readonly AudioClip Thunder = Clip(2.2f, Mighty, wave => wave
        .Scatter(7, Crackle, during: (0, 0.09f), 0.8f)
        .Add(Rush((3800, 500), 0.4f, flutter: 0.6f))
        .Add(Glide((130, 42), 0.45f), 0.6f, at: 0.02f)
        .Add(Rush((340, 80), 2, attack: 0.12f, flutter: 1), 0.9f)
        .InRoom(0.35f));
}
