/*
 * Describes the ability given to SetAbility and hands it to the current character on the button
 * click, then returns to the tasks and the movement camera.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Offers an obelisk's ability.</summary>
internal sealed class AbilityObeliskUi : UIViewWrapper
{
    internal required Label _abilityDescription;

    private string _currentAbilityId = "";

    public void SetAbility(string abilityId)
    {
        // An unknown id changes nothing: the text and the stored id stay those of the previous
        // ability, so they keep matching.
        if (GameplayManager.Instance.FindAbilityPrefab(abilityId)?.Prototype is { } ability)
        {
            _abilityDescription.Text =
                $"Grants <color=#00D2FF>{ability.AbilityCaption}</color> <sprite name=\"{ability.AbilityUiIconName}\"> perk"
                + $"{Environment.NewLine}to be used during battles";
            _currentAbilityId = ability.AbilityId;
        }
    }

    public void TakeAbilityButtonClick()
    {
        GameplayManager.Instance.CurrentCharacter?.CharacterAbilitiesHandler.SetAbilityById(_currentAbilityId);
        World.Bus.Raise(InGameEvents.AbilityTaken, _currentAbilityId);
        HideView(force: false);
        UIManager.Instance.ShowViewIfHidden<TasksUi>();
        CameraManager.Instance.SetMovementCamera();
    }
}
