namespace Hearthmarch.Engine.Input;

/// <summary>Pulses for whatever the player holds. The host turns them into rumble where it can.</summary>
public sealed class Haptics
{
    public event Action<HapticPulse>? Pulsed;

    public bool Enabled { get; set; } = true;

    public void Play(HapticPulse pulse)
    {
        if (Enabled)
        {
            Pulsed?.Invoke(pulse);
        }
    }
}
