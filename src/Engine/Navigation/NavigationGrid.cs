namespace Hearthmarch.Engine.Navigation;

/// <summary>The area, centred on this object, in which agents find their way. Without one they walk in straight lines.</summary>
public sealed class NavigationGrid : Component
{
    /// <summary>Along x and z.</summary>
    public required Vector2 Size { get; init; }

    public float CellSize { get; init; } = 0.5f;

    public required LayerMask GroundMask { get; init; }

    public required LayerMask ObstacleMask { get; init; }

    /// <summary>How far agents keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.42f;

    /// <summary>Null until the first scan.</summary>
    internal PathFinder? Finder { get; private set; }

    internal void Scan()
    {
        Finder ??= new PathFinder(new ClearanceMap(Position, Size, CellSize), Clearance);
        Finder.Map.Scan(World.Physics, GroundMask, ObstacleMask);
        Finder.Regions.Label();
    }
}
