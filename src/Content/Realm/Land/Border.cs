namespace Hearthmarch.Content.Realm.Land;

/// <summary>A straight stretch of the edge of open ground, which lies on its left.</summary>
internal readonly record struct Border(Vector3 From, Vector3 To)
{
    public float Length => From.DistanceTo(To);

    /// <summary>Evenly spaced along the stretch, so far to its right.</summary>
    public IEnumerable<Vector3> PointsBehind(float depth, float spacing)
    {
        var count = Math.Max(Scalar.Round(Length / spacing), 1);
        var behind = (To - From).Direction().TurnedBy(90) * depth;
        for (var i = 0; i < count; i++)
        {
            yield return Vector3.Lerp(From, To, (i + 0.5f) / count) + behind;
        }
    }
}
