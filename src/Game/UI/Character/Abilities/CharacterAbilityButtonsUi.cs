/*
 * Fills the row of ability buttons, with a refresh interval short enough for the cooldown image to
 * move smoothly.
 */
namespace Hearthmarch.Game.UI;

internal sealed class CharacterAbilityButtonsUi() : AbilityRow<AbilityButtonUi>(refreshInterval: 0.05f)
{
    internal required List<AbilityButtonUi> _abilityButtons;

    protected override IReadOnlyList<AbilityButtonUi> Slots => _abilityButtons;

    protected override void UpdateSlot(AbilityButtonUi slot, CharacterAbilitiesHandler.AbilityCooldown held) =>
        slot.UpdateAbility(held.Ability);
}
