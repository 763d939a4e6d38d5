using System.Runtime.InteropServices;
using Hearthmarch.Desktop;
using Hearthmarch.Playtest;
using Hearthmarch.Tests.Support;
using SDL;

namespace Hearthmarch.Tests.Desktop;

/// <summary>The game's own loop, on a window of its own, with a sound device that writes all it is given to a file.</summary>
[Collection(InProcessSdl.Name)]
public sealed class HostTests(InProcessSdl.Screen screen)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [ScreenFact]
    public async Task While_minimised_the_game_stands_still_and_silent_and_once_restored_it_goes_on()
    {
        _ = screen.Display;
        using var folder = new TemporaryFolder();
        using var test = new TestWorld();

        // A steady tone, which never gives a tenth of a second of silence while it plays.
        var tone = new AudioClip(() => [.. Enumerable.Range(0, 100).Select(i => 0.5f * MathF.Cos(2 * MathF.PI * i / 100))]);
        await tone.LoadAsync();
        test.Add(new AudioSource()).Play(tone);
        var script = test.Add(new Script(folder.PathOf("device.raw")));

        using var giveUp = new CancellationTokenSource(Patience);
        using (var host = new Host("Test", PumpedWindow.Size))
        {
            using var speakers = new DiskSpeakers(script.Output);
            host.Run(test.World, giveUp.Token);
        }

        Assert.False(giveUp.IsCancellationRequested, $"The game got no further than {script.Stage}.");
        Assert.True(await script.FellSilent, "The sound went on while the window was minimised.");
        var frames = script.RestoredAt - script.MinimisedAt;
        Assert.True(frames == 0, $"The world was given {frames} frames while the window was minimised.");
        Assert.Empty(test.Log);
    }

    /// <summary>
    /// Waits for the tone to be heard, minimises the window, brings it back once the device has fallen silent, and
    /// closes the window once the tone is heard again. It counts the frames that the world is given.
    /// </summary>
    private sealed class Script(string output) : Component
    {
        private const int Quiet = Mixer.SampleRate / 10;

        public enum Steps
        {
            Playing,
            Minimising,
            Minimised,
            Restored,
            Closing,
        }

        public string Output => output;

        public Steps Stage { get; private set; }

        public int Frames { get; private set; }

        public int MinimisedAt { get; private set; }

        public int RestoredAt { get; private set; }

        public Task<bool> FellSilent { get; private set; } = Task.FromResult(false);

        protected override void OnFrame()
        {
            Frames++;
            if (Stage is Steps.Playing && Ends(IsSounding))
            {
                Stage = Steps.Minimising;
                PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            }
            else if (Stage is Steps.Restored && Frames > RestoredAt && Ends(IsSounding))
            {
                Stage = Steps.Closing;
                PumpedWindow.Push(SDL_EventType.SDL_EVENT_QUIT);
            }
        }

        protected override void OnPause(bool paused)
        {
            if (paused)
            {
                (Stage, MinimisedAt) = (Steps.Minimised, Frames);
                FellSilent = Task.Run(() =>
                {
                    var silent = SpinWait.SpinUntil(() => Ends(frame => frame == Vector2.Zero), Patience / 4);
                    PumpedWindow.Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
                    return silent;
                });
            }
            else
            {
                (Stage, RestoredAt) = (Steps.Restored, Frames);
            }
        }

        private static bool IsSounding(Vector2 frame) => frame.X != 0;

        /// <summary>Whether the last tenth of a second that the device was handed is all of a kind.</summary>
        private bool Ends(Func<Vector2, bool> isSo)
        {
            const int Bytes = Quiet * 2 * sizeof(float);
            if (!File.Exists(output))
            {
                return false;
            }

            using var file = new FileStream(output, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var whole = file.Length / (2 * sizeof(float)) * (2 * sizeof(float));
            if (whole < Bytes)
            {
                return false;
            }

            var bytes = new byte[Bytes];
            file.Position = whole - Bytes;
            file.ReadExactly(bytes);
            foreach (var frame in MemoryMarshal.Cast<byte, Vector2>(bytes))
            {
                if (!isSo(frame))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
