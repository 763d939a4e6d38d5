using System.Globalization;

namespace Hearthmarch.Game.Foundation;

internal static class TextProcessor
{
    /// <summary>Thousands shortened to three figures, as in 1.50K, 12.3K and 250K; any other amount in full.</summary>
    public static string GetAmount(int amount) => amount switch
    {
        < 1000 or > 999_999 => amount.ToString(CultureInfo.CurrentCulture),
        < 10_000 => Thousands(amount, "N2"),
        < 100_000 => Thousands(amount, "N1"),
        _ => Thousands(amount, "N0"),
    };

    private static string Thousands(int amount, string format) =>
        (amount / 1000m).ToString(format, CultureInfo.CurrentCulture) + "K";
}
