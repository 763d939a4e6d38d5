using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using static System.FormattableString;

namespace Hearthmarch.Playtest.Play;

internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The game's random seed.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames to a second of game time.", DefaultValueFactory = _ => 60 };
        var style = new Option<Style>("--style") { Description = "How the bot spends." };
        var restart = new Option<bool>("--restart") { Description = "Restart the game from its save after every task." };
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() is < 10 or > 1000)
            {
                result.AddError("--fps must be from 10 to 1000.");
            }
        });

        var command = new Command("play", "A bot plays from a new save to the last task's reward.") { seed, fps, style, restart };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(fps), given.GetValue(style), given.GetValue(restart)));
        return command;
    }

    private static int Run(int seed, int fps, Style style, bool restart)
    {
        var wall = Stopwatch.StartNew();
        using var session = new Session(seed, fps);
        var game = new Playthrough(session, style) { RestartsAfterEveryTask = restart };
        game.Play(() => Console.WriteLine(Progress(session, game)));
        if (!game.IsFinished)
        {
            Console.WriteLine($"Got no further than \"{game.CurrentTask?.GetDescription()}\", at {session.Hero.Position}.");
        }

        session.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        var errands = game.Bot.Errands;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            finished = game.IsFinished,
            tasksClaimed = game.Claimed.Count,
            tasksTotal = game.TasksTotal,
            gameMinutes = Math.Round(session.Seconds / 60, 1),
            longestTaskMinutes = Math.Round(game.Claimed.Select(task => task.Seconds).DefaultIfEmpty().Max() / 60, 2),
            firstWinSeconds = Math.Round(errands.FirstWinSeconds ?? 0, 1),
            longestWaitSeconds = Math.Round(game.Bot.LongestWait, 1),
            battlesWon = errands.BattlesWon,
            battlesLost = errands.BattlesLost,
            errors = session.Errors.Count,
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        }));
        return game.IsFinished && session.Errors.Count == 0 ? 0 : 1;
    }

    private static string Progress(Session session, Playthrough game)
    {
        var (player, (description, seconds)) = (PlayerData.Instance, game.Claimed[^1]);
        var squad = player.GetSquadLevels(SquadIds.Main);
        return Invariant($"{game.Claimed.Count,2}  {TimeSpan.FromSeconds(session.Seconds):h\\:mm\\:ss}  {seconds,4:0} s  {description,-44}")
            + $"level {player.PlayersLevel,2}  damage {squad.DamageLevel,2}  health {squad.HealthLevel,2}  crowd {squad.CrowdLevel,2}"
            + $"  armour {squad.ArmorLevel}  capacity {player.TreasureCapacityLevel,2}";
    }
}
