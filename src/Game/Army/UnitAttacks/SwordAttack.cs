/*
 * Plays its feedback as the strike starts, and makes the target flinch only at the clip's event,
 * if it still exists.
 */
namespace Hearthmarch.Game.Army;

internal sealed class SwordAttack : UnitAttack
{
    internal FeedbackSequence? _attackFeedback;

    /// <summary>
    /// Replaces the base check, so _timeBetweenAttacks holds back no strike here.
    /// </summary>
    public override bool CanAttack() => true;

    public override void Attack(SceneObject target, int damage)
    {
        base.Attack(target, damage);
        _attackFeedback?.Play();
    }

    public override void OnAttackAnimationEvent()
    {
        if (Target is { Exists: true })
        {
            Target.Find<Health>()?.Flinch();
        }
    }

    protected override void OnCreate() => _attackFeedback?.Initialize(Owner);
}
