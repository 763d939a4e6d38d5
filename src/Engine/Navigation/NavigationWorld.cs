namespace Hearthmarch.Engine.Navigation;

public sealed class NavigationWorld(World world)
{
    public World World { get; } = world;

    internal void Step() { }
}
