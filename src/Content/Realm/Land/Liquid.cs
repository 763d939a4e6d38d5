using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>What fills a river or a lake.</summary>
/// <param name="Beach">The colour of the ground along its bank.</param>
internal sealed record Liquid(Color Beach, Color Shallow, Color Deep)
{
    /// <summary>The height of every surface.</summary>
    public const float Level = -0.45f;

    /// <summary>From the top of a bank to the surface's edge.</summary>
    public const float BankWidth = 0.45f;

    public static readonly Liquid Water = new(Color.Hex(0xF0DDA0), Color.Hex(0x74DCE8), Color.Hex(0x2F9FDD));
    public static readonly Liquid Lava = new(Color.Hex(0x5E2A28), Color.Hex(0xE5391B), Color.Hex(0xFFB52E));
    public static readonly Liquid Ice = new(Color.Hex(0xBBD0EC), Color.Hex(0xC4F0FB), SceneryColors.Ice.Shaded(0.88f));
}
