namespace Hearthmarch.Game.Level;

/// <summary>Keeps one enemy squad, once the castle has switched it on.</summary>
internal sealed class EnemySpawnPoint : SpawnPoint
{
    internal required Vector2 _resurrectionTime;
    internal bool _randomPoints;
    internal List<SceneObject> _positions = [];
    internal required EnemyLevelType _levelType;

    /// <summary>The level is drawn from the first up to but not including the second.</summary>
    internal required (int Min, int Max) _squadLevel;

    internal int _health;
    internal int _damage;
    internal required List<EnemySquadData> _squadDatas;

    /// <summary>For a squad unlike the usual one, such as a boss in its wider ring.</summary>
    internal Template<EnemySquad>? _squadPrefab;

    private (SceneObject Place, EnemySquadData Data)? _next;

    public SquadBase? CurrentSquad { get; private set; }

    protected override bool IsOccupied => CurrentSquad is { Exists: true };

    private Template<EnemySquad> Prefab => _squadPrefab ?? GameplayManager.Instance.EnemySquadPrefab;

    public void RecreateSquad()
    {
        CurrentSquad?.DestroySquad();
        CreateSquad();
    }

    protected override float DrawRestTime() => World.Random.Range(_resurrectionTime);

    /// <summary>A squad comes back only once the hero and his army have left its ring.</summary>
    protected override bool CanOccupy() =>
        (_next ??= DrawNext()) is not { } next
        || !EnemySquad.IsTrodden(RingOf(next.Place, next.Data), Prefab.Prototype._aggroZoneRange);

    protected override void Occupy() => CreateSquad();

    private (SceneObject Place, EnemySquadData Data)? DrawNext() =>
        (_randomPoints ? _positions.GetRandomElement() : Owner) is { } place
            ? (place, _squadDatas.GetRandomElement() ?? throw new InvalidOperationException("No kind of squad is configured."))
            : null;

    /// <summary>A squad stands its ranks' depth towards the camera from its place, where its ring is drawn round it.</summary>
    private Vector3 RingOf(SceneObject place, EnemySquadData data) =>
        place.Position - Vector3.UnitZ * Prefab.Prototype.GetUnitsDepth(data.UnitsMaxCount);

    private void CreateSquad()
    {
        if ((_next ?? DrawNext()) is not { } next)
        {
            return;
        }

        var (place, data) = (next.Place, next.Data);
        _next = null;
        var gameplay = GameplayManager.Instance;
        var level = World.Random.Range(_squadLevel.Min, _squadLevel.Max);
        if (_levelType == EnemyLevelType.DiffFromPlayerLevel)
        {
            level = Math.Max(1, level + gameplay.GetCurrentPlayersLevel());
        }

        var reward = gameplay.GetEnemyRewardByLevel(level);
        var squad = Spawn(Prefab, RingOf(place, data), EnemySquad.GuardYaw);
        squad.Initialize(data, reward, level, realignByCenter: true);
        if (data.UnitSkinId is not ("" or EnemySquadData.DefaultSkin))
        {
            squad.SetSkin(data.UnitSkinId);
        }

        if (_levelType == EnemyLevelType.ConstantHealthAndDamage)
        {
            squad.SetConstantHealthAndDamage(_health, _damage);
        }

        CurrentSquad = squad;
    }
}
