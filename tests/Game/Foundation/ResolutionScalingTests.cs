/*
 * Steps a world at chosen frame rates and reads the render scale that `DynamicResolutionScaling`
 * leaves on the display. The clock runs on between calls of `ScaleAt`, whose seconds are a point
 * in time, not a duration.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class ResolutionScalingTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Fact]
    public void A_slow_game_lowers_the_render_scale_in_two_steps_and_never_raises_it()
    {
        _test.Add(new DynamicResolutionScaling { _minScale1 = 0.8f, _minScale2 = 0.5f });

        // The checks come at 2, 7, 27, 47 and 67 seconds.
        Assert.Equal(1, ScaleAt(seconds: 2.5f, fps: 26));
        // The slow frames start after the check at 2 seconds, so nothing changes before the one at
        // 7.
        Assert.Equal(1, ScaleAt(seconds: 6.5f, fps: 20));
        Assert.Equal(0.8f, ScaleAt(seconds: 26.5f, fps: 20));
        Assert.Equal(0.5f, ScaleAt(seconds: 28, fps: 20));
        Assert.Equal(0.5f, ScaleAt(seconds: 48, fps: 20));
        // The check at 67 seconds sees 60 frames a second, yet the scale stays down.
        Assert.Equal(0.5f, ScaleAt(seconds: 68, fps: 60));

        float ScaleAt(float seconds, int fps)
        {
            while (World.Clock.Time < seconds)
            {
                World.Step(1f / fps);
            }

            return World.Display.RenderScale;
        }
    }

    [Fact]
    public void One_long_stall_does_not_blur_the_picture_for_good()
    {
        _test.Add(new DynamicResolutionScaling());
        _test.Run(1);
        // A single frame of 30 seconds would ruin a plain average, but must not lower the scale.
        World.Step(30);
        _test.Run(30);
        Assert.Equal(1, World.Display.RenderScale);
    }

    public void Dispose() => _test.Dispose();
}
