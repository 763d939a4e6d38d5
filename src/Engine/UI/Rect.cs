/*
 * Keeps its corners as given and does not order them, so an inverted rectangle is possible and
 * overlaps nothing if its corners are infinite.
 */
namespace Hearthmarch.Engine.UI;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: x from 0 to 10 and from 10 to 20 do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Min.Y < other.Max.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
