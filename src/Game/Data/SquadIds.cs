namespace Hearthmarch.Game.Data;

internal static class SquadIds
{
    public const int Enemy = 0;

    /// <summary>The squad whose upgrades set the hero's might and damage.</summary>
    public const int Main = 1;

    public const int Chests = 4;
}
