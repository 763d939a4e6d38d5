namespace Hearthmarch.Game.Army;

internal sealed class ProjectileUnitAttack : UnitAttack
{
    internal int _damage;
    internal required Template<Projectile> _projectilePrefab;
    internal required SceneObject _projectileInstantiatePoint;
    internal LayerMask _projectileHitMask;

    private SceneObject? _currentTarget;

    public override void Attack(SceneObject target, int damage)
    {
        base.Attack(target, damage);
        _currentTarget = target;
    }

    public override void OnAttackAnimationEvent()
    {
        if (_currentTarget is { Exists: true })
        {
            var launch = _projectileInstantiatePoint.Position;
            Spawn(_projectilePrefab, launch).ShootProjectile(_damage, _currentTarget.Position with { Y = launch.Y }, _projectileHitMask);
        }
    }
}
