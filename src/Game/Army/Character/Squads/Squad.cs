/*
 * Holds the size of one squad of soldiers and fills its ranks up to it. CharacterSquad calls
 * Initialize to fill the squad and stand it in rows, and RestoreUnit to add soldiers one by one
 * later. The physics step glides the squad's object to its destination and sends the units to
 * their slots, except in a battle, when _battleInProgress leaves them to fight.
 */
namespace Hearthmarch.Game.Army;

/// <summary>A squad of the player's soldiers.</summary>
internal sealed class Squad : FollowerSquad
{
    internal int _squadId = SquadIds.Main;

    /// <summary>The main squad takes its size from the crowd table instead, where that has a row.</summary>
    internal int _unitsMaxCount;

    private CharacterSquad? _characterSquad;
    private bool _battleInProgress;

    public override int SquadId => _squadId;

    public int UnitsMaxCount => _unitsMaxCount;

    public bool HasUnitsToRestore => _units.Count < _unitsMaxCount;

    public override int GetSquadsDamage() => _characterSquad?.GetDamageForSquad(_squadId) ?? 0;

    public void Initialize(CharacterSquad characterSquad)
    {
        // No units are made here: those that already stand are initialised first, and CreateUnits
        // then fills the gaps. LineUp comes last, since it moves the new units from the zero point
        // to their slots.
        SetMaxUnitsCount(createUnits: false);
        _characterSquad = characterSquad;
        _units.ForEach(unit => unit.Initialize(this));
        CreateUnits();
        LineUp();
    }

    public void SetMaxUnitsCount(bool createUnits)
    {
        var before = _unitsMaxCount;
        if (_squadId == SquadIds.Main)
        {
            var level = PlayerData.Instance.GetSquadLevels(_squadId).CrowdLevel;
            _unitsMaxCount = BalanceManager.Instance.WarriorCrowdUpgradeInfos.AtLevel(level)?.CrowdCount ?? before;
        }

        // Only the growth is added, not the places of the fallen: when the size goes from 9 to 12,
        // a squad with 5 left gets three more and has 8. A smaller size removes no one.
        for (var count = before; createUnits && count < _unitsMaxCount; count++)
        {
            RestoreUnit(Position);
        }
    }

    public void CreateUnits()
    {
        // The loop counts its own tries, so it ends even if Recruit finds no template and _units
        // does not grow.
        for (var count = _units.Count; count < _unitsMaxCount; count++)
        {
            CreateUnit(Vector3.Zero);
        }
    }

    /// <summary>Adds one soldier, who walks to its slot, or into the fight if there is one.</summary>
    public void RestoreUnit(Vector3 startPosition)
    {
        CreateUnit(startPosition);
        if (_battleInProgress)
        {
            // Recruit appends, so the newcomer is the last in the list.
            _units.LastOrDefault()?.ShowUnitForBattle();
        }
        else
        {
            UpdateUnits(force: false);
        }
    }

    public void UpdateUnitsPositions() => UpdateUnits(force: true);

    /// <summary>For a designer: puts the units straight onto their slots, without telling them.</summary>
    public void RealignUnits()
    {
        foreach (var (unit, slot) in _units.Zip(GetSlots(_units.Count)))
        {
            unit.Owner.Position = slot;
        }
    }

    public override void StartBattle(Vector3 direction)
    {
        _battleInProgress = true;
        _units.ForEach(static unit => unit.ShowUnitForBattle());
    }

    public override void FinishBattle()
    {
        _units.ForEach(static unit => unit.ShowUnitForMovement(force: false));
        _battleInProgress = false;
        // UpdateUnits pairs units and slots by index, so the matching has to come before it.
        _units.MatchTo(GetSlots(_units.Count));
        UpdateUnits(force: false);
    }

    protected override void OnEnable() => Listen(InGameEvents.PlayerUnitsUpgrade, () => SetMaxUnitsCount(createUnits: true));

    protected override void OnPhysicsStep()
    {
        // Within 0.1 of the destination the step ends here, so neither the object's yaw nor the
        // units' slots are updated.
        if (HasArrived)
        {
            return;
        }

        MoveByTransform(TimeManager.Instance.FixedDeltaTime);
        if (!_battleInProgress)
        {
            UpdateUnits(force: false);
        }
    }
}
