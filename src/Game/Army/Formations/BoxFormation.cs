namespace Hearthmarch.Game.Army;

/// <summary>A block of ranks and files, or only its rim.</summary>
internal sealed class BoxFormation : FormationBase
{
    internal int _unitWidth = 5;
    internal int _unitDepth = 5;
    internal bool _hollow;

    /// <summary>Shifts every second rank sideways.</summary>
    internal float _nthOffset;

    public override IEnumerable<Vector3> EvaluatePoints()
    {
        for (var x = 0; x < _unitWidth; x++)
        {
            for (var z = 0; z < _unitDepth; z++)
            {
                var isInside = x > 0 && x < _unitWidth - 1 && z > 0 && z < _unitDepth - 1;
                if (!(_hollow && isInside))
                {
                    yield return Scattered(new(x + z % 2 * _nthOffset - _unitWidth / 2f, 0, z - _unitDepth / 2f));
                }
            }
        }
    }

    /// <summary>Resizes the box to suit the amount, and gives all its points, be they more or fewer.</summary>
    public override IEnumerable<Vector3> EvaluatePoints(Vector3 center, int amount)
    {
        (_unitWidth, _unitDepth) = amount switch
        {
            <= 3 => (3, 1),
            4 => (2, 2),
            <= 6 => (3, 2),
            <= 9 => (3, 3),
            <= 12 => (4, 3),
            _ => (4, 4),
        };
        foreach (var point in EvaluatePoints())
        {
            yield return point;
        }
    }

    public override IEnumerable<PositionMarker> EvaluatePositionMarkers(int amount, bool rotate) => [];
}
