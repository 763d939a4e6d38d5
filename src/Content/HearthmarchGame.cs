namespace Hearthmarch.Content;

/// <summary>The one door into the game.</summary>
public static class HearthmarchGame
{
    /// <summary>Sets a new world up so that stepping it plays the game.</summary>
    public static void Start(World world) => world.Add(new SceneObject("Camera") { new Camera { Background = Art.Palette.Fog } });
}
