/*
 * Spawns enemy squads at free places and replaces those that are gone. OnStart fills each spawn
 * type up to its count; afterwards OnFrame runs the rest timers and, when the check is due, Refill
 * releases the places of vanished squads and asks CreateSquads for the shortfall. The list of
 * occupied places links the two: CreateSquads adds to it, and Refill counts from it.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Keeps roaming squads of three strengths on shared places; a place rests after its squad is beaten.</summary>
internal sealed class EnemySpawnOrchestrator : Component
{
    private const float RestTime = 60;

    internal required List<SpawnInfo> _spawnInfos;
    internal required List<SpawnPointInfo> _spawnPoints;
    internal required Template<EnemySquad> _enemySquadPrefab;
    internal bool _drawGizmos;
    internal float _gizmosRadius = 5;

    private readonly List<EnemySquadSpawnPoint> _enemySquadSpawnPoints = [];
    private readonly Cadence _check = new(1);

    public void Initialize() => _spawnInfos.ForEach(info => CreateSquads(info, info.SquadsCount));

    public void CreateSquads(SpawnInfo spawnInfo, int squadsCount)
    {
        // Free places are looked up anew on each pass, since the squad just made has taken one.
        // When none is left the loop ends early, and a later Refill tries again for the rest.
        for (var i = 0; i < squadsCount && _spawnPoints.FindAll(IsFree).GetRandomElement() is { } point; i++)
        {
            var difference = GetLevelDifferenceForSpawnType(spawnInfo.SpawnType);
            // The floor matters early in the game: a player level of 3 with a difference of -6
            // would give -3, and becomes 1.
            var level = Math.Max(1, GameplayManager.Instance.GetCurrentPlayersLevel() + difference);
            var reward = GetRewardForSpawnType(spawnInfo.SpawnType);
            // The kind is drawn before spawning, so a missing configuration throws without leaving
            // an uninitialized squad in the world.
            var data = spawnInfo.SquadDatas.GetRandomElement()
                ?? throw new InvalidOperationException($"No kind of squad is configured for {spawnInfo.SpawnType}.");
            var squad = Spawn(_enemySquadPrefab, point.SpawnPoint.Position, EnemySquad.GuardYaw);
            squad.Initialize(data, reward, level, realignByCenter: false);
            _enemySquadSpawnPoints.Add(new(point, spawnInfo.SpawnType, squad));
        }
    }

    public int GetLevelDifferenceForSpawnType(SpawnType spawnType) => spawnType switch
    {
        SpawnType.Week => World.Random.Range(-8, -4),
        SpawnType.Medium => World.Random.Range(-4, -1),
        _ => World.Random.Range(-1, 2),
    };

    /// <summary>
    /// The ranges do not overlap, so a stronger type pays more than a weaker one whatever level was
    /// drawn.
    /// </summary>
    public int GetRewardForSpawnType(SpawnType spawnType) => spawnType switch
    {
        SpawnType.Week => World.Random.Range(20, 30),
        SpawnType.Medium => World.Random.Range(50, 80),
        _ => World.Random.Range(100, 150),
    };

    protected override void OnStart() => Initialize();

    protected override void OnPreview()
    {
        if (_drawGizmos)
        {
            foreach (var point in _spawnPoints)
            {
                DebugGizmos.DrawCircle(point.SpawnPoint.Position, Vector3.UnitY, DebugGizmos.Red, _gizmosRadius);
            }
        }
    }

    protected override void OnFrame()
    {
        foreach (var point in _spawnPoints)
        {
            point.ResurectionTimer.Tick(TimeManager.Instance.DeltaTime);
        }

        if (_check.IsDue(World.Clock))
        {
            Refill();
        }
    }

    /// <summary>A place is free once it has rested and nobody holds it, and the hero and his army are not in its ring.</summary>
    private bool IsFree(SpawnPointInfo point) =>
        !point.ResurectionTimer.IsRunning
        && !_enemySquadSpawnPoints.Exists(taken => taken.SpawnPointInfo == point)
        && !EnemySquad.IsTrodden(point.SpawnPoint.Position, _enemySquadPrefab.Prototype._aggroZoneRange);

    private void Refill()
    {
        // Vanished squads have to leave the list before the count below, or they would still pass
        // for standing ones. FindAll returns a separate list, which allows removal inside the
        // loop.
        foreach (var beaten in _enemySquadSpawnPoints.FindAll(taken => !taken.Squad.Exists))
        {
            beaten.SpawnPointInfo.ResurectionTimer.Start(RestTime);
            _enemySquadSpawnPoints.Remove(beaten);
        }

        foreach (var info in _spawnInfos)
        {
            // With 4 wanted and 3 standing, one is created; a result of zero or less creates none.
            CreateSquads(info, info.SquadsCount - _enemySquadSpawnPoints.Count(taken => taken.SpawnType == info.SpawnType));
        }
    }

    private sealed record EnemySquadSpawnPoint(SpawnPointInfo SpawnPointInfo, SpawnType SpawnType, EnemySquad Squad);
}
