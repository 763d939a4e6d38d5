/*
 * Measures the samples of the game's sounds for faults an ear would notice: silence, clicks and
 * clipping. Single effects and the tune are checked as loaded, while the fight is mixed by a
 * world's audio and recorded frame by frame. Effects gathers the clips by reflection, so a new
 * sound in one of the three classes is tested without being listed.
 */
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Sound;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Sound;

public sealed class SoundTests
{
    /// <summary>
    /// A field holds one clip or an array of them, and constants are skipped. A field of another
    /// type would fail the cast.
    /// </summary>
    private static readonly (string Name, AudioClip Clip)[] Effects =
    [
        .. from kind in new[] { typeof(UiSounds), typeof(BattleSounds), typeof(RealmSounds) }
           from field in kind.GetFields()
           where !field.IsLiteral
           from clip in field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!]
           select (field.Name, clip),
    ];

    [Fact]
    public Task Every_effect_is_audible_and_starts_and_ends_in_silence() => Assert.AllAsync(Effects, async effect =>
    {
        var samples = await effect.Clip.LoadAsync();
        Assert.InRange(samples.Peak(), 0.1f, 0.9f);
        // A jump at either end would click, and an average away from zero means that the wave is
        // off centre.
        Assert.InRange(new[] { samples[0], samples[^1], samples.Average() }.Peak(), 0, 0.001f);
    });

    [Fact]
    public async Task The_tune_lasts_over_a_minute_and_loops_without_a_click()
    {
        const int Moment = 400;
        var tune = await Tune.Clip.LoadAsync();
        // The last two samples and the first two, in the order in which the loop plays them.
        float[] seam = [.. tune[^2..], .. tune[..2]];

        // There are two samples for each tick of the rate, hence 2 * 60 for one minute.
        Assert.True(tune.Length > 2 * 60 * Mixer.SampleRate);
        // If the steepest step near the end is 0.02, the seam may reach 0.03.
        Assert.InRange(seam.SteepestStep(), 0, tune[^Moment..].SteepestStep() * 1.5f);
    }

    [Fact]
    public async Task The_largest_fight_does_not_clip_over_the_music()
    {
        // Clips are loaded beforehand so that none is missing from the mix while it is recorded.
        await Task.WhenAll([Tune.Clip.LoadAsync(), .. Effects.Select(effect => effect.Clip.LoadAsync())]);
        using var test = new TestWorld();
        var source = test.Add(new AudioSource());
        FeedbackSequence[] melee = [Feedbacks.SwordSwing(), Feedbacks.Hit(), Feedbacks.ArrowShot(), Feedbacks.Death()];
        FeedbackSequence[] once = [Feedbacks.Music(source), Feedbacks.Fire(), Feedbacks.Thunder(), Feedbacks.BossDeath()];
        Array.ForEach([.. melee, .. once], feedback => feedback.Initialize(source.Owner));
        var heard = test.World.Audio.Record(0.1f).ToList();

        Array.ForEach(once, feedback => feedback.Play());
        // Starting the four melee sounds anew in each frame piles up more of them than a fight is
        // likely to.
        for (var frame = 0; frame < 180; frame++)
        {
            Array.ForEach(melee, feedback => feedback.Play());
            test.Step();
            heard.AddRange(test.World.Audio.Record(test.FrameLength));
        }

        // The lower bound keeps a mix that is nearly silent from passing.
        Assert.InRange(heard.Peak(), 0.5f, 0.99f);
    }
}
