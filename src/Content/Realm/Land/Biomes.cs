/*
 * Describes the look of each ring's land and answers which biomes a point belongs to. Callers that
 * need a ring's own style, such as its camp gear, ask by ring number; callers that need the ground
 * at a place ask by position. A position is first turned into a remoteness, a castle distance bent
 * by hand-set caps and waves, and that number then selects two neighbouring biomes and the share
 * of the outer one. The biomes are fixed data, so a lookup depends on nothing but its argument.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Scenery;
using static Hearthmarch.Content.Art.Scenery.CampGear;
using static Hearthmarch.Content.Art.Scenery.Plants;
using static Hearthmarch.Content.Art.Scenery.Rocks;
using static Hearthmarch.Content.Art.Scenery.Ruins;
using static Hearthmarch.Content.Art.Scenery.SceneryColors;
using static Hearthmarch.Content.Art.Scenery.Strongholds;
using static Hearthmarch.Content.Art.Scenery.Trees;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The five rings' lands, and where one turns into the next.</summary>
internal static class Biomes
{
    /// <summary>
    /// Reaches this far to either side of a border, so a blend is 5 wide. Borders must lie at least
    /// that far apart, or the colours would jump where At changes from one pair to the next.
    /// </summary>
    private const float BlendWidth = 2.5f;

    /// <summary>
    /// Repeats act as weights because pieces are drawn by a random index: two of the eight loners
    /// are oaks, so a quarter of the draws give an oak.
    /// </summary>
    private static readonly Biome Meadow = new()
    {
        Border = Sites.MovementRadii[0],
        Dark = Palette.GrassDark,
        Light = Palette.GrassLight,
        Patch = Color.Hex(0xA4D45E),
        Road = Palette.Road,
        Cliff = Granite,
        WoodsDepth = 12,
        WoodsDensity = 0.95f,
        Woods = [Cherry, Birch, Lime, Oak, Oak, Pine, Pine],
        Hedge = [Bush, Bush, RoseBush, Boulder],
        Loners = [Oak, Oak, Apple, Cherry, Birch, Lime, Pine, Pine],
        Cover = [Grass, Grass, Grass, Grass, Grass, Grass, Daisies, Buttercups, Pebbles],
        Blooms = [Poppies, Daisies, Buttercups, Bluebells],
        Waymark = Farm.Lantern,
        Grit = Cobbles(Palette.Road.Shaded(0.9f)),
        Camps = [[BanditTent, Campfire, Supplies], [Farm.Cart, RedBanner, Campfire], [BanditTent, BanditTent, Campfire]],
        GatekeeperCamp = [BanditTower, BanditTent, RedBanner, Stakes],
    };

    private static readonly Biome Forest = new()
    {
        Border = Sites.MovementRadii[1],
        Dark = Color.Hex(0x35824E),
        Light = Color.Hex(0x55A554),
        Patch = Color.Hex(0x6F9446),
        Road = Color.Hex(0xC5A36F),
        Cliff = Color.Hex(0x84909C),
        WoodsDepth = 8,
        WoodsDensity = 0.85f,
        Woods = [Lime, Oak, Elder, Pine, Fir, Fir, Spruce, Spruce, GiantToadstool, Spruce],
        Hedge = [Bramble, Bramble, Bramble, BerryBush, MossyBoulder, MossyBoulder, Stump],
        Loners = [GiantToadstool, GiantToadstool, GiantVioletCap, FallenTrunk, Elder, Spruce, Fir, Fir],
        Cover = [ForestGrass, ForestGrass, ForestGrass, ForestGrass, Fern, Fern, Toadstools, Pebbles],
        Blooms = [Glowcaps, Fern, Bluebells, Toadstools],
        Waymark = Farm.Lantern,
        Grit = Cobbles(Color.Hex(0xAE8C5C)),
        Camps = [[GoblinHut, Totem, Cauldron], [Cage, Totem, Campfire, Stakes], [GoblinHut, GoblinHut, Cauldron]],
        GatekeeperCamp = [GoblinTower, GoblinHut, Totem, Stakes],
    };

    private static readonly Biome Highlands = new()
    {
        Border = Sites.MovementRadii[2],
        Dark = Color.Hex(0x8F9E45),
        Light = Color.Hex(0xBDB657),
        Patch = Color.Hex(0xC99A50),
        Road = Color.Hex(0xDFCBA0),
        Cliff = Color.Hex(0xB3A398),
        WoodsDepth = 1.6f,
        WoodsDensity = 0.8f,
        Woods = [Maple, Maple, Beech, GoldenBirch, Larch, Larch],
        Mountains = [Tor],
        Hedge = [Gorse, Gorse, RussetBush, Boulder, Boulder],
        Loners = [Pillar, BrokenPillar, Wall, Menhir, GoldenBirch, Maple, Boulder],
        Cover = [DryGrass, DryGrass, DryGrass, DryGrass, DryGrass, Heather, FallenLeaves, Pebbles],
        Blooms = [Heather, Heather, FallenLeaves, Daisies],
        Waymark = Menhir,
        Grit = Cobbles(Color.Hex(0xC9BDA8)),
        Camps = [[Arch, GhostLight, Headstone, Headstone], [Tomb, Pillar, BrokenPillar, Headstone], [Crypt, Headstone, Wall]],
        GatekeeperCamp = [Crypt, GhostLight, GhostLight, Tomb, Headstone],
    };

    /// <summary>
    /// Its two camp layouts alternate by the camp's index among the camps of the whole realm, not
    /// within the ring: index 5 gives 5 % 2 = 1, the catapult.
    /// </summary>
    private static readonly Biome Ashlands = new()
    {
        Border = Sites.MovementRadii[3],
        Dark = Color.Hex(0x6C5E68),
        Light = Color.Hex(0x908087),
        Patch = Color.Hex(0x9A7468),
        Road = Color.Hex(0xBBA598),
        Cliff = Color.Hex(0x6E4448),
        WoodsDepth = 0.25f,
        WoodsDensity = 0.8f,
        Woods = [Columns, Fangs, Burnt, Smouldering, Smouldering, Vent, FireCrystals],
        Mountains = [BlackPeak, BlackPeak, Volcano],
        Hedge = [Cinder, Cinder, Cinder, Thorns, Thorns, FireCrystals, Vent],
        Loners = [Smouldering, Burnt, Ribcage, FireCrystals, Vent, Columns],
        Cover = [ScorchedGrass, ScorchedGrass, Clinker, Clinker, Fissure],
        Blooms = [EmberShards, Fissure, Bones, Clinker, EmberShards],
        Waymark = Brazier,
        Grit = Cobbles(Color.Hex(0x8A7673)),
        Camps = [[BlackPavilion, RedBanner, Brazier], [Catapult, RedBanner, IronStakes, Supplies]],
        GatekeeperCamp = [BlackTower, RedBanner, Brazier, IronStakes],
    };

    private static readonly Biome Peaks = new()
    {
        Border = Sites.MovementRadii[4],
        Dark = Color.Hex(0xBCD0EA),
        Light = Color.Hex(0xDDE8F5),
        Patch = Color.Hex(0xA9D0EE),
        Road = Color.Hex(0x97A9CB),
        Cliff = Slate,
        WoodsDepth = 0.7f,
        WoodsDensity = 0.7f,
        Woods = [IceSpire, Frosted, SnowyPine, SnowyPine, SnowyFir, SnowyFir, SnowyFir],
        Mountains = [Peak],
        Hedge = [SnowyBoulder, SnowyBoulder, SnowyBoulder, Sapling, Sapling, IceCrystals],
        Loners = [SnowyPine, SnowyPine, SnowyFir, IceCrystals, Frosted],
        Cover = [FrozenGrass, FrozenGrass, FrostPebbles, Drift],
        Blooms = [IceShards, Winterberries, IceShards],
        Waymark = GhostLight,
        Grit = Cobbles(Color.Hex(0xB9C8E3)),
        Camps = [[FrostPavilion, FrostBanner, Campfire], [Igloo, Campfire, Supplies], [Catapult, FrostBanner, Stakes]],
        GatekeeperCamp = [FrostTower, FrostPavilion, FrostBanner, Brazier],
    };

    /// <summary>
    /// Must stay in order from the castle outwards with rising borders, since OfRing indexes it by
    /// ring and At walks it until the borders are far enough out.
    /// </summary>
    private static readonly Biome[] Rings = [Meadow, Forest, Highlands, Ashlands, Peaks];

    /// <summary>
    /// Rings count from 1 to 5; any other number throws. This goes by ring alone, so a camp keeps
    /// its ring's gear even where Remoteness is held back and the ground around it shows a nearer
    /// biome.
    /// </summary>
    public static Biome OfRing(int ring) => Rings[ring - 1];

    public static BiomeBlend At(Vector3 at) => At(Remoteness(at));

    public static BiomeBlend At(float remoteness)
    {
        // Picks the pair whose shared border is nearest, changing pairs halfway between two
        // borders. With borders at 30 and 50, a remoteness of 39 blends across the first and 41
        // across the second; the middle biome has the full share on both sides of 40, so no seam
        // shows. The loop stops at the last but one biome, so that an outer neighbour exists.
        var inner = 0;
        while (inner < Rings.Length - 2 && remoteness > (Rings[inner].Border + Rings[inner + 1].Border) / 2)
        {
            inner++;
        }

        // Half at the border itself, 0 from 2.5 before it and 1 from 2.5 beyond it.
        var share = Scalar.SmoothStep(-BlendWidth, BlendWidth, remoteness - Rings[inner].Border);
        return new(Rings[inner], Rings[inner + 1], share);
    }

    /// <summary>The distance from the castle, held back where a ring is never walked, so that the last goes on.</summary>
    public static float Remoteness(Vector3 at)
    {
        // The first three are remoteness levels at which the land is held. Steepness is how much a
        // cap rises per unit walked past its line, which squeezes the biomes beyond into a
        // narrower strip.
        const float AmidForest = 38, AmidHighlands = 55, AmidAsh = 73, SnowRetreat = 13, Steepness = 2.6f;
        var distance = at.FlatDistanceTo(Sites.Castle);
        var northOfRiverOrEast = MathF.Max(at.Z - 35, at.X - 37);
        var northOrNorthEast = MathF.Max(at.Z - 48, MathF.Max(at.X + at.Z - 56, at.X - 66));
        var nearDemon = Scalar.SmoothStep(17, 8, at.FlatDistanceTo(Sites.DemonLair));
        // The edges are given in falling order, so this is 1 up to x = 20 and fades to 0 at x =
        // 32. Closeness to the demon's lair counts for half at most.
        var scorched = MathF.Max(Scalar.SmoothStep(32, 20, at.X), nearDemon / 2);

        // Pulls remoteness back by up to 13, but never below 73 and never upwards: fully scorched,
        // 80 becomes 73, 90 becomes 77 and 60 stays 60. It has to precede the caps, because it
        // works on the true distance.
        distance = MathF.Min(distance, MathF.Max(AmidAsh, distance - SnowRetreat * scorched));
        // At x = 10, z = 50 the largest excess is 10 + 50 - 56 = 4, so this cap is 55 + 2.6 * 4 =
        // 65.4. The next one allows 38 + 2.6 * 15 = 77 there, and the lower of the two holds.
        distance = MathF.Min(distance, AmidHighlands + Steepness * MathF.Max(northOrNorthEast, 0));
        distance = MathF.Min(distance, AmidForest + Steepness * MathF.Max(northOfRiverOrEast, 0));
        // The waves are added after the caps, so that borders wander even where a cap has levelled
        // the distance.
        return distance + 1.3f * Terrain.Wave(at, 9, seed: 8) + 0.6f * Terrain.Wave(at, 2.8f, seed: 13);
    }
}
