namespace Hearthmarch.Game.Army;

/// <summary>Guards a ring of ground. Its living units follow the share of its might, and the last one drops the reward.</summary>
internal sealed class EnemySquad : SquadBase, ILevelHolder, ITriggerListener
{
    /// <summary>Squads and their units start out looking towards the camera.</summary>
    public const float GuardYaw = 180;

    private const float SmallestZoneShare = 0.6f;
    private const float BattleStepBack = 0.5f;
    private const float LongestReaction = 0.05f;

    internal List<Unit> _enemies = [];
    internal required float _aggroZoneRange;
    internal required LayerMask _aggroMask;

    /// <summary>The visible ring; at scale 1 it is one unit across.</summary>
    internal required SceneObject _aggroZone;

    internal required SphereCollider _sphereCollider;
    internal SceneObject? _markerPoint;
    internal SquadFormation? _idleFormation;
    internal SquadFormation? _battleFormation;

    private readonly Cadence _pruning = new(0.5f);
    private Might _might = null!;
    private int? _constantDamage;
    private float _zoneScale;
    private bool _inBattle;

    public override int SquadId => SquadIds.Enemy;

    public override Might Might => _might;

    public int CurrentLevel { get; private set; }

    public EnemySquadData CurrentSquadData { get; private set; } = null!;

    public SceneObject? MarkerPoint => _markerPoint;

    /// <summary>Whether might and damage are fixed instead of being measured against the hero.</summary>
    public bool ConstantValues => _constantDamage != null;

    public bool HasUnits => _enemies.Count > 0;

    /// <summary>
    /// Whether the hero or one of his soldiers has a foot on a ring drawn here. A squad that came back round them would
    /// start a battle that the hero never walked into.
    /// </summary>
    public static bool IsTrodden(Vector3 center, float radius) =>
        GameplayManager.Instance.CurrentCharacter?.HasArmyWithin(center, radius) == true;

    public void Initialize(EnemySquadData enemySquadData, int reward, int level, bool realignByCenter)
    {
        CurrentSquadData = enemySquadData;
        CurrentLevel = level;
        _might.FillTo(GameplayManager.Instance.GetEnemyMightByLevel(level));
        Owner.Get<Reward>().SetReward(reward);
        Initialize(realignByCenter);
    }

    public void SetSkin(string skinId) => _enemies.ForEach(unit => unit.SetSkin(skinId));

    public void SetConstantHealthAndDamage(int health, int damage)
    {
        _might.FillTo(health);
        _constantDamage = damage;
    }

    public override List<Unit> GetUnits() => _enemies.FindAll(static unit => unit.Exists);

    public override int GetSquadsLevel() => CurrentLevel;

    public override int GetSquadsDamage() => _constantDamage
        ?? Scalar.Round(
            GameplayManager.Instance.GetEnemyBaseDamageByLevel(CurrentLevel) * CurrentSquadData.GetDamageMultiplier());

    public override float GetUnitsDepth(int count) => _idleFormation?.GetDepth(count == 0 ? _enemies.Count : count) ?? 1;

    public override void StartBattle(Vector3 direction)
    {
        _inBattle = true;
        var slots = _battleFormation?.GetPositions(_enemies.Count, Position, (-direction).Yaw()) ?? [];
        _enemies.MatchTo(slots);
        foreach (var (unit, slot) in _enemies.Zip(slots))
        {
            unit.After(World.Random.Range(0, LongestReaction), () =>
            {
                if (_inBattle && unit.IsAlive)
                {
                    unit.SetDestinationPoint(slot - direction * BattleStepBack, force: false);
                }
            });
        }

        _aggroZone.StopTweens();
        _aggroZone.LocalScale = new Vector3(_zoneScale);
        _aggroZone.PunchScale(_aggroZone.LocalScale * 0.25f, duration: 0.25f);
    }

    public override void FinishBattle()
    {
        GetUnits().ForEach(unit => unit.FinishBattle());
        PlaceOnIdleSlots(Position);
        _inBattle = false;
    }

    public override void OnUnitDestroy(Unit unit)
    {
        if (_enemies.Remove(unit) && !HasUnits)
        {
            Owner.Get<Reward>().DropReward();
            _aggroZone.StopTweens();
            _aggroZone.TweenScale(0, 0.5f).WithEase(Ease.InBack).OnComplete(() => Owner.Destroy());
        }
    }

    public override void DestroySquad()
    {
        _enemies.ForEach(unit => unit.Owner.Destroy());
        Owner.Destroy();
    }

    /// <summary>For laying a level out: stands the units on their slots without asking their agents.</summary>
    public void AlignEnemies()
    {
        foreach (var (unit, slot) in _enemies.Zip(_idleFormation?.GetPositions(_enemies.Count, Position, Owner.Yaw) ?? []))
        {
            unit.Owner.Position = slot;
        }
    }

    public void OnAggroRangeChanged() => UpdateAgroZone(force: true);

    public void OnTriggerEnter(Collider other)
    {
        if (_aggroMask.Contains(other.Owner.Layer) && !_inBattle && HasUnits)
        {
            GameplayManager.Instance.OnAggroRange(this);
        }
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    protected override void OnCreate()
    {
        _idleFormation ??= Owner.Find<SquadFormation>();
        _battleFormation ??= _idleFormation;
        _might = Owner.Get<Might>();
    }

    protected override void OnEnable() => _might.MightChanged += OnMightChanged;

    protected override void OnDisable() => _might.MightChanged -= OnMightChanged;

    protected override void OnFrame()
    {
        if (_pruning.IsDue(World.Clock))
        {
            _enemies.RemoveAll(static unit => !unit.Exists);
        }
    }

    private void Initialize(bool realignByCenter)
    {
        _enemies.ForEach(unit => unit.Initialize(this));
        CreateUnits(CurrentSquadData.UnitsMaxCount);
        PlaceOnIdleSlots(realignByCenter ? Position - Vector3.UnitZ * GetUnitsDepth(0) : Position);
        UpdateAgroZone(force: true);
    }

    private void CreateUnits(int count)
    {
        for (var present = _enemies.Count; present < count; present++)
        {
            CreateUnit(Vector3.Zero);
        }
    }

    private void CreateUnit(Vector3 position) =>
        Recruit(_enemies, GameplayManager.Instance.EnemyUnitsPrefabs, CurrentSquadData.UnitTypeId, position, GuardYaw);

    private void PlaceOnIdleSlots(Vector3 center)
    {
        var units = GetUnits();
        foreach (var (unit, slot) in units.Zip(_idleFormation?.GetPositions(units.Count, center, Owner.Yaw) ?? []))
        {
            unit.SetDestinationPoint(slot, force: true);
        }
    }

    private void OnMightChanged()
    {
        if (!HasUnits)
        {
            return;
        }

        UpdateAgroZone(force: false);
        var kept = Scalar.Ceiling(_might.Ratio * CurrentSquadData.UnitsMaxCount);
        if (kept < _enemies.Count)
        {
            Unit.FellAllBut(kept, GetUnits());
        }
    }

    /// <summary>
    /// The ring shrinks with the might, and the trigger with it, so that a hero who walked out of a battle is back in it once
    /// it is seen on the ring again.
    /// </summary>
    private void UpdateAgroZone(bool force)
    {
        var scale = 2 * _aggroZoneRange * float.Lerp(SmallestZoneShare, 1, _might.Ratio);

        // A battle announces its pools many times a frame, mostly unchanged.
        if (!HasUnits || (!force && scale == _zoneScale))
        {
            return;
        }

        _zoneScale = scale;
        _sphereCollider.Radius = scale / 2;
        _aggroZone.StopTweens();
        if (force)
        {
            _aggroZone.LocalScale = new Vector3(scale);
        }
        else
        {
            _aggroZone.TweenScale(scale, 0.05f);
        }
    }
}
