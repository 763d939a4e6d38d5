namespace Hearthmarch.Game.UI;

/// <summary>The seconds for which the hero still holds one ability.</summary>
internal sealed class AbilityCooldownUi : AbilitySlot
{
    internal required Label _cooldownTimerText;

    public override void UpdateAbility(AbilityBase abilityBase, float timer)
    {
        base.UpdateAbility(abilityBase, timer);
        _cooldownTimerText.Text = Text.Format("{0:####}s", timer);
    }
}
