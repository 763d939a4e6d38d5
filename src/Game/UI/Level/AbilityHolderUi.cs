namespace Hearthmarch.Game.UI;

/// <summary>The label of the obelisk above it: its icon, or the seconds until it is ready again.</summary>
internal sealed class AbilityHolderUi : Component
{
    internal required Label _timerText;
    internal required SceneObject _timerGo;
    internal required SceneObject _iconGo;
    internal required SceneObject _parentGo;
    internal float _timerShowDelay = 0.5f;

    private readonly Cadence _refresh = new(0.2f);
    private AbilityHolderEnvironment _abilityHolder = null!;

    /// <summary>Set from the start of a cooldown to its end.</summary>
    private Tween? _timerShowing;

    /// <summary>Only a note for whoever sets it: what the label shows follows the obelisk alone.</summary>
    public bool Shown { get; private set; }

    public void ShowUi() => Shown = true;

    public void HideUi() => Shown = false;

    public void UpdateInfo()
    {
        var unlocked = _abilityHolder.Unlocked();
        if (unlocked)
        {
            _parentGo.SetActive(true);
        }

        var resting = unlocked && _abilityHolder.CooldownTimer > 0;
        _iconGo.SetActive(!resting);
        if (resting)
        {
            _timerShowing ??= this.After(_timerShowDelay, () => _timerGo.SetActive(true));
            _timerText.Text = Text.Format("{0:###0}s", _abilityHolder.CooldownTimer);
        }
        else
        {
            _timerShowing?.Stop();
            _timerShowing = null;
            _timerGo.SetActive(false);
        }
    }

    protected override void OnCreate() => _abilityHolder = Owner.GetInParents<AbilityHolderEnvironment>();

    protected override void OnFrame()
    {
        if (_refresh.IsDue(World.Clock))
        {
            UpdateInfo();
        }
    }
}
