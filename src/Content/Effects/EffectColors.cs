/*
 * Holds the colours that the effects share, first as single named values and then as ordered sets
 * that emitters take whole. The sets are built from the single colours and from Palette. Static
 * fields are initialized in the order they are written, so the single colours must stay above the
 * sets that use them; a set moved higher would be filled with default values.
 */
using Hearthmarch.Content.Art;

namespace Hearthmarch.Content.Effects;

/// <summary>The colours of effects. Each is strong enough to show on snow and bright enough to show on ash.</summary>
internal static class EffectColors
{
    public static readonly Color Dust = Color.Hex(0xF0E0BC);
    public static readonly Color Cloud = Color.Hex(0xF6F3FA);
    public static readonly Color CloudShade = Color.Hex(0xB9B6CF);
    public static readonly Color Soot = Color.Hex(0x453A48);
    public static readonly Color Rock = Color.Hex(0x7A6662);
    public static readonly Color Glare = Color.Hex(0xFFF8CF);
    public static readonly Color Amber = Color.Hex(0xFF9A1F);
    public static readonly Color Ember = Color.Hex(0xF0431F);
    public static readonly Color Mint = Color.Hex(0xB4FFC8);
    public static readonly Color Leaf = Color.Hex(0x0FA653);
    public static readonly Color Water = Color.Hex(0x5CCBF5);
    public static readonly Color Foam = Color.Hex(0xE0F8FF);
    public static readonly Color Frost = Color.Hex(0x9DBCEB);
    public static readonly Color Lilac = Color.Hex(0xD9C8FF);

    /// <summary>
    /// Flame is this same run with Ember added at the end. The field is readonly but its elements
    /// are not, so treat the shared arrays as constants.
    /// </summary>
    public static readonly Color[] Hot = [Glare, Palette.Gold, Amber];
    public static readonly Color[] Flame = [Glare, Palette.Gold, Amber, Ember];
    public static readonly Color[] Healing = [Color.White, Mint, Palette.Heal];
    public static readonly Color[] Electric = [Color.White, Lilac, Palette.Thunder];
    public static readonly Color[] Watery = [Foam, Water];
    /// <summary>
    /// Confetti draws its tints from here, and Fireworks walks through the set by index, so adding
    /// or reordering entries changes the sequence of rockets too.
    /// </summary>
    public static readonly Color[] Festive = [Palette.Gold, Palette.Ours, Color.Hex(0xFF5D8F), Color.White, Amber, Water];
}
