namespace Hearthmarch.Content.Realm.Land;

/// <summary>The <see cref="Geography"/> with its edges roughened, as distances that can be read anywhere.</summary>
internal sealed class Terrain
{
    /// <summary>How far open ground reaches beyond a road's edge.</summary>
    private const float Verge = 1.5f;

    /// <summary>How far it reaches round a venue.</summary>
    private const float Margin = 2.3f;

    private static readonly Stroke[] Ways = [.. Geography.Roads, .. Geography.Approaches];

    private readonly DistanceField _open = new(
        reach: 20,
        [
            .. Ways.Select(way => way.Widened(Verge)),
            .. Geography.Venues.Select(venue => venue.Widened(Margin)),
            .. Geography.Meadows,
        ]);

    private readonly DistanceField _thickets = new(reach: 12, Geography.Thickets);
    private readonly DistanceField _used = new(reach: 6, [.. Ways, .. Geography.Venues]);
    private readonly DistanceField _roads = new(reach: 3, [.. Geography.Roads, .. Geography.Yards]);
    private readonly DistanceField _trampled = new(reach: 3, Geography.Battlegrounds.Select(at => Stroke.Disc(at, 4)));
    private readonly DistanceField _water = new(reach: 14, Geography.Waters);
    private readonly DistanceField _lava = new(reach: 14, Geography.LavaFlows);
    private readonly DistanceField _ice = new(reach: 14, Geography.FrozenLakes);

    /// <summary>Smooth noise of about -1 to 1, whose bumps are so many units wide.</summary>
    public static float Wave(Vector3 at, float width, int seed) =>
        4 * (Noise.Perlin(at.X / width + 17.3f * seed, at.Z / width - 9.7f * seed) - 0.5f);

    /// <summary>To the nearest road or venue.</summary>
    public float Clearance(Vector3 at) => _used[at];

    /// <summary>Whether something so tall would stand between the play camera and a road or venue.</summary>
    public bool WouldHide(Vector3 at, float height, float radius)
    {
        const float HiddenPerHeight = 0.85f, Overlap = 0.7f;
        var reach = height * HiddenPerHeight;
        for (var behind = reach; behind > 0; behind--)
        {
            if (Clearance(at + Vector3.UnitZ * behind) < radius * (1 - behind / reach) - Overlap)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>To a road's edge.</summary>
    public float Road(Vector3 at) => _roads[at] + 0.16f * Wave(at, 2.6f, seed: 1);

    /// <summary>To the edge of the nearest bank.</summary>
    public float Shore(Vector3 at) => MathF.Min(_water[at], MathF.Min(_lava[at], _ice[at])) + 0.2f * Wave(at, 3, seed: 2);

    /// <summary>What lies below the nearest bank.</summary>
    public Liquid LiquidAt(Vector3 at) =>
        _lava[at] < MathF.Min(_water[at], _ice[at]) ? Liquid.Lava : _ice[at] < _water[at] ? Liquid.Ice : Liquid.Water;

    /// <summary>To the edge of a patch of other ground: clover, leaf mould, soot, or a camp's trampled earth.</summary>
    public float Patch(Vector3 at) =>
        MathF.Min(MathF.Max(1.1f - 2.5f * Wave(at, 7.5f, seed: 3), -0.5f), _trampled[at]) + 0.45f * Wave(at, 2.3f, seed: 4);

    /// <summary>How deep in the wilderness; negative on open ground.</summary>
    public float Wild(Vector3 at) => MathF.Max(_open[at], -_thickets[at]) + 0.5f * Wave(at, 4.3f, seed: 5);

    /// <summary>How far behind the foot of the first cliff, which lies deep in the woods near home.</summary>
    public float Inland(Vector3 at)
    {
        var wild = Wild(at);
        var woods = Biomes.At(at).Mix(static biome => biome.WoodsDepth) * MathF.Max(1 + 1.2f * Wave(at, 17, seed: 6), 0);
        var crags = Wave(at, 9, seed: 7) * Math.Clamp(wild - 2, 0, 8) * 0.45f;
        var fromShore = 0.95f * (Shore(at) - 1.3f) + 0.5f * Wave(at, 3.4f, seed: 14);
        return MathF.Min(wild - woods + crags, fromShore);
    }

    /// <summary>How deep in what nobody can walk on; negative where one can. The crossings' gaps count as walkable.</summary>
    public float Blocked(Vector3 at)
    {
        const float Brink = 0.15f;
        var blocked = MathF.Max(Wild(at), Brink - Shore(at));
        return MathF.Min(blocked, MathF.Min(Gap(Sites.Bridge), Gap(Sites.Causeway)));

        float Gap(Crossing crossing)
        {
            var local = Vector3.Abs((at - crossing.Center).TurnedBy(-crossing.Yaw));
            return MathF.Max(local.X - Crossing.Width / 2, local.Z - Crossing.Span);
        }
    }
}
