namespace Hearthmarch.Content.Art.Cast;

/// <summary>Two bones that mirror each other. Whatever is said of a pair is said of its right one.</summary>
internal sealed record BonePair(Bone Right, Bone Left);
