namespace Hearthmarch.Game.Army;

/// <summary>Rows along the way that a leader came. A row for which the trail is too short stands on its oldest marker.</summary>
internal sealed class SnakeFormation : FormationBase
{
    private const int TrailLength = 50;
    private const float MarkerSpacing = 1;
    private const int MarkersBetweenPointRows = 3;
    private const int MarkersBetweenMarkerRows = 6;

    /// <summary>Has no effect: rows stand a fixed number of markers apart.</summary>
    internal float _offset = 3;

    /// <summary>The leader.</summary>
    internal required SceneObject _firstPosition;

    internal required int _width;

    private readonly MarkerTrail _markers = new(TrailLength, MarkerSpacing);
    private Vector3 _lastPosition;

    /// <summary>Never raised: rows always spread along the world's x axis before they are turned.</summary>
    public event Action? RightVectorChanged { add { } remove { } }

    /// <summary>The way that the object went to its newest marker.</summary>
    public Vector3 LastDirection { get; private set; }

    /// <summary>The leader's yaw at the newest marker.</summary>
    public float LastFirstRotationAngle { get; private set; }

    public Vector3 GetPosition() => _firstPosition.Position;

    public float GetRotation() => Owner.Yaw;

    /// <summary>The trail itself, oldest first.</summary>
    public override IEnumerable<Vector3> EvaluatePoints() =>
        Enumerable.Range(1, TrailLength).Select(i => _markers[TrailLength - i].Position);

    /// <summary>An echelon: each point lies farther to the side than the one before, whichever row it is in.</summary>
    public override IEnumerable<Vector3> EvaluatePoints(Vector3 center, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(_width, 1);
        for (var i = 0; i < amount; i++)
        {
            var marker = MarkerAt(i / _width * MarkersBetweenPointRows);
            yield return Beside(marker, i - _width / 2f, marker.Rotation);
        }
    }

    /// <summary>Centred rows.</summary>
    public override IEnumerable<PositionMarker> EvaluatePositionMarkers(int amount, bool rotate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(_width, 1);
        for (var i = 0; i < amount; i++)
        {
            var (row, file) = Math.DivRem(i, _width);
            var marker = MarkerAt(row * MarkersBetweenMarkerRows);
            var abreast = Math.Min(_width, amount - _width * row);
            yield return marker with { Position = Beside(marker, file - (abreast - 1) / 2f, rotate ? marker.Rotation : 0) };
        }
    }

    protected override void OnStart()
    {
        (_lastPosition, LastDirection) = (Position, Owner.Forward);
        _markers.Lay(GetPosition(), Vector3.UnitZ);
    }

    protected override void OnPhysicsStep()
    {
        if (_markers.IsDue(Owner, _lastPosition))
        {
            _markers.Add(new PositionMarker(GetPosition(), GetRotation()));
            LastDirection = (Position - _lastPosition).FlatDirection();
            LastFirstRotationAngle = _firstPosition.Yaw;
            _lastPosition = Position;
        }
    }

    protected override void OnPreview() => _markers.DrawPreview();

    private PositionMarker MarkerAt(int age) => _markers[Math.Min(age, TrailLength - 1)];

    private Vector3 Beside(PositionMarker marker, float places, float yaw) =>
        marker.Position + Vector3.UnitX.TurnedBy(yaw) * (Spread * places);
}
