namespace Hearthmarch.Game.Army;

/// <summary>An enemy soldier. It holds its slot and strikes whoever comes within reach; it never gives chase.</summary>
internal sealed class Enemy : UnitBase
{
    private const float TurnTime = 0.3f;

    internal required float _speed;

    private bool _engaged;

    public Enemy() => _playerUnit = false;

    public override void SetSkin(string skinId) => Owner.Get<UnitSkins>().Dress(skinId, _animator, restart: true);

    public override void StartBattle(Vector3 direction)
    {
        _engaged = true;
        SetReady(true);
        Owner.TweenRotation(Angles.LookAlong(direction), TurnTime);
        Agent.SteersRotation = false;
        Agent.IsStopped = false;
    }

    public override void Attack(SceneObject target, int damage)
    {
        SetReady(false);
        Owner.StopTweens();
        base.Attack(target, damage);
    }

    public override void FinishBattle()
    {
        _engaged = false;
        SetReady(false);
        Agent.SteersRotation = true;
        base.FinishBattle();
    }

    protected override void OnFrame()
    {
        if (IsDead || IsAttacking())
        {
            return;
        }

        // An engaged soldier may still be waiting to be told its battle slot.
        if (!_engaged && !Agent.HasPath)
        {
            Agent.IsStopped = true;
        }

        UpdateMove();
        UpdateAnimator();
    }

    protected override void OnDeath()
    {
        Owner.SetParent(null);
        base.OnDeath();
    }

    protected override float GetSpeed() => Agent.ReachedDestination ? 0 : _speed;
}
