namespace Hearthmarch.Engine.Physics;

/// <summary>What a cast touched, where on its surface, and after how much travel.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance);
