namespace Hearthmarch.Game.Army;

/// <summary>Plays a unit's strike. Strikes decide no battle; only a projectile hurts what it lands on.</summary>
internal abstract class UnitAttack : Component
{
    internal required Animator _animator;
    internal float _attackAnimationTime = 0.8f;
    internal float _attackRange = 2;

    /// <summary>From the start of one strike until the next may start.</summary>
    internal float _timeBetweenAttacks;

    // Moments on the game clock, not timers: an idle unit then needs no work each frame.
    private float _strikeEndTime;
    private float _nextStrikeTime;

    public virtual bool IsAttacking => World.Clock.Time < _strikeEndTime;

    protected virtual string AnimatorTrigger => "Attack";

    /// <summary>Of the latest strike.</summary>
    protected SceneObject? Target { get; private set; }

    public virtual bool CanAttack() => World.Clock.Time >= _nextStrikeTime;

    public float GetAttackRange() => _attackRange;

    public virtual void Attack(SceneObject target, int damage)
    {
        Target = target;
        _animator.SetTrigger(AnimatorTrigger);
        _strikeEndTime = World.Clock.Time + _attackAnimationTime;
        _nextStrikeTime = World.Clock.Time + _timeBetweenAttacks;
    }

    /// <summary>The moment in the clip at which the blow lands, the arrow leaves or the fire turns.</summary>
    public virtual void OnAttackAnimationEvent() { }
}
