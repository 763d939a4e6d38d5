namespace Molvane.Rankwell.Formations;

/// <summary>Slots on an arc, as wide as it must be for neighbours to stand the spacing apart.</summary>
internal readonly struct CircleFormation : IFormation
{
    private readonly float _spacing;
    private readonly float _circleAngle;

    public CircleFormation(float spacing, float circleAngle)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(circleAngle);
        _spacing = spacing;
        _circleAngle = MathF.Min(circleAngle, 360);
    }

    public List<Vector3> GetPositions(int unitCount)
    {
        if (unitCount < 2)
        {
            return [Vector3.Zero];
        }

        var step = _circleAngle / unitCount;
        var first = Vector3.UnitX * (_spacing / 2 / MathF.Sin(float.DegreesToRadians(step / 2)));
        return [.. Enumerable.Range(0, unitCount).Select(i => first.TurnedBy(-i * step))];
    }
}
