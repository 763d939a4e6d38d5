namespace Hearthmarch.Content.Labels;

/// <summary>
/// How much a label in the world matters, from least to most: it is the order of its canvas. A label is drawn over those
/// that matter less, and makes way for those that matter more wherever its words would lie under them; of two that matter
/// alike, the farther makes way.
/// </summary>
internal enum LabelRank
{
    /// <summary>A place's sign and price, its pad's icon, an obelisk's gift, and what a place advises.</summary>
    Place,

    /// <summary>An enemy squad's level badge, might bar and chests.</summary>
    Squad,

    /// <summary>
    /// The sign and price of the place that the current task points to, and what that place advises. Rather than fade for
    /// the hero's labels, it steps aside, clear of them and of the hero, so that both can be read.
    /// </summary>
    Task,

    /// <summary>The hero's level badge, might bar, carried chests and advice.</summary>
    Hero,

    /// <summary>Numbers that rise and fade, over all the rest, which neither make way nor are made way for.</summary>
    Passing,
}

internal static class LabelRanks
{
    /// <summary>The canvas of a label of this rank.</summary>
    public static WorldCanvas Canvas(this LabelRank rank) =>
        new WorldCanvas { IsPassing = rank == LabelRank.Passing }.Ranked(rank);

    /// <summary>Gives a label another rank, as a sign has while the current task points to its place.</summary>
    public static WorldCanvas Ranked(this WorldCanvas canvas, LabelRank rank)
    {
        (canvas.Order, canvas.StepsAside) = ((int)rank, rank == LabelRank.Task);
        return canvas;
    }
}
