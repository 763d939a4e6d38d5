namespace Hearthmarch.Content.Realm;

/// <summary>
/// Where everything stands. The main road runs north-east from the castle, over the bridge and the causeway, to the
/// dragon. A place's site is its building's centre; buildings face -z, where their pads lie.
/// </summary>
internal static class Sites
{
    public const float AggroRadius = 4.5f;
    public const float BossAggroRadius = 7;

    /// <summary>How far the fog stays away while there is no castle.</summary>
    public const float FirstClearRadius = 24;

    /// <summary>From a building's centre to its pad.</summary>
    public static readonly Vector3 PadOffset = At(0, -4);

    /// <summary>One for each ring and castle level.</summary>
    public static readonly IReadOnlyList<float> MovementRadii = [28, 45, 62, 80, 100];

    /// <summary>A little beyond each movement circle, until the last level lifts the fog from the peaks too.</summary>
    public static readonly IReadOnlyList<float> FogRadii = [30, 47, 64, 82, 140];

    // The home meadow.
    public static readonly Vector3 Castle = At(0, 0);
    public static readonly Vector3 CastlePad = At(0, -8.5f);
    public static readonly Vector3 FirstStart = At(-7.5f, -9);
    public static readonly Vector3 Revive = At(6.5f, -10);
    public static readonly Vector3 Market = At(16.5f, -1);
    public static readonly Vector3 ServantsHouse = At(-12.5f, -17);
    public static readonly Vector3 TrainingTower = At(-12.5f, -1);
    public static readonly Vector3 HomeSpring = At(-21.5f, -2);

    /// <summary>Nearest the first start first, which is the order in which a newcomer is likely to take them.</summary>
    public static readonly IReadOnlyList<Vector3> StarterChests = [At(-4, -13), At(3.5f, -13.5f), At(7.5f, -9)];

    // The old forest.
    public static readonly Vector3 HealObelisk = At(27, -23);
    public static readonly Vector3 RecluseHut = At(-29, 24);

    // The river and the highlands.
    public static readonly Crossing Bridge = new(At(34, 41), Yaw: 0);
    public static readonly Vector3 HighlandSpring = At(13, 53);
    public static readonly Vector3 ThunderObelisk = At(2, 55);
    public static readonly Vector3 SwordInStone = At(-32, 49);

    // The ashlands.
    public static readonly Crossing Causeway = new(At(44, 56), Yaw: 90);
    public static readonly Vector3 DemonLair = At(70.5f, 15);

    // The frozen peaks.
    public static readonly Vector3 PeakSpring = At(65, 62);
    public static readonly Vector3 DragonRoost = At(38, 84);

    /// <summary>Ring by ring, and within a ring in the order in which a player is likely to meet them.</summary>
    public static readonly IReadOnlyList<Camp> Camps =
    [
        new(At(16, -16.5f)), new(At(0, -23.2f)), new(At(-19.5f, 12)), new(At(0, 23)), new(At(19, 13), IsGatekeeper: true),

        new(At(36, 2)), new(At(35.5f, -14)), new(At(16, -35)), new(At(-9, -37)), new(At(-31, -21)), new(At(-37, 4)),
        new(At(32, 21), IsGatekeeper: true),

        new(At(50.5f, 12)), new(At(54, -1)), new(At(52, -14)), new(At(46, -27)), new(At(-9.5f, 53)), new(At(-21, 52)),
        new(At(25, 51.2f), IsGatekeeper: true),

        new(At(27, 69)), new(At(15, 73.5f)), new(At(3, 67.5f)), new(At(65, 37)), new(At(58, 48), IsGatekeeper: true),

        new(At(76.5f, 56)), new(At(83, 45.5f)), new(At(79.5f, 32)), new(At(51.5f, 79.5f)),
        new(At(62, 72), IsGatekeeper: true),
    ];

    /// <summary>Where roaming squads turn up in the ashlands.</summary>
    public static readonly IReadOnlyList<Vector3> AshlandRoaming = [At(-9, 67), At(-20, 72.4f), At(-27, 61.5f), At(-38, 64.5f)];

    /// <summary>Where roaming squads turn up among the peaks.</summary>
    public static readonly IReadOnlyList<Vector3> PeakRoaming = [At(92.5f, 22), At(94.5f, 10), At(85, -1), At(93, -11)];

    public static readonly IReadOnlyList<Vector3> GoldBags =
    [
        At(-21, -14.5f), At(7, 25), At(3, -41.5f), At(-40, -9), At(-17, 28), At(18, 30),
        At(56, -23), At(-40, 43.5f), At(34.5f, 63), At(-31, 72), At(71.5f, 67), At(83, -13),
    ];

    /// <summary>The ring that holds a point, from 1 to 5.</summary>
    public static int RingAt(Vector3 point) =>
        Math.Min(1 + MovementRadii.Count(radius => radius < point.FlatDistanceTo(Castle)), MovementRadii.Count);

    public static IEnumerable<Camp> CampsOf(int ring) => Camps.Where(camp => camp.Ring == ring);

    private static Vector3 At(float x, float z) => new(x, 0, z);
}
