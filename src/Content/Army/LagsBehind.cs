namespace Hearthmarch.Content.Army;

/// <summary>Makes a model follow its parent heavily, which hides the jump of a boss to its battle slot.</summary>
internal sealed class LagsBehind : Component
{
    private const float FollowRate = 4;

    private Vector3 _shown;

    protected override void OnStart() => _shown = Position;

    protected override void OnLateFrame()
    {
        _shown = Vector3.Lerp(_shown, Owner.Parent!.Position, Scalar.Damping(FollowRate, World.Clock.DeltaTime));
        Owner.Position = _shown;
    }
}
