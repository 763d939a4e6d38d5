namespace Hearthmarch.Game.Army;

/// <summary>Records the hero's way, and gives each squad its place on it with room for the squad before.</summary>
internal sealed class CharacterSquadsFormation : Component
{
    /// <summary>The gap behind the hero, and behind each squad.</summary>
    internal float _firstSquadOffset = 0.8f;

    public MarkerTrail Trail { get; } = new();

    public List<PositionMarker> GetSquadsPositions(IReadOnlyList<SquadBase> squads)
    {
        var markers = new List<PositionMarker>(squads.Count);
        var (age, gap) = (0, _firstSquadOffset);
        for (var i = 0; i < squads.Count; i++)
        {
            age = gap > 0 ? Trail.FindBehind(age, gap) : age;
            markers.Add(Trail[age]);
            gap = squads[i].GetUnitsDepth(0) + _firstSquadOffset;
        }

        return markers;
    }

    /// <summary>Lays a fresh trail down the screen, whichever way the hero faces.</summary>
    public void Reset() => Trail.Lay(Position, Vector3.UnitZ);

    protected override void OnCreate() => Reset();

    protected override void OnPhysicsStep() => Trail.Record(Owner);

    protected override void OnPreview() => Trail.DrawPreview();
}
