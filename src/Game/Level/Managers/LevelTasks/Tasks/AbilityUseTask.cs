namespace Hearthmarch.Game.Level;

internal sealed class AbilityUseTask : TaskBase
{
    internal required string _abilityId;
    internal int _abilityUseCount = 3;

    public override int TaskEventsCount => _abilityUseCount;

    private bool IsHeld => GameplayManager.Instance.CurrentCharacter?.CharacterAbilitiesHandler.Holds(_abilityId) == true;

    /// <summary>The ids to choose from when configuring the task.</summary>
    public static List<string> GetAbilityIds() =>
        GameplayManager.Instance.AbilityPrefabs.ConvertAll(prefab => prefab.Prototype.AbilityId);

    public override void ActivateTask()
    {
        base.ActivateTask();
        PointAtNearest<AbilityHolderEnvironment>(1, obelisk => obelisk.AbilityId == _abilityId ? obelisk.MarkerPoint : null);
    }

    /// <summary>The obelisk, until the player has the ability or has shown to know where it is.</summary>
    protected override bool ShowsMarkers => CurrentTaskEventsCount == 0 && !IsHeld && base.ShowsMarkers;

    protected override void OnEnable() => Listen<string>(InGameEvents.AbilityUsed, abilityId => CountIf(abilityId == _abilityId));
}
