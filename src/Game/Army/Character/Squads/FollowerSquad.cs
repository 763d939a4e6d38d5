namespace Hearthmarch.Game.Army;

/// <summary>A squad of the hero's column: its object glides to where the army sends it, and its units keep their slots.</summary>
internal abstract class FollowerSquad : SquadBase
{
    private const float ArrivalDistance = 0.1f;
    private const float DestinationDeadBand = 0.001f;
    private const float TurnPerStep = 20;

    internal required string _unitTypeId;
    internal List<Unit> _units = [];
    internal float _speed = 6;

    private SquadFormation _squadFormation = null!;
    private Vector3 _lastDestinationPosition;
    private float _destinationRotation;

    public string UnitTypeId => _unitTypeId;

    public int CurrentUnitsCount => _units.Count;

    protected bool HasArrived => Position.FlatDistanceTo(_lastDestinationPosition) < ArrivalDistance;

    /// <summary>The choices that a tool offers for the unit type. There are none: the id is typed in.</summary>
    public static List<string> GetUnitsTypes() => [];

    public override void OnUnitDestroy(Unit unit) => RemoveUnitIfExists(unit);

    public void RemoveUnitIfExists(Unit unit) => _units.Remove(unit);

    public override List<Unit> GetUnits() => [.. _units];

    public override float GetUnitsDepth(int count) => _squadFormation.GetDepth(count == 0 ? _units.Count : count);

    public void SetDestinationPoint(Vector3 position, bool force)
    {
        if (Vector3.DistanceSquared(position, _lastDestinationPosition) >= DestinationDeadBand)
        {
            _lastDestinationPosition = position;
            if (force)
            {
                Teleport(position);
            }
        }
    }

    public void Teleport(Vector3 position) => Owner.Position = position;

    public void SetDestinationRotation(float rotation) => _destinationRotation = rotation;

    public void UpdateUnits(bool force)
    {
        var slots = GetSlots(_units.Count);
        for (var i = 0; i < _units.Count; i++)
        {
            _units[i].SetDestinationPoint(force ? OnTheHerosSide(slots[i]) : slots[i], force);
        }
    }

    /// <summary>Forgets the way that the squad came, and stands its units in straight rows behind it at once.</summary>
    public void LineUp()
    {
        Owner.Yaw = _destinationRotation;
        _squadFormation.Reset();
        UpdateUnits(force: true);
    }

    public void CreateUnit(Vector3 startPosition) =>
        Recruit(_units, GameplayManager.Instance.PlayerUnitsPrefabs, _unitTypeId, startPosition);

    protected override void OnCreate() => _squadFormation = Owner.Get<SquadFormation>();

    protected override void OnPreview() => _squadFormation.DrawPreview();

    protected List<Vector3> GetSlots(int count) => _squadFormation.GetPositions(count, Position, _destinationRotation);

    protected void MoveByTransform(float deltaTime)
    {
        if (!HasArrived)
        {
            Owner.Position = Position.MovedTowards(_lastDestinationPosition, _speed * deltaTime);
        }

        Owner.Yaw = Angles.MoveTowards(Owner.Yaw, _destinationRotation, TurnPerStep);
    }

    /// <summary>A fresh trail may run across a river, and a unit put down on the far bank could never rejoin.</summary>
    private Vector3 OnTheHerosSide(Vector3 slot) =>
        GameplayManager.Instance.CurrentCharacter is { } hero ? World.Navigation.NearestReachable(hero.Position, slot) : slot;
}
