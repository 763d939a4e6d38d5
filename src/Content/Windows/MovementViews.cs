/*
 * Builds the joystick and a panel that teaches movement. The joystick view hands its stick, with
 * the knob already set, to a JoystickUi. The hint draws both ways to march side by side, a thumb
 * that slides along a track and the four keys, and leaves the rest to the MovementHint component
 * on its view.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>The joystick, and the hint that tells a newcomer of it.</summary>
internal static class MovementViews
{
    /// <summary>
    /// The side of a key without the 4 units added to it, which make both its box and the step to
    /// the next key 50.
    /// </summary>
    private const float KeySide = 46;

    public static void AddJoystick(SceneObject canvas)
    {
        var view = canvas.View("Joystick", ViewStyle.Fade);
        view.Add(new SeeThrough());
        var stick = view.Box("Stick", Place.BottomLeft.Sized(156).Moved(56, 48)).Backed(Icons.StickBase);
        var knob = stick.Box("Knob", Place.Center.Sized(72)).Backed(Panels.Disc(Palette.Panel));
        view.Add(new JoystickUi { _currentJoystick = stick.Add(new Joystick { Knob = knob.Get<UiRect>() }) });
    }

    public static void AddMovementHint(SceneObject canvas)
    {
        var view = canvas.View("MovementHint", ViewStyle.SlideFrom(0, -80));
        var place = Place.Bottom.Sized(470, 170);
        var panel = view.Box("Panel", place.Moved(0, 28), place.Moved(0, 200)).Backed(Sprite.Rounded(26), UiColors.Glass);
        panel.Heading("Drag anywhere or use the keys to march", Place.Top.Across(20).Tall(50).Moved(0, -4), 22);

        var track = panel.Picture(Sprite.Pill, Place.Center.Sized(150, 22).Moved(-116, 4), Color.White.WithAlpha(0.3f));
        // The hand is the thumb's child and so travels with it. A reach of 58 and half the thumb's
        // width of 36 come to 76, about the track's half length of 75, so the thumb turns back at
        // the ends.
        var thumb = track.Owner.Box("Thumb", Place.Center.Sized(36)).Backed(Sprite.Pill, Palette.Gold);
        thumb.Picture(Icons.Hand, Place.Center.Sized(76).Moved(7, -32));
        thumb.Add(new Sway { Reach = new(58, 0), Seconds = 1.8f });

        panel.Heading("or", Place.Center.Sized(50, 40).Moved(4, -22), 22, color: UiColors.Sunlight);
        // This point is the middle of the S key, at column 0 and row 0; the other keys are counted
        // from it.
        var keys = panel.Box("Keys", Place.Center.Moved(124, -46));
        Key(keys, "W", column: 0, row: 1);
        Key(keys, "A", column: -1, row: 0);
        Key(keys, "S", column: 0, row: 0);
        Key(keys, "D", column: 1, row: 0);
        view.Add(new MovementHint());
    }

    /// <summary>
    /// Rows count upwards and columns rightwards: W, at row 1, lies 50 above S, and A, at column
    /// -1, lies 50 to its left.
    /// </summary>
    private static void Key(SceneObject keys, string letter, int column, int row) => keys
        .Box(letter, Place.Center.Sized(KeySide + 4).Moved(column * (KeySide + 4), row * (KeySide + 4)))
        .Backed(Panels.Button(Palette.Panel))
        .Paragraph(letter, Buttons.Face, 22);
}
