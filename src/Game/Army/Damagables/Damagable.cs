namespace Hearthmarch.Game.Army;

/// <summary>Anything that can be hurt.</summary>
internal abstract class Damagable : Component
{
    /// <summary>A negative damage heals.</summary>
    public abstract void Damage(Vector3 damageDirection, int damage, bool withoutEvent = false);

    public abstract void SetValue(int value, bool withoutEvent = false);
}
