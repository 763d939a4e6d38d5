using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Land;

namespace Hearthmarch.Content;

/// <summary>The game's entry point: all that a host needs of it.</summary>
public static class HearthmarchGame
{
    /// <summary>Work that a spare thread may do while the game starts. Whatever it has not reached is done when needed.</summary>
    public static void Preload() => Landscape.Preload();

    /// <summary>Sets a new world up so that stepping it plays the game.</summary>
    /// <exception cref="FatalException">A table is broken, or the save can be neither opened nor kept.</exception>
    public static void Start(World world)
    {
        world.Scenes.Register(RealmScene.Path, RealmScene.Build);
        world.Scenes.Active.AddTogether(BootScene.Build(RealmScene.Path, world.Settings.Debug));
    }
}
