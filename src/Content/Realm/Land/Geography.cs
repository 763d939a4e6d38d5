using static Hearthmarch.Content.Realm.Land.Stroke;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The map, drawn by hand round the <see cref="Sites"/>. What no road, clearing or meadow opens is wilderness.</summary>
internal static class Geography
{
    private const float Highway = 1.8f;
    private const float Lane = 1.45f;
    private const float Trail = 1.3f;
    private const float Channel = Crossing.Span / 2;

    /// <summary>The land reaches further than any camera sees from where the hero can stand.</summary>
    public static readonly Vector2 SouthWest = new(-90, -72);
    public static readonly Vector2 Size = new(234, 225);

    /// <summary>Holds all open ground.</summary>
    public static readonly Bounds Playground = Bounds.FromCorners(new(-54, 0, -50), new(106, 0, 100));

    public static readonly Stroke MainRoad = Line(
        Highway,
        (0, -9.5f), (7, -8.5f), (10, -2), (10.5f, 8), (12, 16), (18, 22), (26, 28), (32.5f, 32), (34, 36), (34, 41), (34, 47),
        (35, 53), (39, 56), (44, 56), (50, 56), (55, 60), (55, 67), (49, 72.5f), (42, 79));

    public static readonly IReadOnlyList<Stroke> Roads =
    [
        MainRoad,

        // Out of the castle yard: east, west, south, to the servants' house, and round the back.
        Line(Lane, (7, -8.5f), (16, -7.5f), (26, -6.8f), (36, -6), (46.5f, -4)),
        Line(Lane, (0, -9.5f), (-8, -8.5f), (-16, -8.5f), (-22, -9.5f), (-27.5f, -9)),
        Line(Lane, (3, -10), (7.5f, -16), (8.2f, -23), (8, -28.5f)),
        Line(Trail, (-4, -10), (-6.5f, -15), (-8, -20), (-12.5f, -22.5f), (-18, -26)),
        Line(Trail, (10.5f, 10), (4, 13.5f), (-5, 14), (-12, 18.5f), (-21, 20.5f), (-29, 19)),

        // The loop through the old forest and up the near bank to the bridge.
        Line(
            Lane,
            (-29, 19), (-28.5f, 10), (-29, 0), (-27.5f, -9), (-23.5f, -19), (-18, -26), (-9, -29.5f), (0, -31), (8, -28.5f),
            (17, -27.5f), (27, -29), (36, -26), (42, -19.5f), (44.5f, -13), (46.5f, -4), (45.5f, 4), (43, 12), (42, 20),
            (39, 28), (32.5f, 32)),

        // The far bank, the ashlands west and east of the causeway, and the way among the peaks.
        Line(Lane, (34, 48), (30.5f, 46), (25, 44.5f), (14, 45), (2, 47), (-10, 45.5f), (-21, 44.5f), (-32, 44.5f)),
        Line(
            Lane,
            (35, 53), (31.5f, 59), (24, 61.5f), (14, 65.5f), (9, 70.5f), (4, 75), (-7, 75), (-13.5f, 72), (-17, 66.3f),
            (-23, 66.2f), (-29, 69.5f)),
        Line(Lane, (49, 56), (51, 52), (50.8f, 46), (55, 39), (60.5f, 30), (63.5f, 22), (67, 18)),
        Line(
            Lane,
            (54, 59), (61, 56.5f), (68, 54), (73, 48), (76, 42), (82, 38.6f), (87, 32), (85.5f, 24), (86, 14), (89.5f, 6),
            (92, -1), (89, -6), (85, -10)),
    ];

    /// <summary>Open ground away from the roads and places.</summary>
    public static readonly IReadOnlyList<Stroke> Meadows =
    [
        Disc(Sites.Castle, 24),
        Line(2.6f, (24, 27), (18, 30), (12, 30.5f), (8, 26), (4, 24)),
        Line(3.6f, (35, 92.5f), (38, 94), (41, 92.5f)),
        Disc(13, -23, 3.5f),
        Line(4, (22, -2), (26, 0), (25, 6)),
        Line(3, (66, 58), (71, 62), (71.5f, 67)),
        Line(3, (30, 35), (38, 34)),
    ];

    /// <summary>Wilderness that holds even where a clearing would open it.</summary>
    public static readonly IReadOnlyList<Stroke> Thickets =
    [
        Line(2, (54, 22), (59, 16), (62, 7), (64, -6)),
        Line(1.8f, (42.5f, 42), (43.5f, 46)),
        Line(1.8f, (32, 77), (24, 81)),
        Line(2, (-7.5f, 9.5f), (-10.5f, 10)),
        Line(1.8f, (-19, -18.5f), (-18.5f, -20)),
        Line(1.8f, (10, 21), (13, 24.5f)),
    ];

    public static readonly IReadOnlyList<Stroke> Waters =
    [
        Swelling(
            (51, 26, 5), (48, 32, 3), (44, 38, 2.8f), (39, 41, Channel), (34, 41, Channel), (29.5f, 40.8f, Channel),
            (23, 38, 3), (14, 36.8f, 3.6f), (4, 38.5f, 4.2f), (-6, 37.5f, 3), (-16, 35.5f, 3.6f), (-27, 36.5f, 3),
            (-38, 35, 3.4f), (-48, 31, 6), (-62, 34, 3.5f), (-78, 28, 3), (-92, 32, 3)),
        Swelling((25.5f, -13.5f, 3), (24.5f, -15.5f, 2.4f)),
        Swelling((-10, 25, 2.6f), (-12.5f, 25.5f, 2.2f)),
        Swelling((-20, -34.5f, 3.6f), (-26, -34, 4.2f), (-30, -38, 3)),
        Swelling((-37, -14.5f, 2), (-43, -17, 4)),
        Swelling((32, -36, 3.5f), (38, -37, 5), (44, -42, 3)),
        Swelling((-40, 14, 2.5f), (-37, 16, 3.2f)),
    ];

    public static readonly IReadOnlyList<Stroke> LavaFlows =
    [
        Swelling(
            (27, 80, 1.7f), (31.5f, 77, 1.7f), (36.5f, 72.5f, 2), (41.5f, 66, 3.2f), (44, 60, Channel), (44, 56, Channel),
            (44, 52, Channel), (43.5f, 48.5f, 2.6f)),
        Swelling((-12, 83, 2), (-4, 82, 3.2f), (4, 82.5f, 2.4f), (9, 81, 1.5f)),
        Swelling((-43, 73, 3.5f), (-48, 68, 2.5f), (-52, 60, 1.5f)),
        Swelling((73, 3, 2.5f), (70, -3, 3.5f), (74, -9, 2)),
    ];

    public static readonly IReadOnlyList<Stroke> FrozenLakes =
    [
        Swelling((93, 40, 4), (96, 34, 4.5f)),
        Swelling((70, 77, 3), (76, 74, 4), (81, 67, 2.8f)),
        Swelling((56, 91, 3.5f), (61, 86, 3.5f)),
        Swelling((101, 0, 3.5f), (104, -4, 4)),
    ];

    public static IEnumerable<Vector3> Buildings =>
    [
        Sites.Market, Sites.ServantsHouse, Sites.TrainingTower, Sites.HomeSpring, Sites.HealObelisk, Sites.RecluseHut,
        Sites.HighlandSpring, Sites.ThunderObelisk, Sites.SwordInStone, Sites.PeakSpring,
    ];

    /// <summary>Where a squad that is no boss may stand.</summary>
    public static IEnumerable<Vector3> Battlegrounds =>
        [.. Sites.Camps.Select(camp => camp.At), .. Sites.AshlandRoaming, .. Sites.PeakRoaming];

    /// <summary>What must stay free and in sight.</summary>
    public static IEnumerable<Stroke> Venues =>
    [
        Disc(Sites.Castle, 7.5f),
        Line(3.5f, (0, -8), (0, -14)),
        Disc(Sites.FirstStart - 2 * Vector3.UnitZ, 3),
        Disc(Sites.DemonLair, Sites.BossAggroRadius),
        Disc(Sites.DragonRoost, Sites.BossAggroRadius),
        Disc(Sites.Bridge.Plot, 2.5f),
        Disc(Sites.Causeway.Plot, 2.5f),
        .. Buildings.SelectMany(site => new[] { Disc(site, 3.2f), Disc(site + Sites.PadOffset, 2.5f) }),
        .. Battlegrounds.Select(at => Disc(at, Sites.AggroRadius)),
        .. Sites.GoldBags.Concat(Sites.StarterChests).Select(at => Disc(at, 1)),
    ];

    /// <summary>The way in to each camp and gold bag, which nothing may block.</summary>
    public static IEnumerable<Stroke> Approaches => Battlegrounds.Concat(Sites.GoldBags).Select(Approach);

    /// <summary>Bare, trodden ground.</summary>
    public static IEnumerable<Stroke> Yards =>
        [Disc(Sites.Castle, 6.6f), Disc(Sites.CastlePad, 3.9f), .. Buildings.Select(site => Disc(site + Sites.PadOffset, 2.2f))];

    /// <summary>From the nearest road that is open by the time the goal is.</summary>
    private static Stroke Approach(Vector3 goal)
    {
        var radius = Sites.MovementRadii[Sites.RingAt(goal) - 1] - Highway;
        var start = Roads.SelectMany(road => road.Discs)
            .Where(point => point.FlatDistanceTo(Sites.Castle) < radius)
            .MinBy(point => point.FlatDistanceTo(goal));
        return Line(Trail, (start.X, start.Z), (goal.X, goal.Z));
    }
}
