namespace Hearthmarch.Engine.Navigation;

/// <summary>
/// Walks its object over the ground to a destination, or as near to it as there is room. Without a path it only takes up
/// room, and nothing moves it.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>The most cells that a search visits, since a destination may be sent anew at every step.</summary>
    private const int SearchBudget = 2500;

    private readonly Route _route = new();
    private LocalAvoidance? _avoidance;

    /// <summary>Takes effect with the next <see cref="SearchPath"/>.</summary>
    public Vector3 Destination { get; set; }

    public float MaxSpeed { get; set; } = 3;

    public float Radius { get; init; } = 0.5f;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Whether the agent turns its object the way it walks.</summary>
    public bool SteersRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path but does not follow it.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => !_route.IsEmpty;

    /// <summary>True too for an agent that came as near as it could, or whose path was cleared.</summary>
    public bool ReachedDestination => !HasPath;

    public Vector3 Velocity { get; private set; }

    /// <summary>Walking: neither at its destination, nor held, nor waiting for room.</summary>
    public bool IsUnderWay =>
        HasPath && !IsStopped && _patience <= 0 && _avoidance is not { IsActive: true, Locked: true };

    private PathFinder? Finder => World.Navigation.Finder;

    public void SearchPath()
    {
        _route.Plan(Finder, Position, Destination, SearchBudget);
        (_sidesteps, _sentAt) = (0, World.Clock.Time);
    }

    /// <summary>Stops the agent where it stands.</summary>
    public void ClearPath()
    {
        _route.Clear();
        Velocity = Vector3.Zero;
        _patience = _heldUpFor = _waits = 0;
    }

    /// <summary>Puts the agent there, or beside the obstacle that is there, and clears its path.</summary>
    public void Teleport(Vector3 position)
    {
        Owner.Position = Finder?.NearestOpen(position) ?? position;
        ClearPath();
    }

    internal void OnScanned()
    {
        var wasWalking = HasPath;
        if (Finder?.HasRoom(Position) == false)
        {
            Teleport(Position);
        }

        if (wasWalking)
        {
            _route.Clear();
            SearchPath();
        }
    }

    protected override void OnCreate()
    {
        _avoidance = Owner.Find<LocalAvoidance>();
        Destination = Position;
    }
}
