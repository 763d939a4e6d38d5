/*
 * Update does the work in three steps that must run in this order: Read turns the text into marks,
 * Fit breaks them into lines and settles the font size, and Position gives each line's marks their
 * pens. Advances and line widths are in ems, so trying another font size needs no new measuring;
 * only Position turns them into canvas units. Lines are index ranges into the list of marks, so
 * they hold only until the marks are read again.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Desktop.UI;

/// <summary>Where one label's letters and sprites stand. It is worked out anew only when the text or its room changes.</summary>
internal sealed class TextLayout(Typeface typeface)
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSide = 1.3f;

    private const float SpriteMargin = 0.06f;
    private const float LineHeight = 1.25f;
    private const float PlatePadding = 0.55f;
    private const float ShrinkStep = 0.95f;

    private readonly List<Mark> _marks = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private (string Text, SpriteSet? Sprites, Vector2 Room) _laidFor;

    /// <summary>In canvas units, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The widest line with its padding, as tall as the room.</summary>
    public Rect Extent { get; private set; }

    /// <summary>
    /// A view of the list's own storage, so writing through it changes the marks. Fetch it again
    /// after Update, which refills the list.
    /// </summary>
    public Span<Mark> Marks => CollectionsMarshal.AsSpan(_marks);

    public void Update(Label label, Vector2 room)
    {
        if (_laidFor != (label.Text, label.Sprites, room))
        {
            _laidFor = (label.Text, label.Sprites, room);
            Read(label);
            // Room kept free at both ends of a line, in ems; with an outline but no plate, it is
            // just what the rim needs.
            var padding = label.Plate != null ? PlatePadding : label.Outline != null ? GlyphBaker.RimWidth : 0;
            var width = Fit(label, room, padding);
            Position(label.Alignment, room, width, padding);
        }
    }

    private void Read(Label label)
    {
        _marks.Clear();
        var tracking = label.Outline != null ? 1.5f * GlyphBaker.Thickening : 0;
        foreach (var (letters, color, spriteName) in TextRun.Parse(label.Text.ReplaceLineEndings("\n")))
        {
            if (spriteName != null && label.Sprites?[spriteName] is { } sprite)
            {
                // The letter stays '\0', which BreakLines does not take for a break. The advance
                // is 1.3 + 2 * 0.06 = 1.42 ems.
                _marks.Add(new Mark(default, sprite, null, SpriteSide + 2 * SpriteMargin));
            }

            for (var i = 0; i < letters.Length; i++)
            {
                // The last letter of a run is measured as if a space followed, so there is no
                // kerning across runs.
                var next = i + 1 < letters.Length ? letters[i + 1] : ' ';
                _marks.Add(new Mark(letters[i], null, color, typeface.Advance(letters[i], next) + tracking));
            }
        }
    }

    /// <summary>Settles the lines and the font size, and gives the width that they take, in ems.</summary>
    private float Fit(Label label, Vector2 room, float padding)
    {
        // Without wrapping one pass is enough, since the width in ems is the same at any size:
        // text 10 ems wide in a room of 100 by 20 comes down to 10. With wrapping, a smaller size
        // raises the limit in ems, so lines are broken again; the bound of 1 ends the loop.
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            BreakLines(label.Wraps ? room.X / FontSize - 2 * padding : float.PositiveInfinity);
            var needed = new Vector2(_lines.Max(static line => line.Width) + 2 * padding, 1 + (_lines.Count - 1) * LineHeight);
            var largest = MathF.Min(room.X / needed.X, room.Y / needed.Y);

            // Smaller letters may save a line, so wrapped text comes down step by step.
            if (!label.Wraps || largest >= FontSize || FontSize < 1)
            {
                FontSize = MathF.Min(FontSize, largest);
                return needed.X;
            }
        }
    }

    /// <summary>
    /// Fills each line with as many words as fit. With advances of 1 and a limit of 5, "aa bb cc"
    /// becomes "aa bb" and "cc". The extra round past the last mark acts as a line break, so even
    /// empty text yields one line and Max in Fit has something to work on.
    /// </summary>
    private void BreakLines(float limit)
    {
        _lines.Clear();
        var (start, lastSpace) = (0, -1);
        for (var i = 0; i <= _marks.Count; i++)
        {
            var letter = i < _marks.Count ? _marks[i].Letter : '\n';
            if (letter is not (' ' or '\n'))
            {
                continue;
            }

            // A line is cut only at a space after its first mark, so a single word wider than the
            // limit stays whole.
            if (lastSpace > start && Width(start, i) > limit)
            {
                EndLine(lastSpace);
            }

            lastSpace = i;
            if (letter == '\n')
            {
                EndLine(i);
            }
        }

        void EndLine(int end)
        {
            _lines.Add((start, end, Width(start, end)));
            // Skips the space or line break itself. It belongs to no line and gets no pen, which
            // is harmless because whitespace is not painted.
            start = end + 1;
        }
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        foreach (var mark in Marks[start..end])
        {
            width += mark.Advance;
        }

        return width;
    }

    private void Position(TextAlignment alignment, Vector2 room, float width, float padding)
    {
        var share = alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        var left = (room.X - width * FontSize) * share;
        Extent = new Rect(new(left, 0), new(left + width * FontSize, room.Y));

        // Centres the block from the top of the first line's capitals to the last baseline. With
        // two lines, the first baseline lies (1.25 - 0.727) / 2, about 0.26 em, above the middle.
        var baseline = room.Y / 2 + ((_lines.Count - 1) * LineHeight - Typeface.CapHeight) / 2 * FontSize;
        foreach (var line in _lines)
        {
            // A line shorter than the widest shares out its slack: centred, with width 10, padding
            // 0.5 and a line of 7, the pen starts at 1.5 ems.
            var pen = padding + (width - 2 * padding - line.Width) * share;
            foreach (ref var mark in Marks[line.Start..line.End])
            {
                mark.Pen = new Vector2(left + (pen + (mark.Sprite != null ? SpriteMargin : 0)) * FontSize, baseline);
                pen += mark.Advance;
            }

            baseline -= LineHeight * FontSize;
        }
    }

    /// <summary>A letter or an inline sprite.</summary>
    /// <param name="Advance">In ems.</param>
    public record struct Mark(char Letter, Sprite? Sprite, Color? Color, float Advance)
    {
        /// <summary>Its left end on the baseline, in canvas units.</summary>
        public Vector2 Pen { get; set; }
    }
}
