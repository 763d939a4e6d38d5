using System.Collections.Concurrent;
using Hearthmarch.Content.Art;
using static System.FormattableString;

namespace Hearthmarch.Content.Widgets;

/// <summary>The backgrounds of cards and buttons. They share the icons' ink rim, and all but the disc stretch.</summary>
internal static class Panels
{
    /// <summary>The width of the ink rim.</summary>
    public const float Rim = 3;

    /// <summary>How far a panel's face stands above its base.</summary>
    public const float Lip = 7;

    private const float CardRadius = 26;
    private const float ButtonRadius = 18;
    private const float FrameRadius = 18;
    private const float Side = 80;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = [];

    public static Sprite Card { get; } =
        Stretching(CardRadius + Lip, Raised(CardRadius, Palette.Panel, UiColors.CardLip, Color.White));

    /// <summary>White, to be tinted: a hollow in a card.</summary>
    public static Sprite Well { get; } = Sprite.Rounded(16);

    /// <summary>White, to be tinted: the filling of a bar, shaded along its underside.</summary>
    public static Sprite Filling { get; } = Stretching(Side / 2 - 1, string.Concat(
        Plate(0, 0, Side, Side / 2, Color.White.Shaded(0.78f)),
        Plate(Rim, 0, Side * 0.72f, Side * 0.36f, Color.White)));

    /// <summary>Rounds the corners of a picture that lies on a card.</summary>
    public static Sprite Frame { get; } = Stretching(FrameRadius + Rim, string.Concat(
        Outline(-Rim, FrameRadius + 2 * Rim, Palette.Panel, 4 * Rim),
        Outline(Rim, FrameRadius, Palette.Ink, Rim)));

    public static Sprite On => Button(Palette.Confirm);

    public static Sprite Off => Button(UiColors.Off);

    public static Sprite Button(Color color) =>
        Stretching(ButtonRadius + Lip, Raised(ButtonRadius, color, Shade(color), Shine(color)));

    public static Sprite Disc(Color color) => Draw(Raised(Side / 2, color, Shade(color), Shine(color)), border: null);

    /// <summary>The coloured band across the top of a card.</summary>
    public static Sprite Header(Color color) => Stretching(CardRadius + Lip, string.Concat(
        Band(0, Side, Palette.Ink),
        Band(Rim, Side - Rim, Shade(color)),
        Band(Rim, Side - Lip, Shine(color)),
        Band(Rim, Side - Lip, color, drop: Rim)));

    private static Color Shade(Color color) => color.Shaded(0.8f).Towards(Palette.Ink, 0.15f);

    private static Color Shine(Color color) => color.Towards(Color.White, 0.45f);

    private static string Raised(float radius, Color face, Color lip, Color shine) => string.Concat(
        Plate(0, 0, Side, radius, Palette.Ink),
        Plate(Rim, Rim, Side - Rim, radius - Rim, lip),
        Plate(Rim, Rim, Side - Rim - Lip, radius - Rim, shine),
        Plate(Rim, 2 * Rim, Side - Rim - Lip, radius - Rim, face));

    private static string Plate(float inset, float top, float bottom, float radius, Color color) => Invariant($"""
        <rect x="{inset}" y="{top}" width="{Side - 2 * inset}" height="{bottom - top}" rx="{radius}" fill="{color.ToMarkup()}"/>
        """);

    /// <summary>A plate whose bottom corners are square.</summary>
    private static string Band(float inset, float bottom, Color color, float drop = 0) =>
        Plate(inset, inset + drop, bottom, CardRadius - inset, color) + Plate(inset, Side / 2, bottom, 0, color);

    private static string Outline(float inset, float radius, Color color, float width) => Invariant($"""
        <rect x="{inset}" y="{inset}" width="{Side - 2 * inset}" height="{Side - 2 * inset}" rx="{radius}"
          fill="none" stroke="{color.ToMarkup()}" stroke-width="{width}"/>
        """);

    private static Sprite Stretching(float border, string shapes) => Draw(shapes, Insets.All(border));

    // Panels that look alike are one sprite, so the host draws them once.
    private static Sprite Draw(string shapes, Insets? border) => Drawn.GetOrAdd(shapes, _ =>
        new Sprite($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}">{shapes}</svg>""")
        {
            Border = border,
        });
}
