/*
 * Fixes the interface's shared colours once, when the class is first used, and writes a colour as
 * markup. ToMarkup takes the three lowest bytes of the packed value, the lowest first, as two hex
 * digits each, and leaves out the top byte.
 */
using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Widgets;

/// <summary>The colours of the interface, beside those of the <see cref="Palette"/>.</summary>
internal static class UiColors
{
    public static readonly Color Blue = Color.Hex(0x3F86F7);
    public static readonly Color Amber = Color.Hex(0xFFAE2B);
    public static readonly Color Red = Color.Hex(0xEF5350);
    public static readonly Color Teal = Color.Hex(0x22B8A6);
    public static readonly Color Off = Color.Hex(0xA9AEC2);
    public static readonly Color Sand = Color.Hex(0xF3E2C0);
    public static readonly Color CardLip = Color.Hex(0xDFC596);
    public static readonly Color Slate = Color.Hex(0x3D4468);
    public static readonly Color SoftInk = Color.Hex(0x75623F);
    public static readonly Color Sunlight = Color.Hex(0xFFE58A);
    /// <summary>
    /// Unlike the plain hex colours above, Glass and Dusk let some of the ground through, about a
    /// fifth and a third of it.
    /// </summary>
    public static readonly Color Glass = Palette.Ink.WithAlpha(0.82f);
    public static readonly Color Dusk = Color.Hex(0x141C5A).WithAlpha(0.66f);

    /// <summary>As a picture or a text's colour tag writes it.</summary>
    public static string ToMarkup(this Color color) =>
        $"#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}";
}
