/*
 * Passes on the world clock's frame time and the fixed physics step.
 */
namespace Hearthmarch.Game.Foundation;

internal sealed class TimeManager : Singleton<TimeManager>
{
    public float DeltaTime => World.Clock.DeltaTime;

    public float FixedDeltaTime => Clock.PhysicsStep;
}
