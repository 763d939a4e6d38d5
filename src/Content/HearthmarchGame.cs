using Hearthmarch.Content.Realm;

namespace Hearthmarch.Content;

/// <summary>The one door into the game.</summary>
public static class HearthmarchGame
{
    /// <summary>Sets a new world up so that stepping it plays the game.</summary>
    /// <exception cref="FatalException">A table is broken, or the save can be neither opened nor kept.</exception>
    public static void Start(World world)
    {
        world.Scenes.Register(RealmScene.Path, RealmScene.Build);
        world.Scenes.Active.AddTogether(BootScene.Build(RealmScene.Path, world.Settings.Debug));
    }
}
