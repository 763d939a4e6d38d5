namespace Hearthmarch.Engine.UI;

/// <summary>
/// Bold text, in the middle of its rectangle's height, that shrinks until it fits. It takes line breaks,
/// <c>&lt;sprite name="..."&gt;</c> and <c>&lt;color=#RRGGBB&gt;...&lt;/color&gt;</c>.
/// </summary>
public sealed class Label : Graphic
{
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
}
