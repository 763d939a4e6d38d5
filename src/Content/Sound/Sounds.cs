/*
 * Declares the effects for menus, rewards, battle and magic as recipes, not as samples. Clip wraps
 * a recipe in an AudioClip: when the clip's function is run, it makes a blank Wave of the given
 * seconds, lets the recipe layer sounds on it, and masters the result to a level. Takes does the
 * same for several pitches. The small makers at the end, such as Drum and Bubble, build sounds
 * that recipes share. No clip uses another, so the order of the fields is free.
 */
using static Hearthmarch.Content.Sound.Instruments;
using static Hearthmarch.Content.Sound.Timbres;

namespace Hearthmarch.Content.Sound;

/// <summary>Every sound effect. Those that have a pitch are in the tune's key, G major, so none jars against it.</summary>
internal static class Sounds
{
    /// <summary>Seconds from the start of <see cref="Swords"/> to the ring of the steel.</summary>
    public const float SwordWhoosh = 0.15f;

    // Levels in decibels: the more often a sound comes, the softer it is.
    private const float Faint = -32;
    /// <summary>
    /// Recipes shift these by a few decibels where a step is too coarse: Soft - 3 is -27 and
    /// softer, Plain + 1 is -18 and louder.
    /// </summary>
    private const float Soft = -24;
    private const float Plain = -19;
    private const float Bold = -16;
    /// <summary>
    /// This is 18 decibels above Faint, or about eight times the amplitude.
    /// </summary>
    private const float Mighty = -14;

    /// <summary>
    /// The knock at 1175 is a D6, the fifth of the key; Toggle ends on the same note.
    /// </summary>
    public static readonly AudioClip Click = Clip(0.09f, Soft, wave => wave
        .Add(Glide((620, 880), 0.06f))
        .Add(Wood(1175, 0.035f), 0.4f));

    public static readonly AudioClip Toggle = Clip(0.16f, Soft, wave => wave
        .Add(Wood(784, 0.05f), 0.7f)
        .Add(Wood(1175, 0.07f), at: 0.06f));

    /// <summary>
    /// Both the rush and the two notes rise here, while Close lets both fall and is three decibels
    /// softer. Change them as a pair.
    /// </summary>
    public static readonly AudioClip Open = Clip(0.3f, Soft, wave => wave
        .Add(Rush((600, 2200), 0.18f, attack: 0.08f), 0.4f)
        .Play(Marimba, "D5 G5", beat: 0.055f));

    public static readonly AudioClip Close = Clip(0.26f, Soft - 3, wave => wave
        .Add(Rush((1800, 500), 0.16f, attack: 0.04f), 0.4f)
        .Play(Marimba, "D5 G4", beat: 0.05f));

    /// <summary>
    /// The one menu sound meant to jar: each pair is a semitone apart, and D# and A# lie outside G
    /// major.
    /// </summary>
    public static readonly AudioClip Refusal = Clip(0.42f, Plain, wave => wave
        .Play(Marimba, "D#4+E4 A#3+B3", beat: 0.13f));

    public static readonly AudioClip Message = Clip(0.8f, Soft, wave => wave
        .Play(Marimba, "B5 G5:2", beat: 0.11f)
        .InRoom(0.3f));

    /// <summary>
    /// The coins start at any time in the first half second, so the clip runs on to 0.8 to let the
    /// last of them ring.
    /// </summary>
    public static readonly AudioClip Coins = Clip(0.8f, Plain, wave => wave
        .Scatter(11, Clink, during: (0, 0.5f))
        .Add(Glide((260, 140), 0.08f), 0.5f));

    public static readonly AudioClip Purchase = Clip(1, Plain, wave => wave
        .Scatter(4, Clink, during: (0, 0.14f), 0.6f)
        .Play(Bell, "D6 G6", beat: 0.08f, at: 0.08f));

    /// <summary>
    /// Four lute notes of 0.06 seconds from 0.05 on end at 0.29, where the bells answer.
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
    /// The harp holds G4 for three beats, so its B4+D5 falls together with the bell's last and
    /// longest note, at 0.3 seconds.
    /// </summary>
    public static readonly AudioClip TaskComplete = Clip(1.7f, Bold, wave => wave
        .Play(Bell, "G5 B5 D6 G6:4", beat: 0.1f)
        .Play(Harp, "G4:3 B4+D5", beat: 0.1f, 0.5f)
        .InRoom(0.35f));

    /// <summary>
    /// The harp's run has begun its last note by 0.14 seconds; the coins start to fall at 0.1 and
    /// go on alone.
    /// </summary>
    public static readonly AudioClip Claim = Clip(1.3f, Bold - 2, wave => wave
        .Play(Harp, "G4 B4 D5 G5 B5", beat: 0.035f, 0.5f)
        .Scatter(14, Clink, during: (0.1f, 0.9f), 0.8f));

    /// <summary>
    /// The final chord comes after 3 + 2 + 1 = 6 beats of 0.115 seconds, which is 0.69. The bells
    /// and the drum start there, so a new tempo needs a new time for both.
    /// </summary>
    public static readonly AudioClip LevelUp = Clip(2.5f, Bold + 1, wave => wave
        .Play(Horn, "G4 B4 D5 B4+G5:2 A4+F#5 B4+D5+G5:6", beat: 0.115f, 0.6f)
        .Play(Bell, "G5 B5 D6 G6 B6 D7", beat: 0.06f, 0.3f, at: 0.69f)
        .Add(Drum(98), at: 0.69f)
        .InRoom(0.4f));

    /// <summary>
    /// Level is Faint, the lowest of the five, as steps are heard the most.
    /// </summary>
    public static readonly AudioClip[] Steps = Takes([620, 760, 900], 0.12f, Faint, (wave, pitch) => wave
        .Add(Glide((170, 80), 0.07f, attack: 0.004f), 0.7f)
        .Add(Rush((pitch * 2, pitch), 0.1f, attack: 0.008f)));

    /// <summary>
    /// Callers can use SwordWhoosh to time the blow, so the two layers that make the clash take
    /// their start from it and not from a number of their own.
    /// </summary>
    public static readonly AudioClip[] Swords = Takes([1040, 1230, 1410], 0.45f, Soft, (wave, pitch) => wave
        .Add(Rush((pitch * 0.7f, pitch * 2), 0.2f, attack: 0.11f, width: 0.5f), 0.6f)
        .Add(Rush((4200, 2500), 0.035f), 0.6f, at: SwordWhoosh)
        .Add(Steel(pitch, 0.28f), at: SwordWhoosh));

    /// <summary>
    /// The partials are whole multiples of 196, a G3, so the string has a clear pitch: 196, 392,
    /// 588 and 980.
    /// </summary>
    public static readonly AudioClip Arrow = Clip(0.35f, Soft, wave => wave
        .Add(Strike(196, 0.14f, [(1, 1), (2, 0.8f), (3, 0.6f), (5, 0.3f)]))
        .Add(Rush((3400, 1400), 0.3f, attack: 0.05f, width: 0.25f), 0.7f, at: 0.02f));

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

    /// <summary>
    /// The drum and the growl start at once, while the rubble waits 0.3 seconds and falls until
    /// 1.6, under the tail of the long rush.
    /// </summary>
    public static readonly AudioClip BossDeath = Clip(2.6f, Mighty, wave => wave
        .Add(Growl((48, 120), mouth: 620, 1.3f), 0.7f)
        .Add(Drum(62))
        .Add(Rush((900, 90), 2.2f, attack: 0.02f, flutter: 0.6f))
        .Scatter(12, Rubble, during: (0.3f, 1.6f), 0.25f)
        .InRoom(0.35f));

    public static readonly AudioClip BattleStart = Clip(1.3f, Bold - 2, wave => wave
        .Play(Horn, "D4 D4 D4+A4:4", beat: 0.1f, 0.6f)
        .Add(Drum(73), 0.7f)
        .Add(Drum(73), at: 0.2f)
        .InRoom(0.35f));

    /// <summary>
    /// The last horn chord follows three beats of 0.12 seconds, so bells and drum enter with it at
    /// 0.36.
    /// </summary>
    public static readonly AudioClip Win = Clip(1.8f, Bold, wave => wave
        .Play(Horn, "D4+B4 E4+C5 F#4+A4+D5 G4+B4+G5:5", beat: 0.12f, 0.5f)
        .Play(Bell, "D6 G6 B6", beat: 0.07f, 0.25f, at: 0.36f)
        .Add(Drum(98), 0.9f, at: 0.36f)
        .InRoom(0.4f));

    /// <summary>
    /// The bass holds E3 under the first three chords, then moves to B2 with the D#4 and to E2 with
    /// the close. That D# is not in G major; it leads back to E.
    /// </summary>
    public static readonly AudioClip Defeat = Clip(2.7f, Bold - 1, wave => wave
        .Play(Horn, "G4+B4 F#4+A4 E4+G4 D#4+F#4 B3+E4:3", beat: 0.28f, 0.5f)
        .Play(Bass, "E3:3 B2 E2:3", beat: 0.28f, 0.8f)
        .InRoom(0.4f));

    /// <summary>
    /// Two growls of nearly the same length, the lower one softer, are heard as a single throat.
    /// The clip leaves about 0.4 seconds after them for the echo.
    /// </summary>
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
    /// Layers enter from high to low: crackles at once, the falling glide at 0.02 seconds, and the
    /// deep rush, which needs 0.12 to swell and then lasts longest.
    /// </summary>
    public static readonly AudioClip Thunder = Clip(2.2f, Mighty, wave => wave
        .Scatter(7, Crackle, during: (0, 0.09f), 0.8f)
        .Add(Rush((3800, 500), 0.4f, flutter: 0.6f))
        .Add(Glide((130, 42), 0.45f), 0.6f, at: 0.02f)
        .Add(Rush((340, 80), 2, attack: 0.12f, flutter: 1), 0.9f)
        .InRoom(0.35f));

    public static readonly AudioClip Heal = Clip(1.6f, Plain + 1, wave => wave
        .Play(Harp, "G4 A4 B4 D5 E5 G5 A5 B5 D6", beat: 0.045f, 0.6f)
        .Play(Pipes, "D5+G5", beat: 0.7f, 0.35f)
        .InRoom(0.5f));

    /// <summary>
    /// Bubbles start over the same 0.7 seconds for which the pipes are held; the pipes ring on a
    /// little and fade by 0.98.
    /// </summary>
    public static readonly AudioClip SpringStart = Clip(1.1f, Plain - 2, wave => wave
        .Scatter(12, Bubble, during: (0, 0.7f))
        .Play(Pipes, "G4+D5", beat: 0.7f, 0.3f)
        .InRoom(0.35f));

    /// <summary>
    /// The second bell stroke, B5+G6, comes at 0.13 seconds, as the last bubbles may still be
    /// starting.
    /// </summary>
    public static readonly AudioClip SpringFinish = Clip(1.3f, Plain - 2, wave => wave
        .Scatter(3, Bubble, during: (0, 0.15f), 0.5f)
        .Play(Bell, "D6 B5+G6", beat: 0.13f)
        .InRoom(0.4f));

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

    /// <summary>
    /// The marimba starts at 0.03, just behind the knock of the lid, and reaches its long D6 at
    /// 0.03 + 2 × 0.06 = 0.15 seconds.
    /// </summary>
    public static readonly AudioClip Chest = Clip(0.9f, Plain + 1, wave => wave
        .Add(Wood(260))
        .Play(Marimba, "G5 B5 D6:2", beat: 0.06f, 0.8f, at: 0.03f)
        .Scatter(5, Clink, during: (0.12f, 0.4f), 0.35f)
        .InRoom(0.2f));

    public static readonly AudioClip Build = Clip(1.9f, Bold + 1, wave => wave
        .Add(Rush((200, 700), 0.5f, attack: 0.1f, flutter: 0.6f), 0.6f)
        .Play((pitch, _) => Wood(pitch), "G3 B3 D4", beat: 0.11f)
        .Add(Drum(98), at: 0.33f)
        .Play(Lute, "G3 D4 G4 B4 D5 G5", beat: 0.025f, 0.35f, at: 0.33f)
        .Play(Bell, "D6 G6", beat: 0.1f, 0.3f, at: 0.5f)
        .InRoom(0.35f));

    public static readonly AudioClip Fog = Clip(3.2f, Plain + 1, wave => wave
        .Add(Rush((260, 1500), 3, attack: 1.1f, width: 0.5f, flutter: 0.2f))
        .Play(Pipes, "C4+G4+E5 D4+B4+G5:1.5", beat: 0.9f, 0.2f, at: 0.2f)
        .Play(Bell, "G5 A5 B5 D6 E6 G6", beat: 0.16f, 0.2f, at: 1.1f)
        .InRoom(0.5f));

    /// <summary>
    /// The rush swells for 0.3 seconds and the bells strike at its peak. The glide climbs two
    /// octaves, from about D3 to D5, the lower note of the first bell chord.
    /// </summary>
    public static readonly AudioClip Power = Clip(1.8f, Bold - 1, wave => wave
        .Add(Rush((400, 3600), 0.5f, attack: 0.3f, width: 0.3f), 0.7f)
        .Add(Glide((147, 587), 0.45f, attack: 0.25f), 0.4f)
        .Play(Bell, "D5+A5 E6 A6", beat: 0.08f, 0.5f, at: 0.3f)
        .InRoom(0.5f));

    /// <summary>
    /// The second note starts at 0.16, is held for 0.48 and rings 0.8 more, so it is done at 1.44
    /// seconds, within the clip.
    /// </summary>
    public static readonly AudioClip Ready = Clip(1.5f, Plain - 2, wave => wave
        .Play(Bell, "A5 D6:3", beat: 0.16f)
        .InRoom(0.5f));

    public static readonly AudioClip Wonder = Clip(2.6f, Bold - 1, wave => wave
        .Play(Harp, "C4 G4 C5 E5 D4 A4 D5 F#5", beat: 0.07f, 0.5f)
        .Play(Flute, "E5 F#5 G5:3", beat: 0.28f, 0.6f)
        .Play(Bell, "G5+B5+D6", beat: 0.8f, 0.3f, at: 0.56f)
        .InRoom(0.5f));

    /// <summary>
    /// The partials are not whole multiples, which makes a skin and not a string: 98 also sounds at
    /// 147, about 194 and about 239. The short burst of noise is the stick. It returns plain
    /// samples, so a recipe can add it like any other sound.
    /// </summary>
    private static float[] Drum(float pitch) => new Wave(0.5f)
        .Add(Strike(pitch, 0.5f, [(1, 1), (1.5f, 0.8f), (1.98f, 0.6f), (2.44f, 0.4f)]))
        .Add(Rush((700, 200), 0.08f), 0.5f)
        .Samples;

    /// <summary>
    /// Scatter passes a share to the maker for each piece, and here it sets the pitch: 0 gives 190,
    /// 0.5 gives 405 and 1 gives 620.
    /// </summary>
    private static float[] Rubble(float share) => Wood(float.Lerp(190, 620, share), 0.07f);

    /// <summary>
    /// The same pitch begins and ends the sweep only if Rush is given a single frequency, as here;
    /// a share of 0.5 gives 3150.
    /// </summary>
    private static float[] Crackle(float share) => Rush(float.Lerp(1800, 4500, share), 0.018f);

    /// <summary>
    /// The end rises faster than the start, so higher bubbles also sweep further: 450 to 900 for a
    /// share of 0, but 950 to 2000 for 1.
    /// </summary>
    private static float[] Bubble(float share) => Glide((450 + 500 * share, 900 + 1100 * share), 0.07f, attack: 0.008f);

    /// <summary>
    /// The recipe is passed on inside a function, so nothing is rendered on this line. Mastered
    /// comes last because it has to see the finished mix, echo included.
    /// </summary>
    private static AudioClip Clip(float seconds, float level, Func<Wave, Wave> record) =>
        new(() => record(new Wave(seconds)).Mastered(level));

    /// <summary>The same sound at several pitches, for what is heard so often that one take would wear thin.</summary>
    private static AudioClip[] Takes(float[] pitches, float seconds, float level, Func<Wave, float, Wave> record) =>
        Array.ConvertAll(pitches, pitch => Clip(seconds, level, wave => record(wave, pitch)));
}
