namespace Hearthmarch.Engine.Tweening;

/// <summary>A function of progress, as a rule over 0..1: an easing, an arc, a response.</summary>
public sealed class Curve(Func<float, float> function)
{
    /// <summary>Straight lines through keys given in rising time, level before the first and after the last.</summary>
    public static Curve Through(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return new(time =>
        {
            for (var i = 1; i < keys.Length; i++)
            {
                if (time < keys[i].Time)
                {
                    var (from, to) = (keys[i - 1], keys[i]);
                    return from.Value + (to.Value - from.Value) * Scalar.Clamp01((time - from.Time) / (to.Time - from.Time));
                }
            }

            return keys[^1].Value;
        });
    }

    public float Evaluate(float time) => function(time);
}
