namespace Hearthmarch.Game.UI;

/// <summary>One option's button in the sight window.</summary>
internal sealed class SightOptionUi : Component
{
    internal required Label _optionText;
    internal required Image _optionBackground;

    private Action? _choose;

    public void Initialize(LevelSightUi levelSightUi, int optionId, LevelSight.SightOptionDescription option)
    {
        _optionText.Text = option.Description;
        _optionBackground.Sprite = option.ButtonBackgroundSprite ?? _optionBackground.Sprite;
        _choose = () => levelSightUi.OptionClick(optionId, option.ResultDescription, option.ResultDescriptionSpriteAsset);
    }

    public void OnOptionClicked() => _choose?.Invoke();
}
