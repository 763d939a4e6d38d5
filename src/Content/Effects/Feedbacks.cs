using Hearthmarch.Content.Art.Cast.Folk;
using Hearthmarch.Content.Sound;

namespace Hearthmarch.Content.Effects;

/// <summary>What is seen, heard and felt of each event. Every call gives a new sequence that may be added to.</summary>
internal static class Feedbacks
{
    // How far the camera shakes.
    private const float Nudge = 0.12f;
    private const float Jolt = 0.35f;
    private const float Quake = 0.7f;

    public static FeedbackSequence Music(AudioSource source) => [new MusicStep(source, Tune.Clip)];

    public static FeedbackSequence Footsteps() =>
        Repeating(every: FolkClips.StrideTime / 2, Nearby(Sounds.Steps), OnGround(BattleEffects.Footstep));

    /// <summary>For the start of a swing: the ring and the sparks wait for the blow.</summary>
    public static FeedbackSequence SwordSwing() =>
    [
        new SoundStep(Sounds.Swords)
        {
            IsPositional = true, PitchVariation = 2, Delay = AttackClips.BlowTime - Sounds.SwordWhoosh,
        },
        new ParticleStep(BattleEffects.Clash) { Delay = AttackClips.BlowTime },
    ];

    public static FeedbackSequence ArrowShot() => [Nearby(Sounds.Arrow)];

    public static FeedbackSequence ArrowHit() => [Nearby(Sounds.ArrowHit), new ParticleStep(BattleEffects.ArrowHit)];

    /// <param name="height">Of the blow, above the unit's feet.</param>
    /// <param name="ahead">From the unit's middle to its hide, for one so big that it would swallow the sparks.</param>
    public static FeedbackSequence Hit(float height = 1.3f, float ahead = 0) =>
        [Nearby(Sounds.Hit), new ParticleStep(BattleEffects.Hit) { Offset = new(0, height, ahead) }];

    public static FeedbackSequence Death() => [Nearby(Sounds.Death), OnGround(BattleEffects.Death)];

    public static FeedbackSequence BossDeath() =>
        [Nearby(Sounds.BossDeath), OnGround(BattleEffects.BossDeath), new ShakeStep(Quake), new HapticStep(HapticPulse.Heavy)];

    public static FeedbackSequence Roar() => [Nearby(Sounds.Roar), OnGround(BattleEffects.Roar), new ShakeStep(Jolt)];

    public static FeedbackSequence Shockwave() =>
        [Nearby(Sounds.Shockwave), new ShakeStep(Quake), new HapticStep(HapticPulse.Heavy)];

    public static FeedbackSequence Fire() => Repeating(every: 0.36f, Nearby(Sounds.Fire), new ShakeStep(Nudge));

    public static FeedbackSequence BattleStart() =>
        [new SoundStep(Sounds.BattleStart), new ShakeStep(Nudge), new HapticStep(HapticPulse.Medium)];

    public static FeedbackSequence BattleWin() =>
        [new SoundStep(Sounds.Win), OnGround(BattleEffects.Victory), new HapticStep(HapticPulse.Medium)];

    public static FeedbackSequence Defeat() =>
        [new SoundStep(Sounds.Defeat), OnGround(BattleEffects.Defeat), new ShakeStep(Jolt), new HapticStep(HapticPulse.Heavy)];

    /// <summary>The wave from the hero; the motes on each unit are <see cref="Particles.Heal"/>.</summary>
    public static FeedbackSequence Heal() =>
        [new SoundStep(Sounds.Heal), OnGround(RealmEffects.HealWave), new HapticStep(HapticPulse.Selection)];

    /// <summary>The clap; the bolt is <see cref="Particles.Lightning"/>.</summary>
    public static FeedbackSequence Thunder() => [Nearby(Sounds.Thunder), new ShakeStep(Jolt), new HapticStep(HapticPulse.Heavy)];

    public static FeedbackSequence SoldierRestored() => [Nearby(Sounds.Restored), OnGround(RealmEffects.Restored)];

    public static FeedbackSequence CarrierJoins() => [Nearby(Sounds.Join), OnGround(RealmEffects.Arrival)];

    public static FeedbackSequence ChestLands() => [Nearby(Sounds.ChestLands), OnGround(RealmEffects.Landing)];

    public static FeedbackSequence ChestPickUp() => PickUp(Sounds.Chest);

    public static FeedbackSequence GoldBagPickUp() => PickUp(Sounds.Coins);

    /// <param name="radius">Of the building.</param>
    /// <param name="offset">From the sequence's owner to the building's middle.</param>
    public static FeedbackSequence Built(float radius = RealmEffects.BuildingRadius, Vector3 offset = default) =>
    [
        new SoundStep(Sounds.Build),
        new ParticleStep(RealmEffects.Construction)
        {
            Scale = radius / RealmEffects.BuildingRadius, Offset = offset, OnGround = true,
        },
        new ShakeStep(Jolt),
        new HapticStep(HapticPulse.Heavy),
    ];

    public static FeedbackSequence FogRollsBack() => [new SoundStep(Sounds.Fog)];

    public static FeedbackSequence SpringStart() => [new SoundStep(Sounds.SpringStart), OnGround(RealmEffects.SpringStart)];

    public static FeedbackSequence SpringFinish() => [new SoundStep(Sounds.SpringFinish), OnGround(RealmEffects.SpringFinish)];

    public static FeedbackSequence AbilityTaken(Color color) =>
        [new SoundStep(Sounds.Power), Blessing(color, radius: 5), new HapticStep(HapticPulse.Medium)];

    public static FeedbackSequence ObeliskReady(Color color) => [Nearby(Sounds.Ready), Blessing(color, radius: 3.5f)];

    public static FeedbackSequence SightVisited() =>
        [new SoundStep(Sounds.Wonder), OnGround(RealmEffects.Wonder), new HapticStep(HapticPulse.Medium)];

    /// <summary>Some seconds of rockets, in a wide ring about where it is played.</summary>
    public static FeedbackSequence Fireworks()
    {
        const int Rockets = 24;
        const float Interval = 0.3f;
        const float GoldenAngle = 137.5f;
        FeedbackSequence show = [.. LevelUp(), OnGround(BattleEffects.Victory)];
        for (var i = 0; i < Rockets; i++)
        {
            var place = new Vector3(0, 4, 7).TurnedBy(i * GoldenAngle) * new Vector3(1.5f, 1, 0.5f);
            var burst = RealmEffects.Firework(EffectColors.Festive[i % EffectColors.Festive.Length]);
            show.Add(new ParticleStep(burst) { Offset = place, Delay = i * Interval });
            show.Add(new SoundStep(Sounds.ChestLands) { PitchVariation = 3, Delay = i * Interval });
        }

        return show;
    }

    public static FeedbackSequence Click() => [new SoundStep(Sounds.Click) { PitchVariation = 0.7f }];

    public static FeedbackSequence Toggle() => [new SoundStep(Sounds.Toggle)];

    public static FeedbackSequence Open() => [new SoundStep(Sounds.Open)];

    public static FeedbackSequence Close() => [new SoundStep(Sounds.Close)];

    public static FeedbackSequence Message() => [new SoundStep(Sounds.Message)];

    public static FeedbackSequence NewTask() => [new SoundStep(Sounds.NewTask)];

    public static FeedbackSequence Refusal() => Felt(Sounds.Refusal, HapticPulse.Selection);

    public static FeedbackSequence Purchase() => Felt(Sounds.Purchase, HapticPulse.Selection);

    public static FeedbackSequence Upgrade() => Felt(Sounds.Upgrade, HapticPulse.Medium);

    public static FeedbackSequence Sale() => Felt(Sounds.Coins, HapticPulse.Medium);

    public static FeedbackSequence TaskComplete() => Felt(Sounds.TaskComplete, HapticPulse.Medium);

    public static FeedbackSequence Claim() => Felt(Sounds.Claim, HapticPulse.Medium);

    public static FeedbackSequence LevelUp() => Felt(Sounds.LevelUp, HapticPulse.Heavy);

    private static FeedbackSequence Felt(AudioClip clip, HapticPulse pulse) => [new SoundStep(clip), new HapticStep(pulse)];

    private static FeedbackSequence PickUp(AudioClip clip) =>
        [new SoundStep(clip), OnGround(RealmEffects.Treasure), new HapticStep(HapticPulse.Selection)];

    private static FeedbackSequence Repeating(float every, params FeedbackStep[] steps)
    {
        var sequence = new FeedbackSequence { RepeatEvery = every };
        Array.ForEach(steps, sequence.Add);
        return sequence;
    }

    private static SoundStep Nearby(params AudioClip[] takes) => new(takes) { IsPositional = true, PitchVariation = 1.5f };

    private static ParticleStep OnGround(ParticleEffect effect) => new(effect) { OnGround = true };

    private static ParticleStep Blessing(Color color, float radius) =>
        OnGround(RealmEffects.Blessing([color.Towards(Color.White, 0.75f), color, color], radius));
}
