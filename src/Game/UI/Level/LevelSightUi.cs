/*
 * Takes a sight from its story to its outcome. SetSight fills the description and the option
 * slots, and ShowView puts the fades back to their start. A slot's click arrives in OptionClick,
 * which records the choice, swaps the story and buttons for the result, and starts a timer that
 * closes the view and brings the task panel back. That timer, held in _closing, is also the lock
 * against a second choice.
 */
namespace Hearthmarch.Game.UI;

/// <summary>A sight's story and its options, and then what came of the one chosen.</summary>
internal sealed class LevelSightUi : UIViewWrapper
{
    private const float FadeTime = 0.2f;
    private const float ResultSlideTime = 0.5f;

    internal required Label _descriptionText;
    internal required Label _resultText;
    internal required CanvasGroup _resultCanvasGroup;
    internal required CanvasGroup _buttonsCanvasGroup;
    internal required CanvasGroup _descriptionCanvasGroup;
    internal required UiRect _resultRectTransform;

    /// <summary>The result's anchored y at the start (x) and at the end (y) of its slide.</summary>
    internal Vector2 _resultStartEndY;

    internal required List<SightOptionUi> _optionsUi;
    internal float _delayToHideOnResult = 3;

    private string _currentSightId = "";

    /// <summary>Set from a choice until the next showing.</summary>
    private Tween? _closing;

    public void SetSight(LevelSight sight)
    {
        _currentSightId = sight.SightId;
        // The text may hold a line break as a backslash followed by the letter n; each pair
        // becomes a real break here.
        _descriptionText.Text = sight.Description.Replace("\\n", "\n");
        // With two options, slots 0 and 1 are switched on and the later ones off; options beyond
        // the number of slots are not shown.
        foreach (var (index, slot) in _optionsUi.Index())
        {
            slot.Owner.SetActive(index < sight.Options.Count);
            if (sight.Options.ElementAtOrDefault(index) is var (description, result, background, sprites))
            {
                slot.Initialize(this, description, index, background, result, sprites);
            }
        }
    }

    public override void ShowView(bool force)
    {
        // A timer left from an earlier choice would close this new showing halfway, so it is
        // stopped; clearing the field unlocks the options.
        _closing?.Stop();
        _closing = null;
        (_resultCanvasGroup.Alpha, _buttonsCanvasGroup.Alpha, _descriptionCanvasGroup.Alpha) = (0, 1, 1);
        base.ShowView(force);
    }

    public void OptionClick(int optionId, string resultDescr, SpriteSet? spriteAsset)
    {
        if (_closing != null)
        {
            return;
        }

        _closing = this.After(_delayToHideOnResult, Close);
        PlayerData.Instance.SightVisit(GameplayManager.CountryId, _currentSightId, optionId);
        _resultText.Text = resultDescr;
        _resultText.Sprites = spriteAsset ?? _resultText.Sprites;
        _buttonsCanvasGroup.TweenAlpha(0, FadeTime);
        _descriptionCanvasGroup.TweenAlpha(0, FadeTime);
        _resultCanvasGroup.TweenAlpha(1, FadeTime);
        // Back to the start first, because the last showing left the result at the end of its
        // slide.
        _resultRectTransform.AnchoredPosition = _resultRectTransform.AnchoredPosition with { Y = _resultStartEndY.X };
        _resultRectTransform.TweenAnchoredY(_resultStartEndY.Y, ResultSlideTime);
    }

    private void Close()
    {
        HideView(force: false);
        UIManager.Instance.ShowViewIfHidden<TasksUi>();
    }
}
