/*
 * Lays out a label in a room of 200 by 60 and checks the placed letters, first for how many lines
 * they make and whether the size dropped below 20, then for whether they stay inside.
 */
using Hearthmarch.Desktop.UI;

namespace Hearthmarch.Tests.Desktop.UI;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Short", false, 1, false)]
    [InlineData("Two\r\nlines", false, 2, false)]
    [InlineData("Too long a text for a single line", false, 1, true)]
    [InlineData("Too long a text for a single line", true, 2, false)]
    [InlineData("Far too long a text for two lines, so it has to shrink as well as wrap", true, 3, true)]
    [InlineData("Onewordthatcannotbebrokenanywhere", true, 1, true)]
    public void Text_wraps_and_then_shrinks_until_it_fits(string text, bool wraps, int lines, bool shrinks)
    {
        using var typeface = new Typeface();
        var room = new Rect(Vector2.Zero, new(200, 60));
        var label = new Label { Text = text, FontSize = 20, Wraps = wraps };
        var layout = new TextLayout(typeface);

        layout.Update(label, room.Size);

        var letters = layout.Marks.ToArray().Where(mark => !char.IsWhiteSpace(mark.Letter)).ToList();
        // A line is one distinct pen height, so the unbreakable word counts as one and can fit
        // only by shrinking.
        Assert.Equal((lines, shrinks), (letters.DistinctBy(mark => mark.Pen.Y).Count(), layout.FontSize < label.FontSize));
        // A letter's box spans its advance and the height of a capital, both scaled by the size
        // reached; 0.01 forgives rounding.
        Assert.All(letters, mark => Assert.True(room.Grown(0.01f).Contains(
            new Rect(mark.Pen, mark.Pen + new Vector2(mark.Advance, Typeface.CapHeight) * layout.FontSize))));
    }
}
