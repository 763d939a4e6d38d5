using System.Globalization;

namespace Hearthmarch.Game.Foundation;

/// <summary>The game's texts are English, so their numbers are too, whatever the machine's language.</summary>
internal static class Text
{
    public const string Coin = "<sprite name=\"RI_Coin\">";
    public const string Chest = "<sprite name=\"Icon_Chest\">";

    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static string Fraction(int part, int whole) => Format("{0}/{1}", part, whole);
}
