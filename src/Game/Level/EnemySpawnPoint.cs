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

    public SquadBase? CurrentSquad { get; private set; }

    protected override bool IsOccupied => CurrentSquad is { Exists: true };

    public void RecreateSquad()
    {
        CurrentSquad?.DestroySquad();
        CreateSquad();
    }

    protected override float DrawRestTime() => World.Random.Range(_resurrectionTime);

    protected override void Occupy() => CreateSquad();

    private void CreateSquad()
    {
        if ((_randomPoints ? _positions.GetRandomElement() : Owner) is not { } place)
        {
            return;
        }

        var gameplay = GameplayManager.Instance;
        var level = World.Random.Range(_squadLevel.Min, _squadLevel.Max);
        if (_levelType == EnemyLevelType.DiffFromPlayerLevel)
        {
            level = Math.Max(1, level + gameplay.GetCurrentPlayersLevel());
        }

        var reward = gameplay.GetEnemyRewardByLevel(level);
        var data = _squadDatas.GetRandomElement() ?? throw new InvalidOperationException("No kind of squad is configured.");
        var squad = Spawn(_squadPrefab ?? gameplay.EnemySquadPrefab, place.Position, EnemySquad.GuardYaw);
        squad.Owner.Position -= Vector3.UnitZ * squad.GetUnitsDepth(data.UnitsMaxCount);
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
