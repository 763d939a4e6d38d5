namespace Hearthmarch.Game.Army;

/// <summary>A prototype layout. Its points are worked out afresh, one by one, each time that they are walked.</summary>
internal abstract class FormationBase : Component
{
    internal Vector3 _gizmoSize;
    internal bool _useNoise;

    /// <summary>The jitter's frequency.</summary>
    internal float _noise;

    internal float Spread = 1;

    public abstract IEnumerable<Vector3> EvaluatePoints();

    public abstract IEnumerable<Vector3> EvaluatePoints(Vector3 center, int amount);

    public abstract IEnumerable<PositionMarker> EvaluatePositionMarkers(int amount, bool rotate);

    public Vector3 GetNoise(Vector3 pos) =>
        _useNoise ? new Vector3(1, 0, 1) * Noise.Perlin(pos.X * _noise, pos.Z * _noise) : Vector3.Zero;

    protected Vector3 Scattered(Vector3 point) => (point + GetNoise(point)) * Spread;

    protected override void OnPreview()
    {
        foreach (var point in EvaluatePoints())
        {
            DebugGizmos.DrawCube(Position + point + Vector3.UnitY * (_gizmoSize.Y / 2), _gizmoSize, DebugGizmos.Yellow);
        }
    }
}
