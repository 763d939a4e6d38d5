/*
 * Builds two notices of the same look, each in a view of its own with its own component. The
 * general message starts empty and its label goes to MessageUi, while the treasure warning has
 * fixed words, so the label that Line returns is not kept.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Widgets;

namespace Hearthmarch.Content.Windows;

/// <summary>Lines that appear above the hero and leave by themselves. The pointer passes through them.</summary>
internal static class Notices
{
    public static void AddTo(SceneObject canvas)
    {
        var message = canvas.View("Message", ViewStyle.SlideFrom(0, 40), Feedbacks.Message());
        message.Add(new MessageUi { _text = Line(message, Icons.Notice, "") });

        var warning = canvas.View("TreasureWarning", ViewStyle.SlideFrom(0, 40), Feedbacks.Message());
        Line(warning, Icons.Chest, "Your carriers are fully loaded");
        warning.Add(new TreasureMaxWarningUi());
    }

    private static Label Line(SceneObject view, Sprite icon, string text)
    {
        var place = Place.Center.Sized(650, 60);
        var pill = view.GlassPill("Line", place.Moved(0, 150), place.Moved(0, 200));
        // The icon hangs 10 over the pill's left end and reaches to 62, clear of the text, which
        // starts at 70.
        pill.Picture(icon, Place.Left.Sized(72).Moved(-10, 0));
        return pill.Heading(text, Place.Fill.Inset(left: 70, right: 26), 25);
    }
}
