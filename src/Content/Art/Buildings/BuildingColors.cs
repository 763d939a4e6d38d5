/*
 * Names the fixed colours that the building models share, so a change here shows in each model
 * that uses it. Models import this class and Palette side by side with static usings, so a name
 * declared in both would be ambiguous where it is used. Many tones are weathered or shaded at the
 * point of use and then differ from the value given here.
 */
namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The colours of what the kingdom's builders work with.</summary>
internal static class BuildingColors
{
    /// <summary>The glow that keeps upright walls warm: the sun stands high, and the sky alone turns them grey.</summary>
    public const float WallGlow = 0.38f;

    public static readonly Color Limestone = Color.Hex(0xF5EEE2);
    public static readonly Color Sandstone = Color.Hex(0xCDBBA0);
    public static readonly Color Granite = Color.Hex(0xA3A1A9);
    public static readonly Color Slate = Color.Hex(0x666A86);
    public static readonly Color Iron = Color.Hex(0x454A5E);
    public static readonly Color Plaster = Color.Hex(0xFFF1D2);
    public static readonly Color Plank = Color.Hex(0xC48C4C);
    public static readonly Color CutWood = Color.Hex(0xE8C283);
    public static readonly Color Straw = Color.Hex(0xE2B04A);
    public static readonly Color Rope = Color.Hex(0xEBD9AE);
    public static readonly Color Earth = Color.Hex(0xB98E5A);
    public static readonly Color Clay = Color.Hex(0xD9653B);
    public static readonly Color Linen = Color.Hex(0xFBF6EA);
    public static readonly Color Crimson = Color.Hex(0xE2463F);
    public static readonly Color Teal = Color.Hex(0x27A99B);
    public static readonly Color Leaf = Color.Hex(0x4C9E3E);
    public static readonly Color Moss = Color.Hex(0x76A843);
    public static readonly Color Blossom = Color.Hex(0xFF8DB5);
    /// <summary>
    /// Carpentry paints window panes with this inside a glowing scope, so it shows brighter there
    /// than as plain paint.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD66B);
    public static readonly Color Ember = Color.Hex(0xFF7A24);
}
