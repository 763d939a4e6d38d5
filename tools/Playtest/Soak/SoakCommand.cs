/*
 * Builds the soak command and runs it: a monkey plays a fresh session from each of three saves,
 * sharing the game time equally. Coverage and a closing JSON line go to standard output, errors to
 * standard error, and the exit code is 1 if there were any errors.
 */
using System.CommandLine;
using System.Text.Json;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Soak;

/// <summary><c>soak [--seed N] [--minutes M]</c></summary>
internal static class SoakCommand
{
    private static readonly (string Name, Action<PlayerData>? Prepare)[] Starts =
        [("early", null), ("middle", Saves.Midway), ("late", Saves.Late)];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides all that happens.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game time in all.", DefaultValueFactory = _ => 30 };
        minutes.Validators.Add(result =>
        {
            // The pattern turns down zero, negatives, infinity and also NaN, which fails every
            // comparison.
            if (result.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
            {
                result.AddError("--minutes must be more than 0.");
            }
        });

        var command = new Command("soak", "A monkey plays from an early, a middle and a late save.") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, double minutes)
    {
        var (frames, seconds, errors) = (0L, 0.0, 0);
        var dice = new Random(seed);
        foreach (var (name, prepare) in Starts)
        {
            // Each start draws two seeds from the same dice, the session's and then the monkey's,
            // so reordering the draws or the starts changes what a given seed plays.
            using var session = new Session(dice.Next(), prepare: prepare);
            var coverage = new Coverage(session);
            // With the default 30 minutes, each of the three starts gets 600 seconds.
            new Monkey(session, dice.Next()).Play(minutes * 60 / Starts.Length);

            Console.WriteLine($"From the {name} save: {coverage}");
            // Repeated messages are printed once, but the total below counts every one.
            session.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            (frames, seconds, errors) = (frames + coverage.Frames, seconds + session.Seconds, errors + session.Errors.Count);
        }

        Console.WriteLine(JsonSerializer.Serialize(new { frames, errors, gameMinutes = Math.Round(seconds / 60, 1) }));
        return errors == 0 ? 0 : 1;
    }
}
