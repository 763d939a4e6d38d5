/*
 * Holds the fixed colours for skin, hair, cloth and metal that the model builders import with a
 * static using and pass to the mesh calls. A changed value repaints whatever names it: Soot, for
 * one, is the bandit's hair, mask and hose, but also the dark knight's belt, hands and elite
 * plate.
 */
namespace Hearthmarch.Content.Art.Cast;

/// <summary>The colours that several figures share.</summary>
internal static class FigureColors
{
    public static readonly Color Fair = Color.Hex(0xFFD0A6);
    public static readonly Color Tanned = Color.Hex(0xEDB184);
    public static readonly Color Blush = Color.Hex(0xFF9A88);
    public static readonly Color Mouth = Color.Hex(0x6E1F2E);
    public static readonly Color Chestnut = Color.Hex(0x7A4524);
    public static readonly Color Ginger = Color.Hex(0xD9742B);
    public static readonly Color Ivory = Color.Hex(0xFBF1D8);
    public static readonly Color Linen = Color.Hex(0xFFFBF0);
    public static readonly Color Leather = Color.Hex(0xB0703A);
    public static readonly Color Iron = Color.Hex(0x8793A8);
    public static readonly Color Silver = Color.Hex(0xEEF3FA);
    public static readonly Color OldGold = Color.Hex(0xE39A1F);
    public static readonly Color Navy = Color.Hex(0x2147A8);
    public static readonly Color Sky = Color.Hex(0x5C9DFF);
    public static readonly Color Soot = Color.Hex(0x37304A);
    public static readonly Color Ember = Color.Hex(0xFF7A1F);
    public static readonly Color Flame = Color.Hex(0xFFE14D);
}
