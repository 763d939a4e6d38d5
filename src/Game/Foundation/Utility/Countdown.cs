namespace Hearthmarch.Game.Foundation;

/// <summary>Seconds that run out. It may end a little below 0.</summary>
internal sealed class Countdown
{
    public float Left { get; private set; }

    public bool IsRunning => Left > 0;

    public void Start(float seconds) => Left = seconds;

    /// <summary>True in the one call in which the time runs out.</summary>
    public bool Tick(float deltaTime)
    {
        if (!IsRunning)
        {
            return false;
        }

        Left -= deltaTime;
        return !IsRunning;
    }
}
