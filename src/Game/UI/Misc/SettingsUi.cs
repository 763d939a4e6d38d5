/*
 * Shows the sound, music and vibration settings and applies them to the running world. A toggle
 * flips the value in PlayerData, saves it, and passes the result to a Set method, which redraws
 * the label and calls the matching static method. Those static methods need no view, only
 * World.Current and, for music, GameManager, so settings can be applied without opening this one.
 */
namespace Hearthmarch.Game.UI;

internal sealed class SettingsUi : UIViewWrapper
{
    internal required Label _soundText;
    internal required Label _musicText;
    internal required Label _vibrationText;
    internal required Image _soundBackground;
    internal required Image _musicBackground;
    internal required Image _vibrationBackground;
    internal required Color _enableColor;
    internal required Color _disableColor;

    public static void SetMusicToManagers(bool on)
    {
        var music = World.Current.Audio.Music;
        music.Muted = !on;
        // Switching on does more than unmute: it restores full volume and starts playback again,
        // while switching off only mutes.
        if (on)
        {
            music.Volume = 1;
            music.Play();
            GameManager.Instance.PlayBackgroundMusic();
        }
    }

    public static void SetSoundToManagers(bool on)
    {
        var world = World.Current;
        // One setting governs both the interface's sounds and the effects, so the two are muted
        // together.
        world.Ui.Muted = world.Audio.Effects.Muted = !on;
        if (on)
        {
            world.Audio.Effects.Volume = 1;
        }
    }

    /// <param name="play">Lets the player feel that it is on.</param>
    public static void SetVibrationToManagers(bool on, bool play)
    {
        World.Current.Haptics.Enabled = on;
        if (play)
        {
            World.Current.Haptics.Play(HapticPulse.Selection);
        }
    }

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        // Opening the view applies the saved values as well as drawing them, so with music on,
        // playback is started again. Vibration passes play: false, so that merely opening the
        // screen gives no pulse.
        SetSound(PlayerData.Instance.SoundOn);
        SetMusic(PlayerData.Instance.MusicOn);
        SetVibration(PlayerData.Instance.VibrationOn, play: false);
    }

    public void SetSound(bool on)
    {
        ShowToggle(_soundText, _soundBackground, "Sound: ", on);
        SetSoundToManagers(on);
    }

    public void SetMusic(bool on)
    {
        ShowToggle(_musicText, _musicBackground, "Music: ", on);
        SetMusicToManagers(on);
    }

    public void SetVibration(bool on, bool play)
    {
        ShowToggle(_vibrationText, _vibrationBackground, "Vibration: ", on);
        SetVibrationToManagers(on, play);
    }

    public void ToggleSound() => SetSound(Toggle(ref PlayerData.Instance.SoundOn));

    public void ToggleMusic() => SetMusic(Toggle(ref PlayerData.Instance.MusicOn));

    /// <summary>
    /// Asks for a pulse on every press, after Enabled has taken the new value.
    /// </summary>
    public void ToggleVibration() => SetVibration(Toggle(ref PlayerData.Instance.VibrationOn), play: true);

    public void ShowPrivacyPolicy() => Bootstrapper.ShowPrivacy();

    public void OnCloseButtonClick() => HideView(force: false);

    protected override void OnBackButton() => OnCloseButtonClick();

    /// <summary>
    /// Takes the setting by reference, so the player's own field changes before Save is called. The
    /// new value is returned for the caller to apply: true becomes false, is saved, and false goes
    /// to the Set method.
    /// </summary>
    private static bool Toggle(ref bool setting)
    {
        setting = !setting;
        PlayerData.Instance.Save(false);
        return setting;
    }

    private void ShowToggle(Label label, Image background, string name, bool on)
    {
        label.Text = name + (on ? "ON" : "OFF");
        background.Color = on ? _enableColor : _disableColor;
    }
}
