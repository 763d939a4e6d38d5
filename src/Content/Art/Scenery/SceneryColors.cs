/*
 * Keeps the colours that Rocks, Ruins, Strongholds and Trees import by using static, so a change
 * here shows in all the pieces that draw with them. Lighter, darker and mixed shades are derived
 * where they are used.
 */
namespace Hearthmarch.Content.Art.Scenery;

/// <summary>The colours that several kinds of scenery share.</summary>
internal static class SceneryColors
{
    public static readonly Color Snow = Color.Hex(0xEEF4FC);
    public static readonly Color Granite = Color.Hex(0xA5A3B3);
    public static readonly Color Basalt = Color.Hex(0x453C4C);
    public static readonly Color Slate = Color.Hex(0x7888B0);
    public static readonly Color Lava = Color.Hex(0xFF6A1E);
    /// <summary>
    /// Marks the hottest places, such as the middle of a crater's pool and the root of a fissure.
    /// </summary>
    public static readonly Color HotLava = Color.Hex(0xFFC93C);
    public static readonly Color Ice = Color.Hex(0x74CFFA);
    public static readonly Color OldBone = Color.Hex(0xF0E6CF);
    public static readonly Color OldStone = Color.Hex(0xCFC9C0);
    public static readonly Color Iron = Color.Hex(0x35313F);
    public static readonly Color Thatch = Color.Hex(0xC2A04E);
    public static readonly Color Frost = Color.Hex(0x6A4FC4);
    public static readonly Color GhostFire = Color.Hex(0x3FE0C0);
}
