namespace Hearthmarch.Game.Army;

/// <summary>A unit of the hero's column: it walks faster the farther it is from its slot.</summary>
internal abstract class FollowerUnit : UnitBase
{
    internal float _distanceToMaxSpeed = 1;
    internal Vector2 _speedRange = new(5, 7);

    public override void Initialize(SquadBase squad)
    {
        base.Initialize(squad);
        ShowUnitForMovement(force: true);
    }

    protected override float GetSpeed() => Agent.ReachedDestination
        ? 0
        : float.Lerp(_speedRange.X, _speedRange.Y, Scalar.Clamp01(Position.DistanceTo(Agent.Destination) / _distanceToMaxSpeed));
}
