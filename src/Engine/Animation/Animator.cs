namespace Hearthmarch.Engine.Animation;

public sealed class Animator : Component
{
    internal void Advance() { }
}
