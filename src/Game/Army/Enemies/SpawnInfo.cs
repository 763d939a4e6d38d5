namespace Hearthmarch.Game.Army;

/// <summary>How many roaming squads of one strength to keep, and the kinds to choose them from.</summary>
internal sealed record SpawnInfo(SpawnType SpawnType, int SquadsCount, List<EnemySquadData> SquadDatas);
