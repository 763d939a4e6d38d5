/*
 * Shows one ability's icon, cooldown and readiness, and turns a press into a TryUseAbility event.
 * Each update also stores the ability that a later press acts on.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The button that uses one ability.</summary>
internal sealed class AbilityButtonUi : AbilitySlot
{
    internal required Button _button;
    internal required Image _cooldownImage;

    private AbilityBase? _lastAbility;

    public void UpdateAbility(AbilityBase abilityBase)
    {
        _lastAbility = abilityBase;
        _icon.Sprite = abilityBase.AbilityIcon;
        _cooldownImage.FillAmount = abilityBase.GetCooldownRatio();
        _button.Interactable = abilityBase.CanApplyAbility();
    }

    public void ApplyAbility()
    {
        // Checked before the event is raised, so that the player is told why nothing happens.
        // Before the first update there is no ability, and a press does nothing.
        if (_lastAbility is { CanBeUseOnlyInBattle: true } && GameplayManager.Instance.CurrentGameState != GameState.Battle)
        {
            UIManager.Instance.ShowMessage(UIManager.Instance.CanUseAbilityOnlyInBattle);
        }
        else if (_lastAbility != null)
        {
            World.Bus.Raise(InGameEvents.TryUseAbility, _lastAbility.AbilityId);
        }
    }
}
