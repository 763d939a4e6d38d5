/*
 * Brings the particle system to the shock wave's point and plays it on the clip's event, not when
 * the attack starts.
 */
namespace Hearthmarch.Game.Army;

internal sealed class DemonBossAttack : UnitAttack
{
    internal required ParticleSystem _shockWavePS;
    internal required SceneObject _shockWavePoint;

    protected override string AnimatorTrigger => "Shockwave Attack";

    public override void OnAttackAnimationEvent()
    {
        _shockWavePS.Owner.Position = _shockWavePoint.Position;
        _shockWavePS.Play();
    }
}
