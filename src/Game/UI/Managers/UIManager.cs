namespace Hearthmarch.Game.UI;

/// <summary>Finds, shows and hides views by type. It must be enabled before anything asks it for one.</summary>
internal sealed class UIManager : Singleton<UIManager>
{
    internal string _needCastleUpgradeMessage = "";
    internal string _fullTreasuresMessage = "";
    internal string _zeroTreasuresMessage = "";

    /// <summary>A format whose {0} is the level needed.</summary>
    internal string _needPlayersLevelMessage = "";

    internal string _canUseAbilityOnlyInBattle = "";
    internal SceneObject? _canvasRoot;

    private List<UIViewWrapper> _views = [];

    public string NeedCastleUpgradeMessage => _needCastleUpgradeMessage;

    public string FullTreasuresMessage => _fullTreasuresMessage;

    public string ZeroTreasuresMessage => _zeroTreasuresMessage;

    public string NeedPlayersLevelMessage => _needPlayersLevelMessage;

    public string CanUseAbilityOnlyInBattle => _canUseAbilityOnlyInBattle;

    public void Initialize() => _views.ForEach(view => view.HideView(force: true));

    public T? GetView<T>()
        where T : UIViewWrapper => (T?)_views.Find(static view => view is T);

    public void ShowView<T>(bool force = false)
        where T : UIViewWrapper => GetView<T>()?.ShowView(force);

    public void HideView<T>(bool force = false)
        where T : UIViewWrapper => GetView<T>()?.HideView(force);

    /// <summary>Unlike <see cref="ShowView"/>, this does not make a shown view refresh.</summary>
    public void ShowViewIfHidden<T>(bool force = false)
        where T : UIViewWrapper
    {
        if (GetView<T>() is { IsShown: false } view)
        {
            view.ShowView(force);
        }
    }

    /// <summary>Tells the player why something was refused, unless another message is still showing.</summary>
    public void ShowMessage(string message)
    {
        GetView<MessageUi>()?.SetMessage(message);
        ShowViewIfHidden<MessageUi>();
    }

    protected override void OnEnable()
    {
        _views = [.. (_canvasRoot ?? Owner).AllInChildren<UIViewWrapper>()];
        Initialize();
    }
}
