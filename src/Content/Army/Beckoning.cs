namespace Hearthmarch.Content.Army;

/// <summary>Makes a pickup bob and rock, with its face to the camera, so that it is not taken for scenery.</summary>
internal sealed class Beckoning : Component
{
    private const float Tempo = 2.4f;
    private const float BobHeight = 0.25f;
    private const float RockAngle = 22;

    protected override void OnFrame()
    {
        var swing = MathF.Sin(World.Clock.Time * Tempo);
        Owner.LocalPosition = Vector3.UnitY * BobHeight * (1 - swing * swing);
        Owner.Yaw = RockAngle * swing;
    }
}
