using System.Runtime.InteropServices;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;
using SDL;
using static SDL.SDL3;

namespace Hearthmarch.Tests.Desktop;

/// <summary>What the game hands the sound device, which here writes all it is given to a file.</summary>
[Collection(InProcessSdl.Name)]
public sealed class SpeakersTests : IDisposable
{
    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>More than the device and the stream that feeds it can hold between the mix and the file.</summary>
    private const int InFlight = Mixer.SampleRate / 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder _folder = new();
    private readonly TestWorld _test = new();
    private readonly DiskSpeakers _device;

    public SpeakersTests() => _device = new(Output);

    private string Output => _folder.PathOf("device.raw");

    [Fact]
    public async Task The_device_is_handed_the_mix_in_stereo_at_the_mixers_rate()
    {
        // A tenth of a second, left and right apart, which the mix passes on sample for sample.
        const int Length = Mixer.SampleRate / 10;
        var clip = new AudioClip(() => [.. Enumerable.Range(0, Length).SelectMany(Frame)]) { Channels = 2 };
        await clip.LoadAsync();
        var mixer = _test.World.Audio;

        int before, after, written;
        SDL_AudioSpec format;
        using (var speakers = new Speakers(mixer, _test.World.Log))
        {
            format = DeviceFormat();
            speakers.IsPaused = false;
            Assert.True(SpinWait.SpinUntil(() => mixer.Effects.IsAudible, Patience), "The device never asked for the mix.");
            before = FramesWritten();
            mixer.Effects.Play(clip);
            after = FramesWritten();
            written = after + InFlight + 2 * Length;
            Assert.True(SpinWait.SpinUntil(() => FramesWritten() >= written, Patience), "The device stopped taking samples.");
        }

        Assert.Equal((SDL_AUDIO_F32, 2, Mixer.SampleRate), (format.format, format.channels, format.freq));

        // Closed, the speakers leave no sound system running for the next to choose its device in.
        var running = SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO);
        Assert.False(running.HasFlag(SDL_InitFlags.SDL_INIT_AUDIO), "The sound system was left running.");
        Assert.Empty(_test.Log);

        var heard = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(Output).AsSpan(0, written * FrameBytes)).ToArray();
        var start = Array.FindIndex(heard, frame => frame != Vector2.Zero);
        Assert.True(start >= 0, $"The device was handed {heard.Length} frames of silence.");
        Assert.InRange(start, before, after + InFlight);
        var wrong = Enumerable.Range(0, 2 * Length)
            .Select(i => (Frame: i, Heard: heard[start + i], Played: i < Length ? new Vector2(Frame(i)[0], Frame(i)[1]) : default))
            .Where(frame => Vector2.Distance(frame.Heard, frame.Played) > 1e-5f)
            .Select(frame => $"frame {frame.Frame} of the sound came out as {frame.Heard}, not {frame.Played}")
            .Take(3);
        Assert.Empty(wrong);

        // A tone of 441 Hz on the left and one of 882 Hz on the right, each a whole number of frames to the wave.
        static float[] Frame(int i) =>
        [
            0.5f * MathF.Cos(2 * MathF.PI * i / 100),
            -0.3f * MathF.Cos(2 * MathF.PI * i / 50),
        ];
    }

    public void Dispose()
    {
        _device.Dispose();
        _test.Dispose();
        _folder.Dispose();
    }

    private static unsafe SDL_AudioSpec DeviceFormat()
    {
        SDL_AudioSpec format;
        Assert.True(SDL_GetAudioDeviceFormat(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null), SDL_GetError());
        return format;
    }

    private int FramesWritten() => File.Exists(Output) ? (int)(new FileInfo(Output).Length / FrameBytes) : 0;
}
