namespace Hearthmarch.Game.Army;

/// <summary>The last stretch of the way that something went: a fixed number of markers, index 0 the newest.</summary>
internal sealed class MarkerTrail(int length = 300, float spacing = 0.2f)
{
    /// <summary>A marker this much short of a gap still counts as far enough.</summary>
    private const float GapTolerance = 0.1f;

    private const float PreviewCubeEdge = 0.2f;

    private readonly PositionMarker[] _ring = new PositionMarker[length];
    private int _newest;

    public int Count => _ring.Length;

    public PositionMarker this[int age] => _ring[(_newest + age) % Count];

    /// <summary>Replaces the trail with a straight one that ends at the position.</summary>
    public void Lay(Vector3 position, Vector3 forward)
    {
        _newest = 0;
        for (var age = 0; age < Count; age++)
        {
            _ring[age] = new PositionMarker(position - forward * (age * spacing), Rotation: 0);
        }
    }

    /// <summary>Whether the walker has come far enough for a new marker. A slowed or stopped game records nothing.</summary>
    public bool IsDue(SceneObject walker, Vector3 since) =>
        walker.World.Clock.TimeScale > 0.999f && walker.Position.FlatDistanceTo(since) > spacing;

    public void Record(SceneObject walker)
    {
        if (IsDue(walker, since: this[0].Position))
        {
            Add(new PositionMarker(walker.Position, walker.Yaw));
        }
    }

    public void Add(PositionMarker marker)
    {
        _newest = (_newest + Count - 1) % Count;
        _ring[_newest] = marker;
    }

    /// <summary>The first marker behind another that lies a gap away from it as the crow flies; else the oldest.</summary>
    public int FindBehind(int age, float gap)
    {
        var from = this[age].Position;
        for (var older = age + 1; older < Count; older++)
        {
            if (this[older].Position.DistanceTo(from) >= gap - GapTolerance)
            {
                return older;
            }
        }

        return Count - 1;
    }

    /// <summary>Each marker as a small cube, with an arrow for its yaw.</summary>
    public void DrawPreview()
    {
        foreach (var (position, yaw) in _ring)
        {
            DebugGizmos.DrawCube(position + Vector3.UnitY * (PreviewCubeEdge / 2), new(PreviewCubeEdge), DebugGizmos.Yellow);
            DebugGizmos.DrawArrow(position, Vector3.UnitZ.TurnedBy(yaw), DebugGizmos.Red);
        }
    }
}
