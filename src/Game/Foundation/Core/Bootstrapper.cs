namespace Hearthmarch.Game.Foundation;

/// <summary>Starts the game, and sees that the record is written when the game is put aside or closed.</summary>
internal sealed class Bootstrapper : Component
{
    private const int FrameRate = 60;

    /// <summary>The file among the assets whose first line is the privacy button's address.</summary>
    internal string _privacyAddressFile = "privacy-address.txt";

    public static void ShowPrivacy()
    {
        var world = World.Current;
        var file = world.Find<Bootstrapper>()?._privacyAddressFile;
        if (file != null && PrivacyAddress.Read(world.Settings.AssetDirectory, file, world.Log) is { } address)
        {
            world.Settings.OpenAddress?.Invoke(address);
        }
    }

    public void SetRenderScale()
    {
        World.Display.RenderScale = 1;
        DynamicResolutionScaling.Instance.RecalcRenderScaleAfterTime(2);
    }

    public void PrivacyAndTermsAccepted(bool buttonClicked)
    {
        if (buttonClicked && !PlayerData.Instance.PrivacyAndTermsAccepted)
        {
            PlayerData.Instance.PrivacyAndTermsAccepted = true;
            PlayerData.Instance.Save(false);
        }

        StartRoutine(StartGame());
    }

    public void SetSettings()
    {
        SettingsUi.SetMusicToManagers(PlayerData.Instance.MusicOn);
        SettingsUi.SetSoundToManagers(PlayerData.Instance.SoundOn);
        SettingsUi.SetVibrationToManagers(PlayerData.Instance.VibrationOn, play: false);
    }

    /// <summary>For a host that reports when it is ready. Start-up does not wait for that, so nothing happens.</summary>
    public void OnHostInitialized() { }

    /// <summary>For a host that wants game time to stand still while the game is out of sight.</summary>
    public void OnVisibilityChanged(bool shown) => World.Clock.TimeScale = shown ? 1 : 0;

    protected override void OnCreate()
    {
        World.Display.TargetFrameRate = FrameRate;

        // The tables come first: if one is broken, start-up stops before the save is touched.
        var balance = BalanceManager.Instance;
        balance.Initialize();

        var player = PlayerData.Instance;
        player.MakePlayable(balance);
        player.LastTimeBeforeStart = player.LastSavedTime;
        player.StartTime = World.Settings.Calendar.GetUtcNow().UtcDateTime;
    }

    protected override void OnEnable()
    {
        SetRenderScale();
        PrivacyAndTermsAccepted(buttonClicked: false);
        UIManager.Instance.ShowView<LoadingUi>(force: true);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            SetSettings();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            PlayerData.Instance.Save(force: true);
        }
        else
        {
            World.Ui.RearmPointer();
        }
    }

    protected override void OnQuit() => PlayerData.Instance.SaveBeforeQuit();

    private IEnumerable<Wait> StartGame()
    {
        yield return Wait.Seconds(0.1f);
        SetSettings();
        yield return Wait.Seconds(0.2f);
        GameManager.Instance.Initialize();
    }
}
