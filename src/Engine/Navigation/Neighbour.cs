namespace Hearthmarch.Engine.Navigation;

/// <summary>Another agent as one agent sees it.</summary>
/// <param name="Offset">Where it is, from the one who looks.</param>
/// <param name="Spacing">The distance at which the two touch.</param>
internal readonly record struct Neighbour(Vector3 Offset, float Spacing, NavAgent Agent);
