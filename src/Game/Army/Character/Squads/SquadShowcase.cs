/*
 * Dresses and places ready-made models instead of spawning units. UpdateUnits does the work: it
 * reads the count and the skin from the player's levels, hides the surplus models and puts the
 * rest on the slots of the SquadFormation of the same owner. It runs once after a delay, and again
 * on a unit upgrade or a skin change.
 */
namespace Hearthmarch.Game.Army;

/// <summary>A squad on parade for the upgrade screen, as large and as well armoured as the real one.</summary>
internal sealed class SquadShowcase : Component
{
    /// <summary>
    /// Used when the crowd table has no row for the level; the carriers' count has no such
    /// fallback.
    /// </summary>
    private const int CountWithoutRow = 9;
    private const float FirstUpdateDelay = 3;
    private const float FacingCamera = 180;

    internal required int _squadId;
    internal required List<SceneObject> _units;

    public int SquadId => _squadId;

    private PlayerData.PlayerSquadLevel Levels => PlayerData.Instance.GetSquadLevels(_squadId);

    public string GetUnitSkinId() => BalanceManager.Instance.GetSkinId(Levels.ArmorLevel);

    public void UpdateUnits()
    {
        // No more can be shown than _units holds: a squad of 12 with 9 models shows 9. The clamp
        // also keeps the two ranges below valid.
        var count = Math.Clamp(CountToShow(), 0, _units.Count);
        var slots = Owner.Get<SquadFormation>().GetPositions(count, Position, FacingCamera);
        var skinId = GetUnitSkinId();
        _units[count..].SetActive(false);
        foreach (var (unit, slot) in _units[..count].Zip(slots))
        {
            unit.SetActive(true);
            unit.Position = slot;
            // Dress is told to restart here, so a model that already wears the skin is left alone.
            if (unit.Find<UnitSkins>() is { } skins && skins.CurrentSkin != skinId)
            {
                skins.Dress(skinId, unit.FindInChildren<Animator>(), restart: true);
            }
        }
    }

    protected override void OnCreate() => _units.ForEach(unit => unit.FindInChildren<Animator>()?.DesynchronizeIdle());

    protected override void OnEnable()
    {
        Listen(InGameEvents.PlayerUnitsUpgrade, OnUnitsUpgrade);
        Listen(InGameEvents.OnUnitSkinChange, OnSkinChange);
        this.AfterGameTime(FirstUpdateDelay, UpdateUnits);
    }

    private void OnUnitsUpgrade() => UpdateUnits();

    private void OnSkinChange() => UpdateUnits();

    /// <summary>Carriers have no crowd level: their number comes with the capacity.</summary>
    private int CountToShow() => _squadId == SquadIds.Chests
        ? BalanceManager.Instance.GetTreasureCapacityInfo(PlayerData.Instance.TreasureCapacityLevel).UnitsCount
        : BalanceManager.Instance.WarriorCrowdUpgradeInfos.AtLevel(Levels.CrowdLevel)?.CrowdCount ?? CountWithoutRow;
}
