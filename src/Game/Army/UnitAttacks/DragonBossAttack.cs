namespace Hearthmarch.Game.Army;

/// <summary>A breath of fire. It lasts until the clip's second event, however long that takes.</summary>
internal sealed class DragonBossAttack : UnitAttack
{
    internal required ParticleSystem _fireAttackPS;

    private bool _isAttacking;
    private bool _waitForFireStart;

    public override bool IsAttacking => _isAttacking;

    protected override string AnimatorTrigger => "Fire Breath Attack";

    public override void Attack(SceneObject target, int damage)
    {
        base.Attack(target, damage);
        _isAttacking = _waitForFireStart = true;
    }

    public override void OnAttackAnimationEvent()
    {
        if (_waitForFireStart)
        {
            _waitForFireStart = false;
            _fireAttackPS.Play();
        }
        else
        {
            StopFire();
            Owner.Get<DragonBoss>().OnAttackFinish();
        }
    }

    // A dragon that dies in mid-breath never reaches the second event.
    protected override void OnEnable() => Owner.Get<Health>().OnDeath += StopFire;

    protected override void OnDisable() => Owner.Get<Health>().OnDeath -= StopFire;

    private void StopFire()
    {
        _fireAttackPS.Stop();
        _isAttacking = false;
    }
}
