using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The ground and the growth of one ring. What a list names twice is twice as common.</summary>
internal sealed class Biome
{
    /// <summary>The remoteness at which the next biome begins.</summary>
    public required float Border { get; init; }

    public required Color Dark { get; init; }

    public required Color Light { get; init; }

    public required Color Patch { get; init; }

    public required Color Road { get; init; }

    public required Color Cliff { get; init; }

    /// <summary>How deep the wilderness is, on average, before its first cliff.</summary>
    public required float WoodsDepth { get; init; }

    /// <summary>The share of the wilderness's spots on which something tall stands.</summary>
    public required float WoodsDensity { get; init; }

    /// <summary>Neighbours in the list tend to be neighbours on the land.</summary>
    public required Decor[] Woods { get; init; }

    /// <summary>What towers deep in the wilderness.</summary>
    public Decor[] Mountains { get; init; } = [];

    /// <summary>Low things that line the wilderness. Small ones of the first kind also dot open ground.</summary>
    public required Decor[] Hedge { get; init; }

    /// <summary>What stands alone on open ground.</summary>
    public required Decor[] Loners { get; init; }

    /// <summary>Small things strewn everywhere.</summary>
    public required Decor[] Cover { get; init; }

    /// <summary>Small things that come in drifts of one kind.</summary>
    public required Decor[] Blooms { get; init; }

    /// <summary>What lines the main road.</summary>
    public required Decor Waymark { get; init; }

    /// <summary>What lies on the roads.</summary>
    public required Decor Grit { get; init; }

    /// <summary>What the ring's camps put up, taking turns; the largest piece first.</summary>
    public required Decor[][] Camps { get; init; }

    public required Decor[] GatekeeperCamp { get; init; }
}
