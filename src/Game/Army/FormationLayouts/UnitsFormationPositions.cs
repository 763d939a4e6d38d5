namespace Molvane.Rankwell;

/// <summary>Slots in the world, and the heading that they were laid out for.</summary>
internal readonly record struct UnitsFormationPositions(List<Vector3> UnitPositions, float FacingAngle);
