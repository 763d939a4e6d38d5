/*
 * Feeds the joystick's input to orientation and movement each frame, keeps the work on current
 * targets going, and raises LeaveBattle when a living hero strays too far from the battle point.
 * StartBattle sets that point and the flag that halts interactions; StopBattle clears the flag.
 * Maximum might and damage are looked up from the main squad's levels on each call, while the
 * might pool holds its own maximum and must be told of an upgrade.
 */
namespace Hearthmarch.Game.Army;

/// <summary>The hero: steered by the joystick, and as strong as the main squad's upgrades.</summary>
internal sealed class Character : Component
{
    private const int MightWithoutTable = 10;
    private const int DamageWithoutTable = 10;
    private const float BattlePointAhead = 2;

    internal required Animator _animator;
    internal float _targetCheckRadius = 5;
    internal SphereCollider? _targetCheckCollider;
    internal float _timeToInteract = 1;
    internal float _battleLeaveDistance = 15;

    /// <summary>Marks where the battle is fought; it is detached from the hero, so it stays there.</summary>
    internal required SceneObject _battleCameraPosition;

    private CharacterOrientationController _characterOrientation = null!;
    private CharacterSquad _characterSquads = null!;
    private Might _characterMight = null!;
    private CharacterInventory _characterInventory = null!;
    private bool _battleInProgress;

    public CharacterAbilitiesHandler CharacterAbilitiesHandler { get; private set; } = null!;

    public CharacterMovementController CharacterMovement { get; private set; } = null!;

    /// <summary>What the hero is working on.</summary>
    public List<ITarget> CurrentTargets { get; } = [];

    private static PlayerData.PlayerSquadLevel Levels => PlayerData.Instance.GetSquadLevels(SquadIds.Main);

    /// <summary>A battle reports its loss a frame after the last drain; a fallen hero must not slip away meanwhile.</summary>
    private bool HasEscaped =>
        _characterMight.CurrentMight > 0 && Position.DistanceTo(_battleCameraPosition.Position) > _battleLeaveDistance;

    public int GetCurrentMaxMight() =>
        BalanceManager.Instance.WarriorMightInfos.AtLevelOrFirst(Levels.HealthLevel)?.Might ?? MightWithoutTable;

    /// <summary>What enemies are measured against. The crowd's multiplier is not in it: that is the player's edge.</summary>
    public int GetCurrentDps()
    {
        // Falls back in steps: the damage table's row, else the crowd multiplier times 10 (1.5
        // gives 15), else 1.
        var balance = BalanceManager.Instance;
        return balance.WarriorDamageInfos.AtLevelOrFirst(Levels.DamageLevel)?.Damage
            ?? (balance.WarriorCrowdUpgradeInfos.AtLevelOrFirst(Levels.CrowdLevel) is { } crowd
                ? Scalar.Round(crowd.CrowdMultiplier * DamageWithoutTable)
                : 1);
    }

    public bool CanInteract() => !_battleInProgress;

    public List<Unit> GetCurrentSquadUnits() => _characterSquads.GetCurrentUnits();

    public List<SquadBase> GetCurrentSquadsToBattle() => _characterSquads.GetSquadsToBattle();

    /// <summary>Whether the hero's feet, or one of his soldiers', come within so far of a point on the ground.</summary>
    public bool HasArmyWithin(Vector3 point, float distance) =>
        this.StandsWithin(point, distance) || _characterSquads.HasUnitWithin(point, distance);

    public int GetMaxTreasureCount() => _characterInventory.GetMaxTreasuresCount();

    public void StartBattle(Unit? target)
    {
        // The midpoint between hero and target, or 2 units along the world's Z axis without a
        // target. The marker must be placed first, since the squad's direction is taken from it.
        _battleCameraPosition.Position =
            target == null ? Position + Vector3.UnitZ * BattlePointAhead : (Position + target.Position) / 2;
        _characterSquads.StartBattle((_battleCameraPosition.Position - Position).FlatDirection());
        _battleInProgress = true;
    }

    public void StopBattle()
    {
        _characterSquads.FinishBattle();
        _battleInProgress = false;
    }

    public void OnBattleFailed()
    {
        // Read once, so that as many treasures leave the inventory as are dropped. They fall where
        // the hero stands at the time of the call, so a teleport beforehand would move them.
        var carried = _characterInventory.GetCurrentTreasuresCount();
        GameplayManager.Instance.DropTreasures(Position, carried);
        _characterInventory.AddChests(-carried);
    }

    /// <summary>Back to the revive point at full strength.</summary>
    /// <param name="force">Makes no difference: the return is always at once.</param>
    public void RestoreMight(bool force)
    {
        _characterMight.RestoreMight();
        // Without a revive point the hero goes to the world's origin.
        Teleport(GameplayManager.Instance.RevivePosition?.Position ?? Vector3.Zero, Quaternion.Identity);
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        // Only X and Z are taken from the target; the hero keeps his present height.
        CharacterMovement.Teleport(position with { Y = Position.Y }, rotation);
        // Follows the move, so that the units are restored with the hero already at his new place.
        _characterSquads.RestoreAllUnits();
    }

    protected override void OnCreate()
    {
        _characterOrientation = Owner.Get<CharacterOrientationController>();
        _characterSquads = Owner.Get<CharacterSquad>();
        _characterMight = Owner.Get<Might>();
        _characterInventory = Owner.Get<CharacterInventory>();
        CharacterMovement = Owner.Get<CharacterMovementController>();
        CharacterAbilitiesHandler = Owner.Get<CharacterAbilitiesHandler>();
        _targetCheckCollider?.Radius = _targetCheckRadius;
        // Were it still a child, it would move along with the hero and HasEscaped would never see
        // the distance grow.
        _battleCameraPosition.SetParent(null);
        // Needs the might component fetched above, and starts the hero with a full pool.
        _characterMight.FillTo(GetCurrentMaxMight());
    }

    protected override void OnEnable()
    {
        Listen(InGameEvents.PlayerUnitsUpgrade, OnUnitsUpgrade);
        // Binds to the squad component itself, so OnCreate must have run before this.
        Listen(InGameEvents.LevelInitialized, _characterSquads.RestoreAllUnits);
    }

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        // Facing uses the last input that was not zero, so the hero keeps his direction when the
        // stick is let go, while Move gets the current input and may be told to stop.
        _characterOrientation.SetForwardVector(input.LastNonZeroInput, force: false);
        CharacterMovement.Move(input.LastInput);
        UpdateTargets();
        if (_battleInProgress && HasEscaped)
        {
            World.Bus.Raise(InGameEvents.LeaveBattle);
        }

        _animator.SetBool("IsMoving", CharacterMovement.IsMoving);
        _animator.SetBool("ReadyForAttack", _battleInProgress);
    }

    protected override void OnPreview() => DebugGizmos.DrawCircle(Position, Vector3.UnitY, Color.White, _battleLeaveDistance);

    private void OnUnitsUpgrade() => _characterMight.SetMaxValue(GetCurrentMaxMight());

    private void UpdateTargets()
    {
        // Destroyed targets go first, so the steps below do not touch them.
        CurrentTargets.RemoveAll(static target => !target.GO.Exists);
        // At most one target is worked on per frame: the first in the list that is both in
        // progress and ready.
        CurrentTargets.Find(static target => target is { IsInteracting: true, CanInteract: true })?.Interact();
        // A battle ends the running interactions but keeps the targets listed, so they start again
        // by themselves afterwards. Starting or finishing one must not change this list, or the
        // loop throws.
        foreach (var target in CurrentTargets)
        {
            if (_battleInProgress && target.IsInteracting)
            {
                target.FinishInteraction();
            }
            else if (!_battleInProgress && !target.IsInteracting)
            {
                target.StartInteraction(_timeToInteract);
            }
        }
    }
}
