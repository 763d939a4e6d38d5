/*
 * Carries one option between the sight window and its button. Initialize stores the window with
 * the option's index, result and sprites, and a click hands these back to the window's
 * OptionClick, which decides whether the choice counts.
 */
namespace Hearthmarch.Game.UI;

/// <summary>One option's button in the sight window.</summary>
internal sealed class SightOptionUi : Component
{
    internal required Label _optionText;
    internal required Image _optionBackground;

    private LevelSightUi? _levelSightUi;
    private int _optionId;
    private string _resultDescr = "";
    private SpriteSet? _spriteAsset;

    /// <param name="optionButtonBackgroundSprite">The button keeps its own when null.</param>
    public void Initialize(
        LevelSightUi levelSightUi,
        string optionDescription,
        int optionId,
        Sprite? optionButtonBackgroundSprite,
        string resultDescription,
        SpriteSet? spriteAsset)
    {
        (_levelSightUi, _optionId, _resultDescr, _spriteAsset) = (levelSightUi, optionId, resultDescription, spriteAsset);
        _optionText.Text = optionDescription;
        _optionBackground.Sprite = optionButtonBackgroundSprite ?? _optionBackground.Sprite;
    }

    /// <summary>
    /// Before Initialize has run there is no window to tell, and a click does nothing.
    /// </summary>
    public void OnOptionClicked() => _levelSightUi?.OptionClick(_optionId, _resultDescr, _spriteAsset);
}
