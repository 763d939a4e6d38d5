namespace Hearthmarch.Engine.Maths;

/// <summary>The numbers between two ends; written as a pair, or as one number when there is no choice.</summary>
public readonly record struct Interval(float From, float To)
{
    /// <summary>The larger magnitude of the two ends.</summary>
    public float Extreme => MathF.Max(MathF.Abs(From), MathF.Abs(To));

    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float share) => float.Lerp(From, To, share);
}
