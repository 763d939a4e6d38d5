/*
 * Launches a projectile at the latest target when the clip's event comes; if the target no longer
 * exists by then, nothing is spawned.
 */
namespace Hearthmarch.Game.Army;

internal sealed class ProjectileUnitAttack : UnitAttack
{
    /// <summary>
    /// The projectile carries this value, not the damage passed to Attack.
    /// </summary>
    internal int _damage;
    internal required Template<Projectile> _projectilePrefab;
    internal required SceneObject _projectileInstantiatePoint;
    internal LayerMask _projectileHitMask;
    internal FeedbackSequence? _shotFeedback;

    public override void OnAttackAnimationEvent()
    {
        if (Target is { Exists: true })
        {
            // The destination takes this height, so the arc ends level with its start.
            var launch = _projectileInstantiatePoint.Position;
            Spawn(_projectilePrefab, launch).ShootProjectile(_damage, Target.Position with { Y = launch.Y }, _projectileHitMask);
            _shotFeedback?.Play();
        }
    }

    protected override void OnCreate() => _shotFeedback?.Initialize(Owner);
}
