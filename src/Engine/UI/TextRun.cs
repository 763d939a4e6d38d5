using System.Globalization;
using System.Text.RegularExpressions;

namespace Hearthmarch.Engine.UI;

/// <summary>A stretch of a label's text: either letters of one colour, or one inline sprite.</summary>
/// <param name="Color">Null for the label's own.</param>
public readonly partial record struct TextRun(string Letters, Color? Color = null, string? SpriteName = null)
{
    /// <summary>Splits marked-up text. What only looks like a tag stays as it is written.</summary>
    public static IEnumerable<TextRun> Parse(string text)
    {
        var colors = new Stack<Color?>([null]);
        var start = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            if (tag.Index > start)
            {
                yield return new(text[start..tag.Index], colors.Peek());
            }

            start = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } name)
            {
                yield return new("", SpriteName: name.Value);
            }
            else if (tag.Groups["rgb"] is { Success: true } rgb)
            {
                colors.Push(Graphics.Color.Hex(int.Parse(rgb.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        if (start < text.Length)
        {
            yield return new(text[start..], colors.Peek());
        }
    }

    [GeneratedRegex("""<sprite name="(?<sprite>[^"]*)">|<color=#(?<rgb>[0-9A-Fa-f]{6})>|</color>""")]
    private static partial Regex Tag();
}
