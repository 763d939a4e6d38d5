/*
 * Turns game events into sequences of steps for sound, particles, camera shake and haptics. The
 * public methods pick clips, effects and strengths, while the private helpers at the end hold the
 * common settings, such as positional sound and effects on the ground. Steps start together unless
 * they carry a Delay, and Repeating makes a sequence that comes round at an interval. The results
 * are built anew on each call, so a caller can add steps without touching anyone else's sequence.
 */
using Hearthmarch.Content.Art.Cast.Folk;
using Hearthmarch.Content.Sound;
using static Hearthmarch.Content.Effects.EffectColors;

namespace Hearthmarch.Content.Effects;

/// <summary>What is seen, heard and felt of each event. Every call gives a new sequence that may be added to.</summary>
internal static class Feedbacks
{
    // How far the camera shakes.
    private const float Nudge = 0.12f;
    private const float Jolt = 0.35f;
    private const float Quake = 0.7f;

    public static FeedbackSequence Music(AudioSource source) => [new MusicStep(source, Tune.Clip)];

    /// <summary>
    /// Half a stride is one footfall, so sound and dust keep time with the walking clip if its
    /// StrideTime changes.
    /// </summary>
    public static FeedbackSequence Footsteps() =>
        Repeating(every: FolkClips.StrideTime / 2, Nearby(BattleSounds.Steps), OnGround(BattleEffects.Footstep));

    /// <summary>For the start of a swing: the ring and the sparks wait for the blow.</summary>
    public static FeedbackSequence SwordSwing() =>
    [
        new SoundStep(BattleSounds.Swords)
        {
            // The clip opens with a whoosh before the ring, so it starts that much ahead of the
            // blow. The ring then falls together with the sparks below, which wait the full
            // BlowTime. BlowTime must not be shorter than the whoosh.
            IsPositional = true, PitchVariation = 2, Delay = AttackClips.BlowTime - BattleSounds.SwordWhoosh,
        },
        new ParticleStep(BattleEffects.Clash) { Delay = AttackClips.BlowTime },
    ];

    public static FeedbackSequence ArrowShot() => [Nearby(BattleSounds.Arrow)];

    /// <summary>
    /// Neither an offset nor OnGround is set, because the effect is centred on its own middle and
    /// belongs where the arrow strikes.
    /// </summary>
    public static FeedbackSequence ArrowHit() => [Nearby(BattleSounds.ArrowHit), new ParticleStep(BattleEffects.ArrowHit)];

    /// <param name="height">Of the blow, above the unit's feet.</param>
    /// <param name="ahead">From the unit's middle to its hide, for one so big that it would swallow the sparks.</param>
    public static FeedbackSequence Hit(float height = 1.3f, float ahead = 0) =>
        [Nearby(BattleSounds.Hit), new ParticleStep(BattleEffects.Hit) { Offset = new(0, height, ahead) }];

    public static FeedbackSequence Death() => [Nearby(BattleSounds.Death), OnGround(BattleEffects.Death)];

    public static FeedbackSequence BossDeath() =>
    [
        Nearby(BattleSounds.BossDeath),
        OnGround(BattleEffects.BossDeath),
        new ShakeStep(Quake),
        new HapticStep(HapticPulse.Heavy),
    ];

    public static FeedbackSequence Roar() => [Nearby(BattleSounds.Roar), OnGround(BattleEffects.Roar), new ShakeStep(Jolt)];

    /// <summary>
    /// Holds no particles: BattleEffects.Shockwave is not part of this sequence, and neither is
    /// FireBreath part of Fire below.
    /// </summary>
    public static FeedbackSequence Shockwave() =>
        [Nearby(BattleSounds.Shockwave), new ShakeStep(Quake), new HapticStep(HapticPulse.Heavy)];

    /// <summary>
    /// The shake repeats with the sound, so the camera trembles lightly as long as the sequence
    /// runs, instead of jolting once.
    /// </summary>
    public static FeedbackSequence Fire() => Repeating(every: 0.36f, Nearby(BattleSounds.Fire), new ShakeStep(Nudge));

    public static FeedbackSequence BattleStart() =>
        [new SoundStep(BattleSounds.BattleStart), new ShakeStep(Nudge), new HapticStep(HapticPulse.Medium)];

    public static FeedbackSequence BattleWin() =>
        [new SoundStep(BattleSounds.Win), OnGround(BattleEffects.Victory), new HapticStep(HapticPulse.Medium)];

    public static FeedbackSequence Defeat() =>
    [
        new SoundStep(BattleSounds.Defeat),
        OnGround(BattleEffects.Defeat),
        new ShakeStep(Jolt),
        new HapticStep(HapticPulse.Heavy),
    ];

    /// <summary>The wave from the hero; the motes on each unit are <see cref="Particles.Heal"/>.</summary>
    public static FeedbackSequence Heal() =>
        [new SoundStep(RealmSounds.Heal), OnGround(RealmEffects.HealWave), new HapticStep(HapticPulse.Selection)];

    /// <summary>The clap; the bolt is <see cref="Particles.Lightning"/>.</summary>
    public static FeedbackSequence Thunder() =>
        [Nearby(BattleSounds.Thunder), new ShakeStep(Jolt), new HapticStep(HapticPulse.Heavy)];

    public static FeedbackSequence SoldierRestored() => [Nearby(RealmSounds.Restored), OnGround(RealmEffects.Restored)];

    public static FeedbackSequence CarrierJoins() => [Nearby(RealmSounds.Join), OnGround(RealmEffects.Arrival)];

    public static FeedbackSequence ChestLands() => [Nearby(RealmSounds.ChestLands), OnGround(RealmEffects.Landing)];

    /// <summary>
    /// Shares its glitter and pulse with the gold bag through PickUp; the clip is what tells the
    /// two apart.
    /// </summary>
    public static FeedbackSequence ChestPickUp() => PickUp(RealmSounds.Chest);

    public static FeedbackSequence GoldBagPickUp() => PickUp(UiSounds.Coins);

    /// <param name="radius">Of the building.</param>
    public static FeedbackSequence Built(float radius = RealmEffects.BuildingRadius) =>
    [
        new SoundStep(RealmSounds.Build),
        new ParticleStep(RealmEffects.Construction) { Scale = radius / RealmEffects.BuildingRadius, OnGround = true },
        new ShakeStep(Jolt),
        new HapticStep(HapticPulse.Heavy),
    ];

    public static FeedbackSequence FogRollsBack() => [new SoundStep(RealmSounds.Fog)];

    public static FeedbackSequence SpringStart() => [new SoundStep(RealmSounds.SpringStart), OnGround(RealmEffects.SpringStart)];

    public static FeedbackSequence SpringFinish() =>
        [new SoundStep(RealmSounds.SpringFinish), OnGround(RealmEffects.SpringFinish)];

    public static FeedbackSequence AbilityTaken(Color color) =>
        [new SoundStep(RealmSounds.Power), Blessing(color, radius: 5), new HapticStep(HapticPulse.Medium)];

    /// <summary>
    /// The sound has a place in the world, unlike that of AbilityTaken, and the ring is smaller,
    /// 3.5 against 5, with no haptic pulse.
    /// </summary>
    public static FeedbackSequence ObeliskReady(Color color) => [Nearby(RealmSounds.Ready), Blessing(color, radius: 3.5f)];

    public static FeedbackSequence SightVisited() =>
        [new SoundStep(RealmSounds.Wonder), OnGround(RealmEffects.Wonder), new HapticStep(HapticPulse.Medium)];

    /// <summary>Some seconds of rockets, in a wide ring about where it is played.</summary>
    public static FeedbackSequence Fireworks()
    {
        // At 0.3 seconds apart, the last of the 24 rockets goes off at 23 × 0.3 = 6.9 seconds.
        const int Rockets = 24;
        const float Interval = 0.3f;
        // Successive bearings of 0, 137.5, 275 and 52.5 degrees put neighbours in time far apart,
        // and the places do not repeat during the show.
        const float GoldenAngle = 137.5f;
        // Spreading LevelUp copies its steps into the new sequence, so the show opens at once with
        // that sound, its heavy pulse and the victory burst.
        FeedbackSequence show = [.. LevelUp(), OnGround(BattleEffects.Victory)];
        for (var i = 0; i < Rockets; i++)
        {
            // Turns a point 7 out and 4 up, then squashes the circle into an ellipse reaching 10.5
            // along x and 3.5 along z. The cameras do not yaw, so the long side lies across the
            // screen. The first rocket is at (0, 4, 3.5).
            var place = new Vector3(0, 4, 7).TurnedBy(i * GoldenAngle) * new Vector3(1.5f, 1, 0.5f);
            // The remainder wraps the index round the set: with six colours, rocket 6 has the
            // first one again and each appears four times.
            var burst = RealmEffects.Firework(Festive[i % Festive.Length]);
            show.Add(new ParticleStep(burst) { Offset = place, Delay = i * Interval });
            // Has the same delay as its burst, so the two stay together. The wide pitch variation
            // keeps one clip, played 24 times, from sounding mechanical.
            show.Add(new SoundStep(RealmSounds.ChestLands) { PitchVariation = 3, Delay = i * Interval });
        }

        return show;
    }

    /// <summary>
    /// Varies the pitch slightly because clicks come often and close together.
    /// </summary>
    public static FeedbackSequence Click() => [new SoundStep(UiSounds.Click) { PitchVariation = 0.7f }];

    public static FeedbackSequence Toggle() => [new SoundStep(UiSounds.Toggle)];

    public static FeedbackSequence Open() => [new SoundStep(UiSounds.Open)];

    public static FeedbackSequence Close() => [new SoundStep(UiSounds.Close)];

    public static FeedbackSequence Message() => [new SoundStep(UiSounds.Message)];

    public static FeedbackSequence NewTask() => [new SoundStep(UiSounds.NewTask)];

    public static FeedbackSequence Refusal() => Felt(UiSounds.Refusal, HapticPulse.Selection);

    public static FeedbackSequence Purchase() => Felt(UiSounds.Purchase, HapticPulse.Selection);

    public static FeedbackSequence Upgrade() => Felt(UiSounds.Upgrade, HapticPulse.Medium);

    public static FeedbackSequence Sale() => Felt(UiSounds.Coins, HapticPulse.Medium);

    public static FeedbackSequence TaskComplete() => Felt(UiSounds.TaskComplete, HapticPulse.Medium);

    public static FeedbackSequence Claim() => Felt(UiSounds.Claim, HapticPulse.Medium);

    public static FeedbackSequence LevelUp() => Felt(UiSounds.LevelUp, HapticPulse.Heavy);

    /// <summary>
    /// For events of the interface: the sound has no position and there are no particles, so the
    /// sequence does not depend on where it is played.
    /// </summary>
    private static FeedbackSequence Felt(AudioClip clip, HapticPulse pulse) => [new SoundStep(clip), new HapticStep(pulse)];

    private static FeedbackSequence PickUp(AudioClip clip) =>
        [new SoundStep(clip), OnGround(RealmEffects.Treasure), new HapticStep(HapticPulse.Selection)];

    /// <summary>
    /// RepeatEvery needs an object initializer, so the steps are added one by one, in order,
    /// instead of in a collection expression. The interval applies to the whole sequence.
    /// </summary>
    private static FeedbackSequence Repeating(float every, params FeedbackStep[] steps)
    {
        var sequence = new FeedbackSequence { RepeatEvery = every };
        Array.ForEach(steps, sequence.Add);
        return sequence;
    }

    /// <summary>
    /// Takes one clip or a ready array of takes, as params allows both. Use it for sounds that come
    /// from a spot in the world; plain SoundStep is used here for the rest.
    /// </summary>
    private static SoundStep Nearby(params AudioClip[] takes) => new(takes) { IsPositional = true, PitchVariation = 1.5f };

    /// <summary>
    /// For effects drawn to stand on the ground. Those centred on their own middle, like Hit, are
    /// wrapped in a plain ParticleStep instead.
    /// </summary>
    private static ParticleStep OnGround(ParticleEffect effect) => new(effect) { OnGround = true };

    /// <summary>
    /// Makes a run of three from one colour: first three quarters of the way to white, then the
    /// colour itself twice, so the ability's own hue dominates.
    /// </summary>
    private static ParticleStep Blessing(Color color, float radius) =>
        OnGround(RealmEffects.Blessing([color.Towards(Color.White, 0.75f), color, color], radius));
}
