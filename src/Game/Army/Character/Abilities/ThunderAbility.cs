/*
 * Picks a random enemy unit, sets the lightning object on it and charges its squad's might with a
 * percentage of the hero's damage per second. The cooldown starts only when a target with a squad
 * was found, so a use without one costs no wait.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Strikes a random enemy with lightning; its whole squad's might pays.</summary>
internal sealed class ThunderAbility : AbilityBase
{
    private const float GroundClearance = 0.1f;

    internal required float _damagePercent;
    internal required Func<SceneObject> _thunderPrefab;

    protected override float SightRatio => Handler.CharacterSightVisitHandler.GetThunderTimeRatio();

    /// <summary>
    /// At 200 percent and 15 damage per second this gives 30; with no current character it gives 0.
    /// </summary>
    public int GetDamage() =>
        Scalar.Round(_damagePercent / 100 * (GameplayManager.Instance.CurrentCharacter?.GetCurrentDps() ?? 0));

    public Unit? GetTarget() => GameplayManager.Instance.GetEnemyUnitsInBattle().GetRandomElement();

    public override void ApplyAbility()
    {
        if (GetTarget() is { Squad: not null } target)
        {
            FinishUse(InstantiateThunder(target).Position);
        }
    }

    private SceneObject InstantiateThunder(Unit target)
    {
        var thunder = _thunderPrefab();
        thunder.LocalPosition = target.Position + Vector3.UnitY * GroundClearance;
        Owner.Scene.Add(thunder);

        var damage = GetDamage();
        target.Squad?.Might?.Damage(Vector3.Zero, damage);
        Handler.ShowDamage(damage, target.Position + target.GetDamageUiOffset());
        return thunder;
    }
}
