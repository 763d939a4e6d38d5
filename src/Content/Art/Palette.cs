/*
 * Holds shared colours as read-only fields, each made once from a hex literal. Models use them as
 * they are or derive lighter and darker tones with Shaded, so changing a value here also shifts
 * those tones.
 */
namespace Hearthmarch.Content.Art;

/// <summary>The colours that the whole game shares. A model's own colours stand beside the model.</summary>
internal static class Palette
{
    public static readonly Color Ours = Color.Hex(0x2F6FE4);
    public static readonly Color Theirs = Color.Hex(0xD23B3B);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Ink = Color.Hex(0x232847);
    public static readonly Color Fog = Color.Hex(0x3D4775);
    public static readonly Color Panel = Color.Hex(0xFFF6E6);
    public static readonly Color Confirm = Color.Hex(0x5BD14A);
    public static readonly Color GrassDark = Color.Hex(0x63AE45);
    public static readonly Color GrassLight = Color.Hex(0x93CE5A);
    public static readonly Color Road = Color.Hex(0xE3C98B);
    public static readonly Color Stone = Color.Hex(0xE9E2D4);
    public static readonly Color Wood = Color.Hex(0x9A6232);
    public static readonly Color DarkWood = Color.Hex(0x5F3A22);
    public static readonly Color Steel = Color.Hex(0xCBD5E3);
    /// <summary>
    /// Also a jewel colour in the dragon's nest, as are Ours and Thunder.
    /// </summary>
    public static readonly Color Heal = Color.Hex(0x5CF08A);
    public static readonly Color Thunder = Color.Hex(0x8B62F0);
}
