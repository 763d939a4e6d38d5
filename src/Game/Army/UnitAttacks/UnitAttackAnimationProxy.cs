namespace Hearthmarch.Game.Army;

/// <summary>Sits on the animated model and passes the attack clip's event on to the attack.</summary>
internal sealed class UnitAttackAnimationProxy : Component
{
    public const string AttackEvent = "Attack";

    internal UnitAttack? _unitAttack;

    public void OnAttackAnimationEvent() => _unitAttack?.OnAttackAnimationEvent();

    protected override void OnCreate() => _unitAttack ??= Owner.FindInParents<UnitAttack>();

    protected override void OnEnable() => Owner.Get<Animator>().ClipEvent += OnClipEvent;

    protected override void OnDisable() => Owner.Get<Animator>().ClipEvent -= OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == AttackEvent)
        {
            OnAttackAnimationEvent();
        }
    }
}
