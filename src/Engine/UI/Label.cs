namespace Hearthmarch.Engine.UI;

/// <summary>
/// Bold text, in the middle of its rectangle's height, that shrinks until it fits. It takes line breaks,
/// <c>&lt;sprite name="..."&gt;</c> and <c>&lt;color=#RRGGBB&gt;...&lt;/color&gt;</c>.
/// </summary>
public sealed class Label : Graphic
{
    // Widths in ems, a little over those of the typeface's letters, so that what is taken for a label's ink is rather wide
    // than narrow: the engine has no measure of letters short of drawing them.
    private const float LetterWidth = 0.62f;
    private const float SpriteWidth = 1.45f;
    private const float PlatePadding = 0.55f;
    private const float RimPadding = 0.15f;

    private string? _measured;
    private float _ems;

    public string Text { get; set; } = "";

    /// <summary>In canvas units, where there is room.</summary>
    public float FontSize { get; init; } = 24;

    public TextAlignment Alignment { get; init; }

    /// <summary>Whether lines break between words before the text shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of a rim round heavier letters, which keeps them legible on any ground.</summary>
    public Color? Outline { get; init; }

    public SpriteSet? Sprites { get; set; }

    /// <summary>A panel behind the text that is as wide as the text needs and as tall as the rectangle.</summary>
    public Sprite? Plate { get; init; }

    public Color PlateColor { get; init; } = Color.White;

    internal override UiFrame? Prepare(in UiFrame frame) => string.IsNullOrEmpty(Text) ? null : frame;

    /// <summary>
    /// About the pixels that its letters and plate cover in a frame: as wide as they would be at their full size, at most as
    /// wide as the rectangle, and as tall as it. The width is worked out again only when the text changes.
    /// </summary>
    internal Rect Ink(in UiFrame frame)
    {
        if (_measured != Text)
        {
            (_measured, _ems) = (Text, 0);
            foreach (var run in TextRun.Parse(Text))
            {
                _ems += run.SpriteName != null ? SpriteWidth : run.Letters.Length * LetterWidth;
            }
        }

        var box = frame.Bounds;
        var ems = _ems + 2 * (Plate != null ? PlatePadding : Outline != null ? RimPadding : 0);
        var width = MathF.Min(box.Size.X, ems * MathF.Min(FontSize * frame.Scale, box.Size.Y));
        var left = Alignment switch
        {
            TextAlignment.Left => box.Min.X,
            TextAlignment.Right => box.Max.X - width,
            _ => box.Center.X - width / 2,
        };
        return new(new(left, box.Min.Y), new(left + width, box.Max.Y));
    }
}
