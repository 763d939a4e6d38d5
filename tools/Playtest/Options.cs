using System.CommandLine;

namespace Hearthmarch.Playtest;

/// <summary>The kinds of option that several commands take.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "Decides all that is random.", DefaultValueFactory = _ => 1 };

    /// <summary>A number from least to most, both included.</summary>
    public static Option<T> Number<T>(string name, string description, T usual, T least, T most)
        where T : INumber<T>
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // What is no number at all has been reported already.
            if (result.Tokens is [var token] && T.TryParse(token.Value, null, out var value)
                && !(value >= least && value <= most))
            {
                result.AddError($"{name} must be from {least} to {most}.");
            }
        });
        return option;
    }
}
