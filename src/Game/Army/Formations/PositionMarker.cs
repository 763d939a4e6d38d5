namespace Hearthmarch.Game.Army;

/// <summary>A point of a trail, and the yaw that its maker had there.</summary>
internal readonly record struct PositionMarker(Vector3 Position, float Rotation);
