namespace Hearthmarch.Game.Army;

/// <summary>A servant who carries a share of the hero's chests.</summary>
internal sealed class ChestUnit : FollowerUnit;
