/*
 * Counts won battles whose squad passes the optional level and unit filters, and points at the
 * nearest squads that pass the same filters.
 */
namespace Hearthmarch.Game.Level;

internal sealed class DestroyEnemySquadsTask : TaskBase
{
    internal required int _squadsCountToDestroy;
    internal bool _hasLevelRestrictions;
    internal int _minLevel = 1;
    internal bool _hasUnitsRestrictions;
    internal List<string> _allowedUnits = [];

    private Func<EnemySquad, SceneObject?>? _markerOf;

    public override int TaskEventsCount => _squadsCountToDestroy;

    /// <summary>The ids to choose from when configuring the task.</summary>
    public static List<string> GetUnitsTypes() =>
        GameplayManager.Instance.EnemyUnitsPrefabs.ConvertAll(prefab => prefab.Prototype.UnitId);

    public bool Accepts(EnemySquad squad) => Accepts(squad.GetSquadsLevel(), squad.CurrentSquadData.UnitTypeId);

    public override IReadOnlyList<Vector3> GetMarkersPositions()
    {
        // The squads are searched again at each request, so the markers follow the field as it is
        // now. The delegate is kept to spare an allocation per call.
        PointAtNearest(Remaining, _markerOf ??= MarkerOf);
        return base.GetMarkersPositions();
    }

    protected override void OnEnable() =>
        Listen<int, string>(InGameEvents.BattleWon, (level, unitId) => CountIf(Accepts(level, unitId)));

    private SceneObject? MarkerOf(EnemySquad squad) => Accepts(squad) ? squad.MarkerPoint ?? squad.Owner : null;

    /// <summary>
    /// A filter that is off lets everything through. With a minimum level of 3, level 2 fails and 3
    /// passes; with the unit filter on, an empty list accepts nothing.
    /// </summary>
    private bool Accepts(int level, string unitId) =>
        (!_hasLevelRestrictions || level >= _minLevel) && (!_hasUnitsRestrictions || _allowedUnits.Contains(unitId));
}
