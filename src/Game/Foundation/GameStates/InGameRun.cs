namespace Hearthmarch.Game.Foundation;

/// <summary>Names the stage in which a level is played. It is empty: a level keeps its own <see cref="GameState"/>.</summary>
internal sealed class InGameRun;
