namespace Hearthmarch.Game.Data;

/// <summary>A row of a table that is keyed by a level.</summary>
internal interface ILevelRow
{
    int Level { get; }
}
