/*
 * Checks the mixer by recording its output in place of a sound device. Clips of one steady level
 * make the sums easy to read: two voices of 0.3 give 0.6, and a change of gain shows as a slope.
 * Time in the mix passes as Record is called, so the order of plays and recordings decides which
 * voices overlap.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Mixer Mixer => _test.World.Audio;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Without_a_device_music_counts_as_playing_and_nothing_piles_up()
    {
        var source = _test.Add(new AudioSource());
        var clip = new AudioClip(() => []);
        for (var i = 0; i < 100; i++)
        {
            source.Play(clip);
            // With nothing taking the mix, an effect leaves no voice behind. That is why the other
            // tests record a little before they play one.
            Mixer.Effects.Play(clip);
        }

        Assert.True(source.IsPlaying);
        Assert.Equal((1, 0), (Mixer.Music.VoiceCount, Mixer.Effects.VoiceCount));
    }

    [Fact]
    public async Task Muting_fades_to_silence_and_the_music_comes_back_without_a_click()
    {
        var clip = await Steady(0.3f);
        _test.Add(new AudioSource()).Play(clip);
        var before = Mixer.Record(0.1f);
        Mixer.Effects.Play(clip);
        Mixer.Record(0.1f);

        (Mixer.Music.Muted, Mixer.Effects.Muted) = (true, true);
        var fading = Mixer.Record(0.1f);
        Mixer.Effects.Play(clip);
        var muted = Mixer.Record(0.1f);
        (Mixer.Music.Muted, Mixer.Effects.Muted) = (false, false);
        Mixer.Music.Play();
        float[] after = [.. fading, .. muted, .. Mixer.Record(0.1f)];

        Assert.Equal(0, muted.Peak());
        // The fade starts from music and effect together, 0.6, and ends at the level of the music
        // alone, so neither the effect cut off by muting nor the one played while muted comes
        // back.
        Assert.Equal((0.6f, before[^1]), (after[0], after[^1]));
        // At no more than 0.001 a step, falling from 0.6 to silence takes at least 600 steps.
        Assert.InRange(after.SteepestStep(), 0, 0.001f);
    }

    [Fact]
    public async Task Voices_are_capped_for_each_clip_and_in_all_and_never_clip()
    {
        var repeated = await Steady(1);
        for (var i = 0; i < 10; i++)
        {
            // Ten plays 0.05 seconds apart all fall within the clip's one second, so none has
            // ended by itself when the voices are counted.
            Mixer.Record(0.05f);
            Mixer.Effects.Play(repeated);
        }

        Assert.Equal(AudioTrack.MaxVoicesOfClip, Mixer.Effects.VoiceCount);

        for (var i = 0; i < 2 * AudioTrack.MaxVoices; i++)
        {
            // A new clip each time, so the limit for one clip does not apply and the overall one
            // is what stops the count.
            Mixer.Effects.Play(await Steady(1));
        }

        Assert.Equal(AudioTrack.MaxVoices, Mixer.Effects.VoiceCount);
        // The recording outlasts the one-second clips, which is why no voice is left after it.
        // Many voices of level 1 must still peak below 1.
        Assert.InRange(Mixer.Record(1.1f).Peak(), 0.5f, 0.99f);
        Assert.Equal(0, Mixer.Effects.VoiceCount);
    }

    [Theory]
    [InlineData(100, 0.1f, 0.1f)]
    [InlineData(112, 0.063f, 0.126f)]
    [InlineData(0, 0, 0)]
    public async Task A_sound_is_heard_from_where_the_camera_looks(float x, float left, float right)
    {
        var camera = _test.Add(new Camera(), at: new(100, 30, -30));
        // Pitched 45 degrees down from a height of 30, the camera looks at (100, 0, 0). A sound
        // there keeps its full 0.1 on both sides, though the camera itself is some 42 units away.
        camera.Owner.Rotation = Angles.Euler(45, 0, 0);
        FeedbackSequence feedback = [new SoundStep(await Steady(0.1f)) { IsPositional = true }];
        feedback.Initialize(camera.Owner);
        Mixer.Record(0.01f);

        feedback.Play(new Vector3(x, 0, 0));

        var heard = Mixer.Record(0.01f);
        Assert.Equal(left, heard[0], 0.001f);
        Assert.Equal(right, heard[1], 0.001f);
    }

    /// <summary>A second of one value, which shows every change of gain plainly.</summary>
    private static async Task<AudioClip> Steady(float level)
    {
        var clip = new AudioClip(() => [.. Enumerable.Repeat(level, Mixer.SampleRate)]);
        await clip.LoadAsync();
        return clip;
    }
}
