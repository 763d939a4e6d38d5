namespace Hearthmarch.Game.Foundation;

/// <summary>Removes its object a fixed time after it starts.</summary>
internal sealed class DestroyAfterTime : Component
{
    internal float _time = 2;

    protected override void OnStart() => Owner.Destroy(after: _time);
}
