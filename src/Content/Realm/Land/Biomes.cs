using Hearthmarch.Content.Art;
using static Hearthmarch.Content.Art.Scenery.CampGear;
using static Hearthmarch.Content.Art.Scenery.Plants;
using static Hearthmarch.Content.Art.Scenery.Rocks;
using static Hearthmarch.Content.Art.Scenery.Ruins;
using static Hearthmarch.Content.Art.Scenery.Trees;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The five rings' lands, and where one turns into the next.</summary>
internal static class Biomes
{
    private const float BlendWidth = 2.5f;

    private static readonly Biome Meadow = new()
    {
        Dark = Palette.GrassDark,
        Light = Palette.GrassLight,
        Patch = Color.Hex(0xA4D45E),
        Road = Palette.Road,
        Cliff = Granite,
        WoodsDepth = 12,
        WoodsDensity = 0.95f,
        Woods = [Cherry, Birch, Lime, Oak, Oak, Pine, Pine],
        Hedge = [Bush, Bush, RoseBush, Boulder],
        Loners = [Oak, Apple, Cherry, Birch, Lime, Bush, RoseBush, Boulder, Boulder],
        Cover = [Grass, Grass, Grass, Grass, Grass, Grass, Daisies, Buttercups, Pebbles],
        Blooms = [Poppies, Daisies, Buttercups, Bluebells],
        Grit = Cobbles(Palette.Road.Shaded(0.9f)),
        Camp = [BanditTent, RedBanner, Supplies, Campfire, Stakes],
    };

    private static readonly Biome Forest = new()
    {
        Dark = Color.Hex(0x35824E),
        Light = Color.Hex(0x55A554),
        Patch = Color.Hex(0x7B9A4A),
        Road = Color.Hex(0xC5A36F),
        Cliff = Color.Hex(0x84909C),
        WoodsDepth = 8,
        WoodsDensity = 1,
        Woods = [Oak, Elder, Pine, Fir, Fir, Spruce, Spruce, Elder],
        Hedge = [Bramble, Bramble, Bramble, BerryBush, MossyBoulder, MossyBoulder, Stump],
        Loners = [GiantToadstool, GiantToadstool, GiantVioletCap, FallenTrunk, Stump, MossyBoulder, Fir],
        Cover = [ForestGrass, ForestGrass, ForestGrass, ForestGrass, Fern, Fern, Toadstools, Pebbles],
        Blooms = [Glowcaps, Fern, Bluebells, Toadstools],
        Grit = Cobbles(Color.Hex(0xAE8C5C)),
        Camp = [GoblinHut, Totem, Cauldron, Stakes, Stakes],
    };

    private static readonly Biome Highlands = new()
    {
        Dark = Color.Hex(0xA5A546),
        Light = Color.Hex(0xCDBF5A),
        Patch = Color.Hex(0xD3A352),
        Road = Color.Hex(0xE6D6B0),
        Cliff = Color.Hex(0xB3A398),
        WoodsDepth = 2.2f,
        WoodsDensity = 0.8f,
        Woods = [Maple, Maple, Beech, GoldenBirch, Larch, Larch],
        Mountains = [Tor],
        Hedge = [Gorse, Gorse, RussetBush, Boulder, Boulder],
        Loners = [Pillar, BrokenPillar, Wall, Menhir, GoldenBirch, Maple, Boulder],
        Cover = [DryGrass, DryGrass, DryGrass, DryGrass, DryGrass, Heather, FallenLeaves, Pebbles],
        Blooms = [Heather, Heather, FallenLeaves, Daisies],
        Grit = Cobbles(Color.Hex(0xC9BDA8)),
        Camp = [Arch, Tomb, GhostLight, Headstone, Headstone, Headstone],
    };

    private static readonly Biome Ashlands = new()
    {
        Dark = Color.Hex(0x66565F),
        Light = Color.Hex(0x867378),
        Patch = Color.Hex(0x9A6A5C),
        Road = Color.Hex(0xB39C90),
        Cliff = Color.Hex(0x4E4050),
        WoodsDepth = 0.7f,
        WoodsDensity = 0.6f,
        Woods = [Columns, Fangs, Burnt, Smouldering, Burnt, Vent, FireCrystals],
        Mountains = [BlackPeak, BlackPeak, Volcano],
        Hedge = [Cinder, Cinder, Cinder, Cinder, Vent],
        Loners = [Smouldering, Burnt, Ribcage, FireCrystals, Vent, Columns],
        Cover = [ScorchedGrass, ScorchedGrass, ScorchedGrass, ScorchedGrass, Clinker, Clinker, Clinker, Fissure],
        Blooms = [EmberShards, Fissure, Clinker, Bones],
        Grit = Cobbles(Color.Hex(0x96817C)),
        Camp = [BlackPavilion, RedBanner, Brazier, IronStakes, IronStakes],
    };

    private static readonly Biome Peaks = new()
    {
        Dark = Color.Hex(0xC8DAF0),
        Light = Color.Hex(0xE9F0F8),
        Patch = Color.Hex(0xB9DCF2),
        Road = Color.Hex(0xA5B2D2),
        Cliff = Slate,
        WoodsDepth = 1.5f,
        WoodsDensity = 0.7f,
        Woods = [IceSpire, Frosted, SnowyPine, SnowyPine, SnowyFir, SnowyFir, SnowyFir],
        Mountains = [Peak],
        Hedge = [SnowyBoulder, SnowyBoulder, SnowyBoulder, IceCrystals],
        Loners = [SnowyPine, SnowyFir, IceCrystals, Frosted, SnowyBoulder],
        Cover = [FrozenGrass, FrozenGrass, FrozenGrass, FrostPebbles, Drift],
        Blooms = [IceShards, FrozenGrass, IceShards],
        Grit = Cobbles(Color.Hex(0xC4D1E9)),
        Camp = [FrostPavilion, FrostBanner, Brazier, Supplies, IronStakes],
    };

    private static readonly Biome[] Rings = [Meadow, Forest, Highlands, Ashlands, Peaks];

    public static Biome OfRing(int ring) => Rings[ring - 1];

    public static BiomeBlend At(Vector3 at)
    {
        var remoteness = Remoteness(at) + 1.5f * Terrain.Wave(at, 11, seed: 8);
        var inner = 0;
        while (inner < Rings.Length - 2 && remoteness > Sites.MovementRadii[inner] + BlendWidth)
        {
            inner++;
        }

        var border = Sites.MovementRadii[inner];
        return new(Rings[inner], Rings[inner + 1], Scalar.SmoothStep(border - BlendWidth, border + BlendWidth, remoteness));
    }

    /// <summary>The distance from the castle, held back where ash or snow would only be seen and never reached.</summary>
    private static float Remoteness(Vector3 at)
    {
        const float AmidHighlands = 55, AmidAsh = 74, SnowRetreat = 12;
        var distance = at.FlatDistanceTo(Sites.Castle);
        var towardsDragon = (at.X + at.Z) / MathF.Sqrt(2);
        var westward = Scalar.SmoothStep(32, 20, at.X);
        var retreated = MathF.Max(AmidAsh, distance - SnowRetreat * westward);
        return MathF.Min(MathF.Min(distance, retreated), AmidHighlands + MathF.Max(1.4f * towardsDragon, 0));
    }
}
