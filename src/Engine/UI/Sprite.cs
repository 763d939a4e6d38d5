namespace Hearthmarch.Engine.UI;

/// <summary>A picture, described in SVG so that the host can draw it sharp at any size.</summary>
public sealed class Sprite(string svg)
{
    /// <summary>White, with fully round ends at any size: a disc in a square.</summary>
    public static Sprite Pill { get; } = Rounded(256);

    public string Svg { get; } = svg;

    /// <summary>
    /// Makes the picture a panel that fills any rectangle: these margins keep their size, one unit of the picture to a
    /// canvas unit, and the middle stretches. Where the margins do not fit, all shrink alike. A picture without them
    /// keeps its proportions.
    /// </summary>
    public Insets? Border { get; init; }

    /// <summary>A white panel with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius)
    {
        var side = 2 * radius + 2;
        return new(FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">
              <rect width="{side}" height="{side}" rx="{radius}" fill="#fff"/>
            </svg>
            """))
        {
            Border = Insets.All(radius),
        };
    }
}
