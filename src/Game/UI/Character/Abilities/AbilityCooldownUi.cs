namespace Hearthmarch.Game.UI;

/// <summary>The seconds for which the hero still holds one ability.</summary>
internal sealed class AbilityCooldownUi : AbilitySlot
{
    internal required Label _cooldownTimerText;

    /// <param name="timer">Seconds until the hero loses the ability.</param>
    public void UpdateAbility(AbilityBase abilityBase, float timer)
    {
        _icon.Sprite = abilityBase.AbilityIcon;
        _cooldownTimerText.Text = Text.Format("{0:####}s", timer);
    }
}
