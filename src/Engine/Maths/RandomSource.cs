namespace Hearthmarch.Engine.Maths;

/// <summary>Seeded random draws: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    /// <summary>The generator behind the draws, for code that asks for the library's own type.</summary>
    public Random Generator { get; } = new(seed);

    /// <summary>An integer from min up to but not including max; min when there is none between.</summary>
    public int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);

    /// <summary>A number from min to max, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Generator.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>A number from the range's x to its y, both included.</summary>
    public float Range(Vector2 range) => Range(range.X, range.Y);

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
