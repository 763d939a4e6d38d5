/*
 * Has the bot play through the task list in one session and reports how it went. Create ties the
 * options to Run, which owns the session and lends it to the playthrough. After a claimed task the
 * playthrough calls back, and the callback records a Footprint and prints a Progress line, which
 * reads the newest claim and so cannot be built before there is one. At the end the figures and
 * the session's errors go to Outcome.Report, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using static System.FormattableString;

namespace Hearthmarch.Playtest.Play;

/// <summary><c>play [--seed N] [--fps F] [--style S] [--restart]</c></summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = Options.Seed();
        var fps = Options.Number("--fps", "Frames to a second of game time.", usual: 60, least: 10, most: 1000);
        var style = new Option<PlayStyle>("--style") { Description = "How the bot spends." };
        var restart = new Option<bool>("--restart") { Description = "Restart the game from its save after every task." };

        var command = new Command("play", "A bot plays from a new save to the last task's reward.") { seed, fps, style, restart };
        // Values are looked up by option object, so these must be the same instances that the
        // command was given above.
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(fps), given.GetValue(style), given.GetValue(restart)));
        return command;
    }

    private static int Run(int seed, int fps, PlayStyle style, bool restart)
    {
        var wall = Stopwatch.StartNew();
        using var session = new Session(seed, fps);
        var game = new Playthrough(session, style) { RestartsAfterEveryTask = restart };
        var footprints = new List<Footprint>();
        // With --restart the callback comes after the restart, so the footprint then measures the
        // newly loaded world and not the one in which the task was played.
        game.Play(() =>
        {
            footprints.Add(Footprint.Of(session));
            Console.WriteLine($"{Progress(session, game)}  {footprints[^1]}");
        });
        if (!game.IsFinished)
        {
            Console.WriteLine($"Got no further than \"{game.CurrentTask?.GetDescription()}\", at {session.Hero.Position}.");
        }

        var errands = game.Bot.Errands;
        // When no task was claimed, DefaultIfEmpty gives Max a zero where an empty sequence would
        // throw, and FirstOrDefault yields a Footprint of zeros, so those figures read 0.
        var figures = new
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
            objectsAfterFirstTask = footprints.FirstOrDefault().Objects,
            objectsAtEnd = footprints.LastOrDefault().Objects,
            heapMbAfterFirstTask = footprints.FirstOrDefault().HeapMb,
            heapMbAtEnd = footprints.LastOrDefault().HeapMb,
            heapMbMost = footprints.Select(footprint => footprint.HeapMb).DefaultIfEmpty().Max(),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        };
        return Outcome.Report(session.Errors, figures, succeeded: game.IsFinished);
    }

    private static string Progress(Session session, Playthrough game)
    {
        var (player, (description, seconds)) = (PlayerData.Instance, game.Claimed[^1]);
        var squad = player.GetSquadLevels(SquadIds.Main);
        var time = TimeSpan.FromSeconds(session.Seconds);
        return Invariant($"{game.Claimed.Count,2}  {time:h\\:mm\\:ss}  {seconds,4:0} s  {description,-44}")
            + $"level {player.PlayersLevel,2}  damage {squad.DamageLevel,2}  health {squad.HealthLevel,2}  "
            + $"crowd {squad.CrowdLevel,2}  armour {squad.ArmorLevel}  capacity {player.TreasureCapacityLevel,2}";
    }

    /// <summary>What the game holds after a task: the objects in its scenes, and the managed heap after a full collection.</summary>
    private readonly record struct Footprint(int Objects, double HeapMb)
    {
        /// <summary>
        /// Forcing a collection keeps garbage out of the figure, so growth from task to task means
        /// objects still held. It takes real time, which counts towards wallSeconds.
        /// </summary>
        public static Footprint Of(Session session) =>
            new(session.World.Scenes.Objects().Count(), Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1));

        public override string ToString() => Invariant($"objects {Objects,5}  heap {HeapMb,5:0.0} MB");
    }
}
