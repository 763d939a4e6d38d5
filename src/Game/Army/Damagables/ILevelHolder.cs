namespace Hearthmarch.Game.Army;

/// <summary>Anything whose level a might bar shows.</summary>
internal interface ILevelHolder
{
    int CurrentLevel { get; }
}
