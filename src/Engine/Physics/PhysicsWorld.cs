namespace Hearthmarch.Engine.Physics;

public sealed class PhysicsWorld(World world)
{
    public World World { get; } = world;

    internal void ReportTriggers() { }
}
