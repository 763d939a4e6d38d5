using Hearthmarch.Content.Art.Cast;

namespace Hearthmarch.Playtest.Formations;

/// <summary>Makes the figure beside it run whenever something moves it.</summary>
internal sealed class Stride : Component
{
    private Vector3 _lastPosition;

    protected override void OnLateFrame()
    {
        Owner.Get<Animator>().SetBool(Cues.IsMoving, Position != _lastPosition);
        _lastPosition = Position;
    }
}
