namespace Hearthmarch.Game.Army;

/// <summary>One fighter or carrier, as squads, battles and abilities know it.</summary>
internal abstract class Unit : Component
{
    /// <summary>The hit with which a squad removes a unit that its might no longer supports.</summary>
    public const int FellingDamage = 1000;

    internal required string _unitId;
    internal required Animator _animator;

    private Health _health = null!;

    public string UnitId => _unitId;

    public abstract bool PlayerUnit { get; }

    public SquadBase? Squad { get; private set; }

    public virtual bool IsDead => _health.IsDead;

    public bool IsAlive => Exists && !IsDead;

    protected bool InBattle { get; private set; }

    protected UnitAttack? Weapon { get; private set; }

    /// <summary>Fells units, drawn at random, until no more than the given number stand.</summary>
    public static void FellAllBut(int kept, List<Unit> units)
    {
        while (units.Count > Math.Max(kept, 0))
        {
            units.PopRandomElement().Hit(FellingDamage);
        }
    }

    public void Hit(int damage) => _health.Damage(Vector3.Zero, damage);

    public virtual void Initialize(SquadBase squad) => Squad = squad;

    public virtual void ShowUnitForMovement(bool force) => InBattle = false;

    public virtual void ShowUnitForBattle() => InBattle = true;

    /// <summary>Where damage numbers appear, from the unit's feet.</summary>
    public virtual Vector3 GetDamageUiOffset() => new(0, 2, 0);

    public virtual void SetSkin(string skinId) { }

    public bool IsAttacking() => Weapon is { IsAttacking: true };

    public bool CanAttack() => Weapon?.CanAttack() ?? false;

    public virtual void Attack(SceneObject target, int damage) => Weapon?.Attack(target, damage);

    public abstract float GetAttackRange();

    /// <summary>The point of this unit that an attacker at the given position has to reach.</summary>
    public abstract Vector3 GetNearestPosition(Vector3 pos);

    /// <param name="force">Puts the unit there at once.</param>
    public abstract void SetDestinationPoint(Vector3 position, bool force);

    /// <param name="direction">Towards the hero.</param>
    public virtual void StartBattle(Vector3 direction) { }

    public virtual void FinishBattle() { }

    protected override void OnCreate()
    {
        _health = Owner.Get<Health>();
        Weapon = Owner.Find<UnitAttack>();
    }

    protected override void OnEnable() => _health.OnDeath += OnDeath;

    protected override void OnDisable() => _health.OnDeath -= OnDeath;

    protected virtual void OnDeath() => Squad?.OnUnitDestroy(this);
}
