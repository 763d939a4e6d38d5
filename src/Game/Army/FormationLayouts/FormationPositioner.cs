/*
 * Turns a formation's local slots by a heading and moves them to a target. Callers who know the
 * heading use GetAlignedPositions; GetPositions first derives one from the group's travel, then
 * calls it.
 */
using Molvane.Rankwell.Formations;

namespace Molvane.Rankwell;

/// <summary>Places a layout's slots in the world.</summary>
internal static class FormationPositioner
{
    public static List<Vector3> GetAlignedPositions(
        int unitCount, IFormation formation, Vector3 targetPosition, float targetAngle) =>
        formation.GetPositions(unitCount).ConvertAll(slot => targetPosition + slot.TurnedBy(targetAngle));

    /// <summary>Places a group at a target, facing the way it travels if that is farther than the threshold.</summary>
    public static UnitsFormationPositions GetPositions(
        List<Vector3> currentPositions, IFormation formation, Vector3 targetPosition, float rotationThreshold)
    {
        // Aggregate without a seed throws on an empty list, so this case must leave before the
        // mean is taken.
        if (currentPositions.Count == 0)
        {
            World.Current.Log.Warning("Cannot generate formation for an empty game object list.");
            return new([], 0);
        }

        var way = targetPosition - currentPositions.Aggregate(Vector3.Add) / currentPositions.Count;
        // With x before z, 0 degrees is +z: a way of (5, 0, 0) and a threshold of 4 give 90.
        var heading = way.Length() > rotationThreshold ? float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)) : 0;
        return new(GetAlignedPositions(currentPositions.Count, formation, targetPosition, heading), heading);
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        point.RotatePointAroundPivot(pivot, angles);
}
