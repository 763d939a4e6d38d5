namespace Hearthmarch.Engine.UI;

public sealed class UiSystem(World world)
{
    public World World { get; } = world;

    internal void HandleInput() { }
}
