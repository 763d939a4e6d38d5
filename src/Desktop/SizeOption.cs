/*
 * Splits the option's text at an x of either case and accepts it only if there are exactly two
 * parts and both are whole numbers in range. Without the option, the value is 1280 by 720.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Hearthmarch.Desktop.Gl;

namespace Hearthmarch.Desktop;

/// <summary>The flag <c>--size WxH</c>.</summary>
internal sealed class SizeOption : Option<PixelSize>
{
    private const int Longest = 8192;

    private static readonly PixelSize Usual = new(1280, 720);

    public SizeOption()
        : base("--size")
    {
        Description = "The picture's width and height.";
        HelpName = "WxH";
        DefaultValueFactory = _ => Usual;
        CustomParser = Parse;
    }

    private static PixelSize Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
        {
            return new(width, height);
        }

        result.AddError($"'{text}' is not a size such as {Usual}, with sides from 1 to {Longest}.");
        // The error recorded above marks the input as bad; this value only gives the method
        // something to return.
        return Usual;
    }

    /// <summary>
    /// Bare digits only: "+5", " 5", "0" and "8193" give null, "8192" passes.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 1 and <= Longest
            ? side
            : null;
}
