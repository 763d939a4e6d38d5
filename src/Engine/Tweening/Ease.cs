/*
 * Holds shared easing curves, some written as formulas and others derived from an in curve by
 * Reversed or InThenOut.
 */
namespace Hearthmarch.Engine.Tweening;

/// <summary>The usual easings. All but <see cref="Arc"/> run from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Curve Linear = new(t => t);
    public static readonly Curve InQuad = new(t => t * t);
    /// <summary>
    /// Static fields are set in textual order; placed above InQuad, this would capture null.
    /// </summary>
    public static readonly Curve OutQuad = Reversed(InQuad);
    public static readonly Curve InOutSine = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    /// <summary>
    /// The power alone would give about 0.001 at 0.
    /// </summary>
    public static readonly Curve InExpo = new(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)));
    public static readonly Curve InOutCirc = InThenOut(new(t => 1 - MathF.Sqrt(1 - t * t)));
    public static readonly Curve InBack = new(t => t * t * (t + Overshoot * (t - 1)));
    public static readonly Curve OutBack = Reversed(InBack);
    public static readonly Curve InOutBack = InThenOut(InBack);

    /// <summary>A thrown thing's height: up to 1 halfway, and back to 0.</summary>
    public static readonly Curve Arc = new(t => 4 * t * (1 - t));

    private static Curve Reversed(Curve curve) => new(t => 1 - curve.Evaluate(1 - t));

    /// <summary>
    /// Each half runs at double speed and half height: InOutBack at 0.75 gives 1 - InBack(0.5) / 2,
    /// about 1.04.
    /// </summary>
    private static Curve InThenOut(Curve curve) =>
        new(t => t < 0.5f ? curve.Evaluate(2 * t) / 2 : 1 - curve.Evaluate(2 - 2 * t) / 2);
}
