/*
 * Heals the might pool by a percentage of the hero's maximum, then asks the handler to restore
 * units and shows the effect on the hero and his soldiers. Without a current character it returns
 * before FinishUse, so no cooldown starts.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Refills part of the hero's might and brings one soldier back.</summary>
internal sealed class HealAbility : AbilityBase
{
    internal required float _healAmountPercent;
    internal required Template<ParticleSystem> _onHealParticle;

    protected override float SightRatio => Handler.CharacterSightVisitHandler.GetHealAbilityTimeRatio();

    /// <summary>
    /// At 30 percent and a maximum of 250 this gives 75; with no current character it gives 0.
    /// </summary>
    public int GetHealAmount() =>
        Scalar.Round(_healAmountPercent / 100 * (GameplayManager.Instance.CurrentCharacter?.GetCurrentMaxMight() ?? 0));

    public override void ApplyAbility()
    {
        if (GameplayManager.Instance.CurrentCharacter is not { Owner: var hero })
        {
            return;
        }

        var heal = GetHealAmount();
        var army = hero.Get<CharacterSquad>();
        // The pool is healed through Damage, hence the minus sign.
        hero.Get<Might>().Damage(Vector3.Zero, -heal);
        Handler.AddUnitsIfNeeded();
        foreach (var unit in army.GetCurrentUnits().Where(unit => unit.Exists))
        {
            Sparkle(unit.Owner);
            army.ShowHeal(heal, unit.Position);
        }

        Sparkle(hero);
        FinishUse(hero.Position);
    }

    private void Sparkle(SceneObject healed)
    {
        var particles = Spawn(_onHealParticle, healed.Position);
        particles.Owner.SetParent(healed);
        particles.Play();
    }
}
