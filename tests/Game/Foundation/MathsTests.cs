/*
 * Checks the number, vector and text helpers, which need no game world. Most expected values are
 * worked out by hand from small inputs. The order statistic is instead compared with plain sorting
 * on arrays that CsCheck generates.
 */
using System.Globalization;
using CsCheck;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class MathsTests
{
    [Fact]
    public void Variance_is_a_samples_deviation_a_populations_and_the_median_the_lower_middle()
    {
        double[] values = [4, 1, 3, 2];

        // The mean is 2.5 and the squared deviations add up to 5, divided by 3 for a sample.
        // Around a given mean of 0 the squares add up to 30, hence 10; the standard deviation
        // divides by 4.
        Assert.Equal(5 / 3.0, values.Variance(), precision: 9);
        Assert.Equal(10, values.Variance(mean: 0), precision: 9);
        Assert.Equal(Math.Sqrt(1.25), values.StandardDeviation(), precision: 9);
        Assert.Equal(2, values.Median());
    }

    [Fact]
    public void An_order_statistic_is_what_sorting_would_put_there() =>
        Gen.Select(Gen.Int[0, 9].Array[1, 30], Gen.Int[0, 999], Gen.Bool).Sample((values, pick, drawsPivots) =>
        {
            // The remainder keeps the rank inside the array; up to 30 values from 0 to 9 also
            // bring in duplicates.
            var rank = pick % values.Length;
            return values.Order().ElementAt(rank) == values.NthOrderStatistic(rank, drawsPivots ? new Random(pick) : null);
        });

    [Fact]
    public void A_rank_that_no_element_has_is_an_argument_error()
    {
        Assert.Throws<ArgumentException>("list", () => new List<double>().Median());
        Assert.Throws<ArgumentOutOfRangeException>("n", () => new List<int> { 1 }.NthOrderStatistic(1));
    }

    [Fact]
    public void Maps_run_on_past_their_ends_and_flat_vectors_turn_counter_clockwise()
    {
        Assert.Equal(300, 20f.ReMap(0, 10, 100, 200));
        // Only the part along the segment counts: 3 / 2 = 1.5, while the 7 across it is ignored.
        Assert.Equal(1.5f, Vector3Extensions.InverseLerp(Vector3.Zero, new(2, 0, 0), new(3, 7, 0)));
        Assert.True(Vector2.Distance(new(-2, 1), new Vector2(1, 2).RotateVector(90)) < 1e-5f);
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.50K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(250_000, "250K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_000_000, "1000000")]
    public void Thousands_are_shortened(int amount, string text)
    {
        // The separators in texts such as "1,000K" depend on the culture, so it is fixed here.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, TextProcessor.GetAmount(amount));
    }
}
