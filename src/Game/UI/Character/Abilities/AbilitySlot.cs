namespace Hearthmarch.Game.UI;

/// <summary>A place in a row of abilities, which fades in while the hero holds one for it.</summary>
internal abstract class AbilitySlot : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required Image _icon;

    public bool Shown { get; private set; }

    public void Show() => Fade(shown: true, seconds: 0.3f);

    public void Hide() => Fade(shown: false, seconds: 0.2f);

    protected override void OnCreate()
    {
        _canvasGroup.Alpha = 0;
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = false;
    }

    private void Fade(bool shown, float seconds)
    {
        Shown = _canvasGroup.Interactable = _canvasGroup.BlocksPointer = shown;
        _canvasGroup.StopTweens();
        _canvasGroup.TweenAlpha(shown ? 1 : 0, seconds);
    }
}
