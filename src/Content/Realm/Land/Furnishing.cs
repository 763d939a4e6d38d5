/*
 * Places the solid scenery once, in its constructor, and offers the pieces and the clearance to
 * them afterwards. Landmarks go down unconditionally; camp gear, leftovers, waymarks and loners
 * follow, and each must fit both the terrain and what already stands. The order is therefore one
 * of priority. Pieces and the field of taken ground grow together through Add.
 */
using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The scenery that one may bump into, and so is needed even when nothing is drawn.</summary>
internal sealed class Furnishing
{
    private const float CampRim = 5.9f;
    private const float LonerSpacing = 2.6f;

    /// <summary>What a loner leaves free round itself, so that an army flows past.</summary>
    private const float Berth = 1.1f;

    /// <summary>What a camp's gear leaves between its pieces, so that the hero walks in from any side.</summary>
    private const float CampGap = 2 * Army.Hero.Radius + 0.4f;

    /// <summary>What lies about where roaming squads rest.</summary>
    private static readonly Decor[][] Leftovers =
        [[Ruins.Ribcage, CampGear.Campfire], [Ruins.Wall, Ruins.BrokenPillar], [Farm.Cart, CampGear.Campfire]];

    private readonly Terrain _terrain;
    private readonly List<PlacedDecor> _pieces = [];
    /// <summary>
    /// Clearance never reads above this reach, so a spacing test that asks for 4 or more would fail
    /// everywhere.
    /// </summary>
    private readonly DistanceField _taken = new(reach: 4, []);
    /// <summary>
    /// The fixed seed gives the same land on every start. Adding, dropping or reordering a draw
    /// changes whatever is drawn after it.
    /// </summary>
    private readonly RandomSource _random = new(seed: 7);

    public Furnishing(Terrain terrain)
    {
        _terrain = terrain;
        foreach (var landmark in Landmarks.All)
        {
            Add(landmark);
        }

        foreach (var (index, camp) in Sites.Camps.Index())
        {
            var biome = Biomes.OfRing(camp.Ring);
            Pitch(camp.At, camp.IsGatekeeper ? biome.GatekeeperCamp : biome.Camps[index % biome.Camps.Length]);
        }

        foreach (var (index, at) in Sites.AshlandRoaming.Concat(Sites.PeakRoaming).Index())
        {
            Pitch(at, Leftovers[index % Leftovers.Length]);
        }

        MarkMainRoad();
        StrewLoners();
    }

    public IReadOnlyList<PlacedDecor> Pieces => _pieces;

    /// <summary>To the nearest piece.</summary>
    public float Clearance(Vector3 at) => _taken[at];

    private void Add(PlacedDecor piece)
    {
        // Both must be updated together, or later pieces would be set into this one.
        _pieces.Add(piece);
        _taken.Paint(Stroke.Disc(piece.At, piece.Radius));
    }

    /// <summary>Each piece takes the northmost free spot on the rim, where it hides nothing of the fight.</summary>
    private void Pitch(Vector3 camp, Decor[] gear)
    {
        const int Spots = 31;
        const float SpotAngle = 7;
        // Either -1 or 1, so that camps do not all fill up from the same side.
        var side = _random.Range(0, 2) * 2 - 1;
        foreach (var decor in gear)
        {
            for (var spot = 0; spot < Spots; spot++)
            {
                // Fans out from due north, alternating sides: 0, then 7 degrees away from side, 7
                // towards it, 14 away, and so on up to 105 for the last pair.
                var bearing = (spot + 1) / 2 * SpotAngle * (spot % 2 == 0 ? side : -side);
                var at = camp + new Vector3(0, 0, CampRim + decor.Footprint / 2).TurnedBy(bearing);
                var radius = decor.Footprint;
                if (Fits(at, radius + 0.2f) && Clearance(at) > radius + CampGap && _terrain.Inland(at) < -radius / 2)
                {
                    Add(new(decor, at, Yaw: bearing * 0.55f));
                    // The first fitting spot wins. A piece that fits none of them is left out and
                    // the next one is tried.
                    break;
                }
            }
        }
    }

    private void MarkMainRoad()
    {
        // Has to be odd: the side of the road is taken from whether i is even, and an even stride
        // would put every waymark on the same side.
        const int Stride = 3;
        var discs = Geography.MainRoad.Discs;
        for (var i = Stride; i < discs.Count; i += Stride)
        {
            var decor = Biomes.At(discs[i]).Prevailing.Waymark;
            var aside = (discs[i] - discs[i - 1]).FlatDirection().TurnedBy(i % 2 == 0 ? 90 : -90);
            // The disc's Y is the road's half width, not a height, hence the flattening before it
            // is used as a distance.
            var at = discs[i].Flat() + aside * (discs[i].Y + decor.Footprint + 0.4f);
            if (Fits(at, decor.Footprint + 0.2f) && Clearance(at) > 2)
            {
                Add(new(decor, at));
            }
        }
    }

    private void StrewLoners()
    {
        var (min, max) = (Geography.Playground.Min, Geography.Playground.Max);
        for (var z = min.Z; z < max.Z; z += LonerSpacing / 2)
        {
            for (var x = min.X; x < max.X; x += LonerSpacing / 2)
            {
                // The grid is finer than the loners' spacing; the clearance test below thins it
                // out, and the jitter hides its rows.
                var at = new Vector3(x + _random.Range(0f, 1), 0, z + _random.Range(0f, 1));
                if (_terrain.Clearance(at) > Berth && _terrain.Wild(at) < -1 && Clearance(at) > LonerSpacing)
                {
                    AddLoner(at);
                }
            }
        }
    }

    private void AddLoner(Vector3 at)
    {
        const float TallestLoner = 3.5f;
        var biome = Biomes.At(at).Prevailing;
        // Where something tall would block the view, a low piece of the hedge is drawn instead.
        var choice = _terrain.WouldHide(at, TallestLoner, radius: 0.5f) ? biome.Hedge : biome.Loners;
        var decor = choice[_random.Range(0, choice.Length)];
        if (Fits(at, decor.Footprint + Berth) && _terrain.Inland(at) < -decor.Footprint)
        {
            Add(new(decor, at, _random.Range(-40f, 40), _random.Range(0.8f, 1.05f)));
        }
    }

    /// <summary>
    /// Looks at the land only; the distance to other pieces is for the caller to test with
    /// Clearance.
    /// </summary>
    private bool Fits(Vector3 at, float radius) => _terrain.Clearance(at) > radius && _terrain.Shore(at) > radius;
}
