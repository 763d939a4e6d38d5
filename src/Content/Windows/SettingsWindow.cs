/*
 * Builds the settings button and, by a separate call, the modal window with its four rows, so that
 * the caller can lay other views between the two. The window's rows come first, because the
 * SettingsUi component takes the labels and backgrounds of the three toggles. The component's
 * handlers can be hooked to the buttons only after that.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The settings, and the button at the top right that opens them.</summary>
internal static class SettingsWindow
{
    private const float RowHeight = 76;
    /// <summary>
    /// From the top of one row to the top of the next: 86 less the height of 76 leaves a gap of 10.
    /// </summary>
    private const float RowPitch = 86;

    public static void AddButton(SceneObject canvas)
    {
        var view = canvas.View("SettingsButton", ViewStyle.SlideFrom(0, 80));
        var place = Place.TopRight.Sized(66).Moved(-Views.Margin, -Views.Margin);
        var button = view.RoundButton("Settings", Icons.Gear, place, UiColors.Blue);
        button.Clicked += view.Add(new SettingsButton()).OnSettingsButtonDown;
    }

    public static void AddTo(SceneObject canvas)
    {
        var (view, stage) = canvas.Modal("SettingsWindow", Feedbacks.Open());
        var card = stage.TitledCard("Settings", Icons.Gear, UiColors.Blue, Place.Center.Sized(440, 452));

        // The toggles are white, for the window to tint.
        var sound = Row(card, 0, "Sound", Icons.Sound, Color.White);
        var music = Row(card, 1, "Music", Icons.Music, Color.White);
        var vibration = Row(card, 2, "Vibration", Icons.Vibration, Color.White);
        // The extra 0.15 sets this row apart from the toggles: its top lies 4 + 3.15 × 86 = 274.9
        // down, which is 12.9 lower than row 3 would be.
        var privacy = Row(card, 3.15f, "Privacy", Icons.Privacy, UiColors.Blue);
        var settings = view.Add(new SettingsUi
        {
            _soundText = sound.Text,
            _musicText = music.Text,
            _vibrationText = vibration.Text,
            _soundBackground = sound.Background,
            _musicBackground = music.Background,
            _vibrationBackground = vibration.Background,
            _enableColor = Palette.Confirm,
            _disableColor = UiColors.Off,
        });
        sound.Button.Clicked += settings.ToggleSound;
        music.Button.Clicked += settings.ToggleMusic;
        vibration.Button.Clicked += settings.ToggleVibration;
        privacy.Button.Clicked += settings.ShowPrivacyPolicy;
        card.Root.CloseButton("CloseSettings").Clicked += settings.OnCloseButtonClick;
    }

    /// <summary>
    /// Rows count from 0 at the top, and a fraction is allowed. The image handed back is the one on
    /// the button's own object, which the window tints for the toggles, and not the face that lies
    /// on it.
    /// </summary>
    private static LabelledButton Row(Card card, float row, string name, Sprite icon, Color color)
    {
        var place = Place.TopEdge.Tall(RowHeight).Moved(0, -4 - row * RowPitch);
        var button = card.Body.BareButton(name, Panels.Button(color), place, Feedbacks.Toggle());
        var face = button.Owner.Box("Face", Buttons.Face);
        face.Picture(icon, Place.Left.Sized(48).Moved(10, 0));
        return new(button, button.Owner.Get<Image>(), face.Heading(name, Place.Fill.Inset(left: 76), 29, TextAlignment.Left));
    }
}
