/*
 * Gives testers shortcuts for money, chests and a new save. Two separate switches govern it:
 * _canShowView, set in OnAwake, decides whether ShowView does anything, while taps only turn the
 * canvas's alpha on and off.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The debug panel. It never shows unless its object was active when it was created.</summary>
internal sealed class CheatsUi : UIViewWrapper
{
    private const int TapsToToggle = 3;

    internal int _moneyToAdd = 1000;
    internal required CanvasGroup _mainCanvas;

    private int _counter;
    private bool _canShowView;

    public override void ShowView(bool force)
    {
        if (_canShowView)
        {
            base.ShowView(force);
        }
    }

    public void OnTap()
    {
        // Counts 1, 2, 0, so the third tap toggles the panel and the count starts over.
        _counter = (_counter + 1) % TapsToToggle;
        if (_counter == 0)
        {
            _mainCanvas.Alpha = _mainCanvas.Alpha > 0.99f ? 0 : 1;
        }
    }

    public void OnAddMoney() => PlayerData.Instance.AddMoney(_moneyToAdd);

    public void FillTreasures() => World.Find<CharacterInventory>()?.AddChests(int.MaxValue);

    public void ClearData() => PlayerData.NewSave();

    protected override void OnAwake() => _canShowView = Owner.ActiveSelf;
}
