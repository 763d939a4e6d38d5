using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Widgets;

/// <summary>The three styles of text. All know the inline icons.</summary>
internal static class Texts
{
    /// <summary>Light letters in an ink rim, legible on any ground: titles, numbers, buttons.</summary>
    public static Label Heading(
        this SceneObject parent, string text, Place place, float size, TextAlignment align = default, Color? color = null) =>
        parent.Write(text, place, new Label { FontSize = size, Alignment = align, Outline = Palette.Ink }, color ?? Color.White);

    /// <summary>Running text on a card.</summary>
    public static Label Paragraph(
        this SceneObject parent, string text, Place place, float size = 23, TextAlignment align = default, Color? color = null) =>
        parent.Write(text, place, new Label { FontSize = size, Alignment = align, Wraps = true }, color ?? Palette.Ink);

    /// <summary>One quiet line that names what stands beside it.</summary>
    public static Label Note(this SceneObject parent, string text, Place place, TextAlignment align = default) =>
        parent.Write(text, place, new Label { FontSize = 19, Alignment = align }, UiColors.SoftInk);

    private static Label Write(this SceneObject parent, string text, Place place, Label label, Color color)
    {
        (label.Text, label.Color, label.Sprites) = (text, color, Icons.Inline);
        return parent.Box("Text", place).Add(label);
    }
}
