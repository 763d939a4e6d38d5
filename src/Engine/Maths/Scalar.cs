namespace Hearthmarch.Engine.Maths;

public static class Scalar
{
    /// <summary>Clamps to 0..1; what is not a number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The nearest integer, halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Rises smoothly from 0 at one edge to 1 at the other.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of a gap to close in one frame so that closing it does not depend on the frame rate.</summary>
    public static float Damping(float rate, float deltaTime) => 1 - MathF.Exp(-rate * deltaTime);
}
