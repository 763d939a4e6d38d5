namespace Hearthmarch.Game.Army;

/// <summary>A place where a roaming squad may stand.</summary>
internal sealed class SpawnPointInfo(SceneObject spawnPoint)
{
    public SceneObject SpawnPoint { get; } = spawnPoint;

    /// <summary>The place stays empty while this runs.</summary>
    public Countdown ResurectionTimer { get; } = new();
}
