namespace Hearthmarch.Game.UI;

internal sealed class CharacterAbilityTimersUi() : AbilityRow(refreshInterval: 0.2f)
{
    internal required List<AbilityCooldownUi> _abilityTimers;

    protected override IReadOnlyList<AbilitySlot> Slots => _abilityTimers;
}
