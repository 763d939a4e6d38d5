using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

/// <summary>Short cuts that the level's tests share.</summary>
internal static class LevelPlay
{
    /// <summary>Clears the realm of its squads, and of all that would bring them back.</summary>
    public static TestGame WithoutEnemies(this TestGame game)
    {
        foreach (var point in game.World.All<EnemySpawnPoint>())
        {
            point.Deactivate();
        }

        game.World.All<EnemySpawnOrchestrator>().ToList().ForEach(orchestrator => orchestrator.Destroy());
        game.World.All<EnemySquad>().ToList().ForEach(squad => squad.DestroySquad());
        game.Run(0.1f);
        return game;
    }

    /// <summary>Walks off a pad, towards the camera.</summary>
    public static void StepOff(this TestGame game) => game.WalkTo(game.Hero.Position - Vector3.UnitZ * 3.5f);

    /// <summary>Wakes a component on an object of its own.</summary>
    public static T Put<T>(this TestGame game, T component, Vector3 at = default)
        where T : Component
    {
        game.World.Add(new SceneObject(typeof(T).Name, at) { component });
        return component;
    }

    public static bool LooksThrough(this TestGame game, Func<CameraManager, VirtualCamera?> camera) =>
        game.Find<CameraDirector>().Live == camera(CameraManager.Instance);
}
