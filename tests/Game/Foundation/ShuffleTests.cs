/*
 * Checks that `Shuffle` is lazy: each walk of its result draws a new order and leaves the source
 * array alone.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class ShuffleTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Fact]
    public void A_shuffle_draws_only_when_it_is_walked_and_reaches_every_order()
    {
        int[] items = [1, 2, 3];
        var shuffled = items.Shuffle(rng: null);
        Assert.Null(new List<string>().GetRandomElement());
        // A fresh source with the same seed gives the same first number only if neither call above
        // has drawn from `World.Random`.
        Assert.Equal(new RandomSource(World.Settings.Seed).Range(0, 1_000_000), World.Random.Range(0, 1_000_000));

        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(shuffled)).Distinct().Order();
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders);
        Assert.Equal([1, 2, 3], items);
    }

    public void Dispose() => _test.Dispose();
}
