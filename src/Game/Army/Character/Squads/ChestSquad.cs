namespace Hearthmarch.Game.Army;

/// <summary>The carriers: one for each started share of the capacity. They never fight.</summary>
internal sealed class ChestSquad : FollowerSquad
{
    private const int TestChests = 50;

    internal FeedbackSequence? _unitCreationFeedback;

    public override int SquadId => SquadIds.Chests;

    /// <param name="force">New carriers appear without their feedback.</param>
    public void UpdateUnitsCount(bool force)
    {
        var row = BalanceManager.Instance.GetTreasureCapacityInfo(PlayerData.Instance.TreasureCapacityLevel);
        var chestsEach = MathF.Abs(row.Capacity / (float)row.UnitsCount);
        if (chestsEach == 0)
        {
            return;
        }

        // More chests than the capacity can only come from a senseless save; they get no more carriers.
        var needed = Math.Clamp(Scalar.Ceiling(PlayerData.Instance.TreasuresCount / chestsEach), 0, Math.Abs(row.UnitsCount));
        if (needed < _units.Count)
        {
            _units[..^needed].ForEach(static carrier => carrier.Hit(int.MaxValue));
        }
        else if (needed > _units.Count)
        {
            GetSlots(needed)[_units.Count..].ForEach(slot => CreateUnit(slot, force));
        }
    }

    public void CreateUnit(Vector3 startPosition, bool force)
    {
        CreateUnit(startPosition);
        if (!force)
        {
            _unitCreationFeedback?.Play(startPosition);
        }
    }

    public Vector3 GetUnitsCenter()
    {
        var sum = Vector3.Zero;
        foreach (var carrier in _units)
        {
            sum += carrier.Position;
        }

        return _units.Count == 0 ? Position : sum / _units.Count;
    }

    /// <summary>For a designer: changes the record only, and neither saves nor announces it.</summary>
    public void AddTestChests() => PlayerData.Instance.TreasuresCount += TestChests;

    protected override void OnCreate()
    {
        base.OnCreate();
        _unitCreationFeedback?.Initialize(Owner);
    }

    protected override void OnEnable()
    {
        Listen<int>(InGameEvents.ChestsUpdated, _ => UpdateUnitsCount(force: false));
        Listen(InGameEvents.PlayerUnitsUpgrade, () => UpdateUnitsCount(force: false));
    }

    protected override void OnStart() => UpdateUnitsCount(force: true);

    protected override void OnPhysicsStep()
    {
        MoveByTransform(TimeManager.Instance.FixedDeltaTime);
        if (_units.Count > 0)
        {
            UpdateUnits(force: false);
        }
    }
}
