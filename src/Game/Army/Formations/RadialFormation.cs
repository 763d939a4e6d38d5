namespace Hearthmarch.Game.Army;

/// <summary>Rings round the object, or spirals if the radius grows from point to point.</summary>
internal sealed class RadialFormation : FormationBase
{
    internal int _amount = 10;
    internal float _radius = 1;
    internal float _radiusGrowthMultiplier;
    internal float _rotations = 1;
    internal int _rings = 1;
    internal float _ringOffset = 1;

    /// <summary>Turns every second ring, in radians.</summary>
    internal float _nthOffset;

    /// <summary>Has no effect: the rings share the amount equally.</summary>
    internal int _maxAmountPerRing;

    public override IEnumerable<Vector3> EvaluatePoints() => Rings(amount: null);

    public override IEnumerable<Vector3> EvaluatePoints(Vector3 center, int amount) => Rings(amount);

    public override IEnumerable<PositionMarker> EvaluatePositionMarkers(int amount, bool rotate) => [];

    private IEnumerable<Vector3> Rings(int? amount)
    {
        for (var ring = 0; ring < _rings; ring++)
        {
            var count = (amount ?? _amount) / _rings;
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau * _rotations / count + ring % 2 * _nthOffset);
                yield return Scattered(new Vector3(cos, 0, sin) * (_radius + ring * _ringOffset + i * _radiusGrowthMultiplier));
            }
        }
    }
}
