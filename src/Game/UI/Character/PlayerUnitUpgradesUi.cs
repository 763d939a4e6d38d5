/*
 * Keeps the level header and all squad pages in step with the player's data. Upgrade, money,
 * experience and level events all end in UpdateInfo, which does nothing while the view is hidden,
 * so ShowView refreshes once itself. A purchase on a page raises an event that comes back here and
 * redraws all pages. TurnPage alone decides which page and showcase squad are visible.
 */
namespace Hearthmarch.Game.UI;

/// <summary>The upgrade screen: the player's level, and a page for each squad beside its showcase.</summary>
internal sealed class PlayerUnitUpgradesUi : UIViewWrapper
{
    internal required Label _playerLevelText;
    internal required Slider _playerLevelSlider;
    internal required Label _playerExpText;
    internal FeedbackSequence? _onLevelUpdated;
    internal required List<SquadUpgradesBaseUi> _squadsInfos;

    private int _currentSquadIndex;

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        SquadsShowcase.Instance.EnableCamera();
        // Has to follow base.ShowView, which sets IsShown; any earlier, UpdateInfo would return
        // without drawing.
        UpdateInfo(force: true);
        TurnPage(by: 0);
    }

    public override void HideView(bool force)
    {
        base.HideView(force);
        SquadsShowcase.Instance.DisableCamera();
    }

    /// <param name="force">The experience bar jumps to its value.</param>
    public void UpdateInfo(bool force)
    {
        if (IsShown)
        {
            UpdateGeneralInfo(force);
            _squadsInfos.ForEach(page => page.UpdateInfo());
        }
    }

    public void NextSquad() => TurnPage(by: 1);

    public void PrevSquad() => TurnPage(by: -1);

    public void CloseUpgrades()
    {
        HideView(force: false);
        UIManager.Instance.ShowViewIfHidden<TasksUi>();
    }

    protected override void OnAwake() => _onLevelUpdated?.Initialize(Owner);

    protected override void OnEnable()
    {
        Listen(InGameEvents.PlayerUnitsUpgrade, OnUpgrade);
        Listen(InGameEvents.PlayerExperienceChanged, OnPlayerExpChanged);
        Listen<int>(InGameEvents.MoneyUpdated, OnMoneyUpdated);
        Listen(InGameEvents.PlayerLevelChanged, OnPlayerLevelChanged);
    }

    protected override void OnBackButton() => CloseUpgrades();

    private void OnUpgrade() => UpdateInfo(force: false);

    private void OnMoneyUpdated(int count) => UpdateInfo(force: false);

    private void OnPlayerExpChanged() => UpdateInfo(force: false);

    private void OnPlayerLevelChanged()
    {
        UpdateInfo(force: false);
        _onLevelUpdated?.Play();
    }

    private void TurnPage(int by)
    {
        // Adding the count keeps the remainder from going negative: with three pages, stepping
        // back from 0 gives (0 - 1 + 3) % 3 = 2. An empty list would divide by zero.
        _currentSquadIndex = (_currentSquadIndex + by + _squadsInfos.Count) % _squadsInfos.Count;
        var current = _squadsInfos[_currentSquadIndex];
        _squadsInfos.FindAll(page => page != current).ForEach(page => page.Hide());
        current.Show();
        SquadsShowcase.Instance.ShowSquad(current.SquadId);
    }

    private void UpdateGeneralInfo(bool force)
    {
        var player = PlayerData.Instance;
        var needed = BalanceManager.Instance.GetPlayersLevelInfo(player.PlayersLevel).ExpToEarnNextLevel;
        // A level that needs no experience shows a full bar; otherwise 30 of 120 gives 0.25.
        var target = needed == 0 ? 1 : Scalar.Clamp01(player.PlayerExperience / (float)needed);
        _playerLevelText.Text = Text.Of(player.PlayersLevel);
        _playerExpText.Text = Text.Fraction(player.PlayerExperience, needed);

        var bar = _playerLevelSlider;
        bar.StopTweens();
        if (force)
        {
            bar.Value = target;
        }
        else if (bar.Value > target)
        {
            // A target below the bar is taken as a new level: the bar fills up, drops to 0 and
            // climbs again. From 0.9 to 0.25 it takes 0.3 + 0.4 seconds, as long as the plain move
            // below.
            bar.TweenValue(1, 0.3f).OnComplete(() =>
            {
                bar.Value = 0;
                bar.TweenValue(target, 0.4f);
            });
        }
        else
        {
            bar.TweenValue(target, 0.7f);
        }
    }
}
