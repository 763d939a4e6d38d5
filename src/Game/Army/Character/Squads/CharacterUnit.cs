namespace Hearthmarch.Game.Army;

/// <summary>A unit that never counts as dead.</summary>
internal sealed class CharacterUnit : UnitBase
{
    public override bool IsDead => false;
}
