/*
 * Gives senders and listeners one shared set of strings to name events by, so that a misspelt
 * event fails to compile instead of going unheard. The payload notes beside the names are plain
 * comments that the compiler does not check. Whoever changes the types or order of a payload must
 * therefore change its senders, its listeners and the note together.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>The names on the bus. Where an event carries a payload, its types stand beside it.</summary>
internal static class InGameEvents
{
    /// <summary>
    /// nameof makes the value the constant's own name, so no two events here can share a string,
    /// and renaming a constant also changes the string that is sent.
    /// </summary>
    public const string BattleStarted = nameof(BattleStarted);
    public const string BattleFinished = nameof(BattleFinished);
    public const string BattleWon = nameof(BattleWon); // int level, string unitId
    public const string LeaveBattle = nameof(LeaveBattle);
    public const string BattleFailed = nameof(BattleFailed);
    public const string ChestsUpdated = nameof(ChestsUpdated); // int change
    public const string MoneyUpdated = nameof(MoneyUpdated); // int change
    public const string MaxChestsUpdated = nameof(MaxChestsUpdated);
    public const string PlayerLevelChanged = nameof(PlayerLevelChanged);
    public const string PlayerUnitsUpgrade = nameof(PlayerUnitsUpgrade);
    public const string PlayerExperienceChanged = nameof(PlayerExperienceChanged);
    public const string CastleUpgrade = nameof(CastleUpgrade);
    public const string EnvironmentBuilt = nameof(EnvironmentBuilt); // string buildingId
    /// <summary>
    /// Two values travel with this event, and their order matters as much as their types: the squad
    /// first, then the position.
    /// </summary>
    public const string SquadUnitAttack = nameof(SquadUnitAttack); // int squadId, Vector3 position
    public const string TryUseAbility = nameof(TryUseAbility); // string abilityId
    public const string AbilityTaken = nameof(AbilityTaken); // string abilityId
    public const string CastleUpgradeStarted = nameof(CastleUpgradeStarted);
    public const string CastleUpgradeEnded = nameof(CastleUpgradeEnded);
    /// <summary>
    /// The prefix is part of the string, because nameof takes the whole identifier.
    /// </summary>
    public const string OnUnitSkinChange = nameof(OnUnitSkinChange);
    public const string TaskActivated = nameof(TaskActivated); // bool force
    public const string TaskUpdated = nameof(TaskUpdated);
    public const string TaskCompleted = nameof(TaskCompleted);
    public const string TreasuresWasSold = nameof(TreasuresWasSold); // int chestCount
    public const string NewTaskShown = nameof(NewTaskShown);
    public const string TaskHide = nameof(TaskHide);
    public const string AbilityUsed = nameof(AbilityUsed); // string abilityId
    public const string BagOfGoldCollected = nameof(BagOfGoldCollected);
    public const string LevelSightVisited = nameof(LevelSightVisited); // string sightId, int optionId
    public const string LevelInitialized = nameof(LevelInitialized);
    public const string TutorialStageCompleted = nameof(TutorialStageCompleted); // int newStage
    public const string TaskRewardClaimed = nameof(TaskRewardClaimed);
    public const string TaskRewardWindowShown = nameof(TaskRewardWindowShown);
}
