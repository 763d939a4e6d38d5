/*
 * Fills one tile with a possible mountain, then trees, hedges along the borders and small cover,
 * largest first. The first three go into _large, which IsFree consults, so later pieces make way
 * for earlier ones; cover is checked against _large but not against other cover. All chance comes
 * from one source seeded by the tile, so an added, dropped or reordered draw changes everything
 * after it. Strew is meant for one call per instance, since a second would go on with the used
 * source and the filled list.
 */
using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>Strews a tile with what needs no collider of its own. The same tile always comes out the same.</summary>
internal sealed class Scatter(Terrain terrain, Furnishing furnishing, IEnumerable<Border> borders, Tile tile)
{
    private const int TreesAcross = 4;
    private const float HedgeSpacing = 1.5f;
    private const float HedgeDepth = 0.55f;
    private const int CoverAcross = 7;
    private const float CoverDensity = 0.36f;

    /// <summary>
    /// Tile (2, 3) gets 2003. Seeds differ between tiles as long as Z spans fewer than 1000 values.
    /// </summary>
    private readonly RandomSource _random = new(tile.X * 1000 + tile.Z);
    private readonly List<PlacedDecor> _large = [];

    public List<PlacedDecor> Strew()
    {
        RaiseMountain(Spots(1).First());
        foreach (var at in Spots(TreesAcross))
        {
            PlantTree(at);
        }

        var edge = borders.SelectMany(border => border.PointsBehind(HedgeDepth, HedgeSpacing));
        // A border can cross several tiles; keeping only the points on this one has each hedge
        // planted once.
        foreach (var at in edge.Where(at => Tile.At(at) == tile))
        {
            PlantHedge(at);
        }

        return [.. _large, .. Spots(CoverAcross).Select(Cover).OfType<PlacedDecor>()];
    }

    private float Roll() => _random.Range(0f, 1);

    private Decor Any(Decor[] choice) => choice[_random.Range(0, choice.Length)];

    /// <summary>Chooses by a slow wave, so that each kind comes in groups.</summary>
    private Decor InGroups(Decor[] choice, Vector3 at, float mixing)
    {
        // With four choices, a share of 0.6 gives 2.4 and so index 2. The clamp catches shares
        // below 0 or from 1 up. The choice must not be empty, or Clamp throws.
        var share = 0.5f + 0.55f * Terrain.Wave(at, 13, seed: 9) + _random.Range(-mixing, mixing);
        return choice[Math.Clamp((int)(share * choice.Length), 0, choice.Length - 1)];
    }

    /// <summary>One point in each cell of a grid over the tile, every other row shifted.</summary>
    private IEnumerable<Vector3> Spots(int across)
    {
        for (var i = 0; i < across * across; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            // For rolls from 0 to 1, x spans -0.05 to 0.55 of a cell, or 0.45 to 1.05 in odd rows,
            // so a point can land slightly outside the tile.
            var cell = new Vector3(column + row % 2 * 0.5f + 0.6f * Roll() - 0.05f, 0, row + 0.2f + 0.6f * Roll());
            yield return tile.Corner + cell * (Tile.Size / across);
        }
    }

    /// <summary>
    /// Lets large pieces overlap a little: two of radius 1 need only 0.8 + 0.5 = 1.3 between them,
    /// not 2.
    /// </summary>
    private bool IsFree(Vector3 at, float radius) => terrain.Shore(at) > radius && furnishing.Clearance(at) > radius
        && _large.TrueForAll(other => other.At.FlatDistanceTo(at) > other.Radius * 0.8f + radius / 2);

    private PlacedDecor Vary(Decor decor, Vector3 at, float smallest, float largest, float turn = 180) =>
        new(decor, at, _random.Range(-turn, turn), _random.Range(smallest, largest), _random.Range(0.93f, 1.06f));

    private Vector3 OnGround(Vector3 at) => at with { Y = Terraces.Height(terrain.Inland(at)) };

    private bool Hides(PlacedDecor piece) =>
        terrain.WouldHide(piece.At, piece.At.Y + piece.Decor.Height * piece.Scale, piece.Radius + 0.4f);

    private void RaiseMountain(Vector3 at)
    {
        const float Density = 0.8f;
        // The pattern demands at least one mountain, which Any relies on, and no roll is spent
        // where a biome has none.
        if (Biomes.At(at).Prevailing.Mountains is [_, ..] choice && Roll() < Density)
        {
            var mountain = Vary(Any(choice), OnGround(at), 0.8f, 1.25f);
            if (terrain.Inland(at) > mountain.Radius + 1 && IsFree(at, mountain.Radius) && !Hides(mountain))
            {
                _large.Add(mountain);
            }
        }
    }

    private void PlantTree(Vector3 at)
    {
        const float Thinning = 0.8f;
        var biome = Biomes.At(at).Pick(Roll());
        var wanted = terrain.Wild(at) > 0.45f && Roll() < biome.WoodsDensity * Thinning;
        if (wanted && IsFree(at, 1) && Terraces.IsLevel(terrain.Inland(at), 0.2f))
        {
            var tree = Vary(InGroups(biome.Woods, at, mixing: 0.35f), OnGround(at), 0.72f, 1.12f);
            // A tree that would hide something is tried again at scale 0.6, and failing that gives
            // its place, turn and scale to a hedge.
            var sapling = tree with { Scale = 0.6f };
            _large.Add(!Hides(tree) ? tree : !Hides(sapling) ? sapling : tree with { Decor = Any(biome.Hedge) });
        }
    }

    /// <summary>Shows where open ground ends, unless a cliff or a bank does.</summary>
    private void PlantHedge(Vector3 at)
    {
        if (terrain.Inland(at) < 0.3f && terrain.Wild(at) > 0 && terrain.Shore(at) > 1 && IsFree(at, 0.3f))
        {
            _large.Add(Vary(Any(Biomes.At(at).Pick(Roll()).Hedge), at, 0.6f, 1.15f));
        }
    }

    private PlacedDecor? Cover(Vector3 at)
    {
        const float FacingTheCamera = 45;
        const float GritDensity = 0.4f, BloomDensity = 0.8f, ShrubShare = 0.1f;
        var biome = Biomes.At(at).Pick(Roll());
        if (terrain.Shore(at) < 0.6f)
        {
            return Waterside(at);
        }

        if (terrain.Road(at) is < 0.3f and var road)
        {
            // Grit lies only well inside the road; the strip from -0.7 to 0.3 stays bare.
            return road < -0.7f && Roll() < GritDensity ? Vary(biome.Grit, at, 0.7f, 1.2f) : null;
        }

        var isUntrodden = terrain.Clearance(at) > 0;
        var blooming = isUntrodden && Terrain.Wave(at, 4.5f, seed: 10) > 0.45f;
        // Deep in the wild, cover thins out as woods thicken: a WoodsDensity of 0.5 leaves 0.18.
        // This comes before blooming, which then still chooses the decor but not the density.
        var density = terrain.Wild(at) > 2 ? CoverDensity * (1 - biome.WoodsDensity) : blooming ? BloomDensity : CoverDensity;
        if (Roll() > density || !IsFree(at, 0.3f) || !Terraces.IsLevel(terrain.Inland(at), 0.6f))
        {
            return null;
        }

        if (terrain.Clearance(at) > 0.5f && terrain.Shore(at) > 1.2f && Roll() < ShrubShare)
        {
            return Vary(biome.Hedge[0], OnGround(at), 0.4f, 0.65f);
        }

        // Trodden ground gets only the first Cover entry, as shrubs use only the first Hedge
        // entry, so the order of those arrays matters.
        var decor = blooming ? InGroups(biome.Blooms, at, mixing: 0.1f) : isUntrodden ? Any(biome.Cover) : biome.Cover[0];
        return Vary(decor, OnGround(at), 0.8f, 1.3f, FacingTheCamera);
    }

    private PlacedDecor? Waterside(Vector3 at)
    {
        var (shore, liquid) = (terrain.Shore(at), terrain.LiquidAt(at));
        var afloat = at with { Y = Liquid.Level };
        if (terrain.Clearance(at) < 1.5f)
        {
            return null;
        }

        if (liquid == Liquid.Water)
        {
            // Arms are tried in order and roll only if their range fits. At -0.5, reeds come up
            // half the time and boulders get 0.4 of the rest, or 20%. Dry ground matches no arm.
            return shore switch
            {
                > -0.8f and < 0 when Roll() < 0.5f => Vary(Plants.Reeds, at with { Y = -0.2f }, 0.8f, 1.2f),
                > -0.9f and < -0.2f when Roll() < 0.4f => Vary(Rocks.Boulder, afloat, 0.5f, 0.9f),
                > -2.2f and < -1.3f when Roll() < 0.3f => Vary(Plants.LilyPads, afloat, 0.8f, 1.2f),
                _ => null,
            };
        }

        var floe = liquid == Liquid.Lava ? Rocks.Crust : Rocks.Drift;
        return shore < -0.8f && Roll() < 0.25f ? Vary(floe, afloat, 0.5f, 1.1f) : null;
    }
}
