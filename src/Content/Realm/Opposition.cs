using Hearthmarch.Content.Army;
using static Hearthmarch.Content.Army.Enemies;
using static Hearthmarch.Content.Ids;
using static Hearthmarch.Game.Level.Castle;

namespace Hearthmarch.Content.Realm;

/// <summary>
/// Who stands in which camp. Ordinary squads are measured against the hero, so only level and crowd help against them;
/// gatekeepers and bosses have fixed numbers, which is what damage and health are bought for.
/// </summary>
internal sealed class Opposition
{
    // The gatekeepers' levels. A task singles one out by it: no other squad of its kind has as high a one by then.
    public const int BanditChief = 4;
    public const int GoblinChief = 8;
    public const int BoneGuard = 13;
    public const int BlackGuard = 18;
    public const int FrostGuard = 24;

    /// <summary>The two camps on the castle's doorstep are given up once it has grown this far.</summary>
    private const int SafeDoorstepLevel = 3;

    private static readonly Vector2 CampRest = new(50, 65);
    private static readonly Vector2 LeaderRest = new(60, 70);

    public Opposition()
    {
        var meadow = Settle(
            ring: 1,
            Ordinary(level: 1, Squad(Bandit, 3)),
            Ordinary(level: 1, Squad(Bandit, 4)),
            Ordinary(level: 2, Squad(Bandit, 5)),
            Ordinary(level: 2, Squad(Bandit, 6)),
            Fixed(BanditChief, might: 230, damage: 9, Squad(Bandit, 8)));
        Departures.Add(new(SafeDoorstepLevel, meadow[..2]));

        Settle(
            ring: 2,
            Ordinary(level: 5, Squad(Goblin, 7)),
            Ordinary(level: 5, Squad(Archer, 6)),
            Ordinary(level: 5, Squad(Goblin, 8)),
            Ordinary(level: 6, Squad(Archer, 8)),
            Ordinary(level: 6, Squad(Goblin, 9)),
            Ordinary(level: 6, Squad(Goblin, 10), Squad(Archer, 9)),
            Fixed(GoblinChief, might: 420, damage: 12, Squad(Goblin, 12)));

        Settle(
            ring: 3,
            Ordinary(level: 9, Squad(Skeleton, 10)),
            Ordinary(level: 10, Squad(Skeleton, 12)),
            Ordinary(level: 10, Squad(Skeleton, 12)),
            Ordinary(level: 11, Squad(Skeleton, 14)),
            Ordinary(level: 10, Squad(Skeleton, 12)),
            Ordinary(level: 11, Squad(Skeleton, 15)),
            Fixed(BoneGuard, might: 720, damage: 16, Squad(Skeleton, 16)));

        Settle(
            ring: 4,
            Ordinary(level: 14, Squad(Knight, 12)),
            Ordinary(level: 15, Squad(Knight, 15)),
            Ordinary(level: 16, Squad(Knight, 16)),
            Ordinary(level: 15, Squad(Knight, 16)),
            Fixed(BlackGuard, might: 1050, damage: 20, Squad(Knight, 20)));

        Settle(
            ring: 5,
            Rivals(Squad(Bandit, 18, elite: true)),
            Ordinary(level: 20, Squad(Goblin, 20, elite: true), Squad(Archer, 18, elite: true)),
            Ordinary(level: 21, Squad(Skeleton, 20, elite: true)),
            Ordinary(level: 21, Squad(Archer, 20, elite: true)),
            Fixed(FrostGuard, might: 1500, damage: 28, Squad(Knight, 24, elite: true)));

        Lair(Sites.DemonLair, "Demon", Fixed(level: 20, might: 1700, damage: 24, Squad(Demon)));
        Lair(Sites.DragonRoost, "Dragon", Fixed(level: 30, might: 2600, damage: 28, Squad(Dragon)));

        Roam(Sites.AshlandRoaming, new(SpawnType.Week, 1, [Squad(Skeleton, 9)]), new(SpawnType.Medium, 2, [Squad(Knight, 12)]));
        Roam(Sites.PeakRoaming, new(SpawnType.Medium, 1, [Squad(Knight, 14)]), new(SpawnType.Strong, 2, [Squad(Knight, 20)]));
    }

    public SceneObject Root { get; } = new("Opposition");

    /// <summary>The spawn points that each castle level wakes.</summary>
    public List<SpawnPointsPerLevel> Arrivals { get; } = [];

    public List<SpawnPointsPerLevel> Departures { get; } = [];

    /// <summary>At worst a squad takes most of a full army's might, never all: no player is left with nobody to beat.</summary>
    public static EnemySquadBalance Balance() => new()
    {
        _mightRatio =
        [
            new(-8, 0.8f), new(-4, 1), new(-2, 1.1f), new(0, 1.2f),
            new(1, 1.35f), new(2, 1.5f), new(3, 1.7f), new(5, 1.9f),
        ],
        _damageRatio =
        [
            new(-8, 0.15f), new(-4, 0.18f), new(-2, 0.2f), new(0, 0.22f),
            new(1, 0.25f), new(2, 0.28f), new(3, 0.31f), new(5, 0.35f),
        ],
        _rewardByLevels =
        [
            new(1, (3, 4)), new(2, (4, 5)), new(4, (5, 6)), new(6, (6, 7)), new(8, (9, 10)), new(10, (10, 12)), new(13, (15, 18)),
            new(15, (17, 20)), new(18, (24, 28)), new(20, (28, 34)), new(24, (50, 60)), new(30, (150, 150)),
        ],
    };

    private static EnemySpawnPoint Ordinary(int level, params List<EnemySquadData> kinds) => new()
    {
        _levelType = EnemyLevelType.Constant,
        _squadLevel = (level, level + 1),
        _squadDatas = kinds,
        _resurrectionTime = CampRest,
    };

    /// <summary>A squad that always stays a little ahead of the player.</summary>
    private static EnemySpawnPoint Rivals(EnemySquadData kind) => new()
    {
        _levelType = EnemyLevelType.DiffFromPlayerLevel,
        _squadLevel = (1, 4),
        _squadDatas = [kind],
        _resurrectionTime = CampRest,
    };

    private static EnemySpawnPoint Fixed(int level, int might, int damage, EnemySquadData kind) => new()
    {
        _levelType = EnemyLevelType.ConstantHealthAndDamage,
        _squadLevel = (level, level + 1),
        _health = might,
        _damage = damage,
        _squadDatas = [kind],
        _resurrectionTime = LeaderRest,
    };

    /// <summary>Puts the points into a ring's camps, in the order of its sites.</summary>
    private List<EnemySpawnPoint> Settle(int ring, params List<EnemySpawnPoint> points)
    {
        foreach (var (index, camp) in Sites.CampsOf(ring).Index())
        {
            Place(points[index], "Camp", camp.At);
        }

        return points;
    }

    private void Lair(Vector3 at, string name, EnemySpawnPoint point)
    {
        point._squadPrefab = EnemySquads.Boss(name);
        Place(point, name, at);
    }

    private void Place(EnemySpawnPoint point, string name, Vector3 ringCenter)
    {
        // A spawn point sets its squad down one unit towards the camera.
        Root.Add(new SceneObject(name, ringCenter + Vector3.UnitZ) { point });
        Arrivals.Add(new(Sites.RingAt(ringCenter), [point]));
    }

    private void Roam(IReadOnlyList<Vector3> sites, params List<SpawnInfo> strengths)
    {
        var range = new SceneObject("Roaming squads");
        range.Add(new EnemySpawnOrchestrator
        {
            _spawnInfos = strengths,
            _spawnPoints = [.. sites.Select(at => new SpawnPointInfo(range.Add(new SceneObject("Resting place", at))))],
            _enemySquadPrefab = EnemySquads.Band(),
            _drawGizmos = true,
        });
        Root.Add(RingContent.Of(Sites.RingAt(sites[0]), range));
    }
}
