/*
 * Fills the row of holding times. They are displayed as whole seconds, so it can refresh less
 * often than the buttons.
 */
namespace Hearthmarch.Game.UI;

internal sealed class CharacterAbilityTimersUi() : AbilityRow<AbilityCooldownUi>(refreshInterval: 0.2f)
{
    internal required List<AbilityCooldownUi> _abilityTimers;

    protected override IReadOnlyList<AbilityCooldownUi> Slots => _abilityTimers;

    protected override void UpdateSlot(AbilityCooldownUi slot, CharacterAbilitiesHandler.AbilityCooldown held) =>
        slot.UpdateAbility(held.Ability, held.CooldownTimer);
}
