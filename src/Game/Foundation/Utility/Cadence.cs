namespace Hearthmarch.Game.Foundation;

/// <summary>Paces work that need not happen every frame. It is due at once, and then once an interval.</summary>
internal sealed class Cadence(float interval)
{
    private float _next;

    public bool IsDue(Clock clock)
    {
        if (clock.Time < _next)
        {
            return false;
        }

        _next = clock.Time + interval;
        return true;
    }
}
