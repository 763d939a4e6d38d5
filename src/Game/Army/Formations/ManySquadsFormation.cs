namespace Hearthmarch.Game.Army;

/// <summary>Settings for squads side by side. It places none: see <see cref="CharacterSquadsFormation"/>.</summary>
internal sealed class ManySquadsFormation : Component
{
    internal Vector3 _firstSquadsRowOffset;
    internal int _maxSquadsInRow;
    internal int _squadsPositions;

    public void GetSquadsPositions(Vector3 characterPosition, IReadOnlyList<SquadBase> squads) { }
}
