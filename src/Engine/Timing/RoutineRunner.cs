namespace Hearthmarch.Engine.Timing;

/// <summary>Resumes a world's routines, once a frame.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the routine's first step at once.</summary>
    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();

        // Listed after the routines that its first step started, it resumes in the frame in which they end.
        _routines.Add(routine);
        return routine;
    }

    public void Step()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Tick(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
