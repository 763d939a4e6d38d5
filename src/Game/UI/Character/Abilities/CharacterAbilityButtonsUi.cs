namespace Hearthmarch.Game.UI;

internal sealed class CharacterAbilityButtonsUi() : AbilityRow(refreshInterval: 0.05f)
{
    internal required List<AbilityButtonUi> _abilityButtons;

    protected override IReadOnlyList<AbilitySlot> Slots => _abilityButtons;
}
