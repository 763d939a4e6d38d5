namespace Hearthmarch.Playtest.Play;

/// <summary>The bot's way through the task list, timed task by task.</summary>
internal sealed class Playthrough(Session session, PlayStyle style = PlayStyle.Sound)
{
    /// <summary>A task that takes this long is taken to be impossible.</summary>
    private const float HopelessSeconds = 20 * 60;

    public Bot Bot { get; } = new(session, style);

    public bool RestartsAfterEveryTask { get; init; }

    public List<(string Description, double Seconds)> Claimed { get; } = [];

    public TaskBase? CurrentTask => Tasks.GetCurrentTask();

    public int TasksTotal => Tasks.GetTasksCount();

    public bool IsFinished => Tasks.GetCompletedTasksCount() >= TasksTotal;

    private LevelTasks Tasks =>
        session.World.Find<LevelTasks>() ?? throw new InvalidOperationException("The level has no tasks.");

    /// <summary>Plays until the next reward is claimed, and says whether it was.</summary>
    public bool PlayTask()
    {
        var (start, claimedBefore, description) = (session.Seconds, Tasks.GetCompletedTasksCount(), "");
        while (Tasks.GetCompletedTasksCount() == claimedBefore)
        {
            if (IsFinished || Bot.HasGivenUp || session.Seconds - start > HopelessSeconds)
            {
                return false;
            }

            description = CurrentTask?.GetDescription() ?? "";
            Bot.Act();
        }

        Claimed.Add((description, session.Seconds - start));
        if (RestartsAfterEveryTask)
        {
            session.Restart();
        }

        return true;
    }

    /// <summary>Plays as far as the bot gets.</summary>
    public void Play(Action? afterEachTask = null)
    {
        while (PlayTask())
        {
            afterEachTask?.Invoke();
        }
    }
}
