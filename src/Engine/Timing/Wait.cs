namespace Hearthmarch.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, IProgressing? work)
    {
        Duration = duration;
        Work = work;
    }

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal IProgressing? Work { get; }

    /// <summary>Waits on the game clock.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Waits until a routine, a tween or a scene load has ended; not at all if it has already.</summary>
    public static Wait For(IProgressing work) => new(0, work);
}
