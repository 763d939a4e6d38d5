namespace Hearthmarch.Engine.Input;

/// <summary>One short vibration.</summary>
/// <param name="Strength">From 0 to 1.</param>
public readonly record struct HapticPulse(float Strength, float Seconds)
{
    public static HapticPulse Selection => new(0.25f, 0.05f);

    public static HapticPulse Medium => new(0.5f, 0.12f);

    public static HapticPulse Heavy => new(1, 0.3f);
}
