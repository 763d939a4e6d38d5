/*
 * Checks the number of samples a pixel that Smoothing.Choose settles on. The renderer's name, the
 * setting, the driver's offer and the answer to whether a count can be made all go in as
 * arguments, so no window is opened here. One test covers the choices it accepts, the other the
 * settings it turns down with a warning.
 */
using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Tests.Desktop;

public sealed class SmoothingTests
{
    /// <summary>
    /// Where the count asked for is not offered, the next lower one is taken: 8 asked of "4,2,1"
    /// gives 4, and 4 asked of "8,2,1" gives 2. An empty setting counts as none.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, "4,3,2,1", true, "1 sample a pixel and the edge filter")]
    [InlineData("Radeon RX 7600", null, "8,7,6,5,4,3,2,1", true, "4 samples a pixel")]
    [InlineData("softpipe", null, "1", true, "1 sample a pixel and the edge filter (4 asked for)")]
    [InlineData("GeForce GTX 1060", null, "8,2,1", true, "2 samples a pixel (4 asked for)")]
    [InlineData("GeForce GTX 1060", null, "8,4,2,1", false, "1 sample a pixel and the edge filter (4 asked for)")]
    [InlineData("GeForce GTX 1060", "8", "4,2,1", true, "4 samples a pixel (8 asked for)")]
    [InlineData("GeForce GTX 1060", "1", "4,2,1", true, "1 sample a pixel and the edge filter")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "4", "4,3,2,1", true, "4 samples a pixel")]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "", "4,3,2,1", true, "1 sample a pixel and the edge filter")]
    public void It_asks_by_name_or_setting_and_takes_what_the_driver_offers(
        string renderer, string? setting, string offered, bool canBeMade, string said)
    {
        var smoothing = Smoothing.Choose(renderer, setting, [.. offered.Split(',').Select(int.Parse)], _ => canBeMade);

        Assert.Equal(said, smoothing.ToString());
        Assert.Null(smoothing.Warning);
    }

    /// <summary>
    /// Even " 4" is refused, though int.Parse would read it as 4.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("16")]
    [InlineData("four")]
    [InlineData("-4")]
    [InlineData(" 4")]
    public void A_setting_that_is_no_choice_is_named_and_otherwise_ignored(string setting)
    {
        var smoothing = Smoothing.Choose("Radeon RX 7600", setting, [8, 4, 2, 1], _ => true);

        // Four is what this renderer gets with no setting at all.
        Assert.Equal((4, $"HEARTHMARCH_SAMPLES={setting} is ignored: it asks for 1, 2, 4 or 8 samples a pixel."),
            (smoothing.Samples, smoothing.Warning));
    }
}
