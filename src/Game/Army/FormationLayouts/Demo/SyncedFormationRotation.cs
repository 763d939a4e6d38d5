/*
 * Holds back the turning of a RankwellControls' units while even one is still outside its stopping
 * distance.
 */
namespace Molvane.Rankwell;

/// <summary>Lets the units turn to their facing only once all of them have arrived.</summary>
internal sealed class SyncedFormationRotation : Component
{
    private RankwellControls _formationControls = null!;

    /// <summary>
    /// Walks the controls' current list at each use, so units spawned or destroyed since are
    /// accounted for.
    /// </summary>
    private IEnumerable<FormationUnit> FormationUnits => _formationControls.Units.Select(unit => unit.Get<FormationUnit>());

    protected override void OnStart() =>
        _formationControls = World.Find<RankwellControls>() ?? throw new InvalidOperationException("There are no controls.");

    protected override void OnFrame()
    {
        var allArrived = FormationUnits.All(unit => unit.IsWithinStoppingDistance);
        foreach (var unit in FormationUnits)
        {
            unit.FacingRotationEnabled = allArrived;
        }
    }
}
