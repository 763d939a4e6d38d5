using static Hearthmarch.Content.Art.Cast.FigureColors;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>The colours of an enemy's rank.</summary>
internal sealed record Livery(Color Cloth, Color Hide, Color Metal, Color Trim, bool IsElite)
{
    private static readonly Livery Common = new(Palette.Theirs, Palette.DarkWood, Palette.Steel, Ivory, IsElite: false);

    /// <summary>Dark and gilded, to stand out from snow.</summary>
    private static readonly Livery Elite = new(Color.Hex(0x5B2A8C), Soot, Color.Hex(0xFF5A47), Palette.Gold, IsElite: true);

    /// <summary>A kind of enemy in both ranks. The elite all wear a red cape and gilded shoulders.</summary>
    public static (string, Skin)[] Ranks(Func<Livery, SkinBuilder> dress) =>
    [
        (Cues.DefaultSkin, dress(Common).Build()),
        (Cues.EliteSkin, dress(Elite).Cape(Palette.Theirs, Elite.Trim).ShoulderSpikes(Elite.Trim).Build()),
    ];
}
