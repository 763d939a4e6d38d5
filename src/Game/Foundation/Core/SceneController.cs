/*
 * Loads scenes additively and keeps the latest in _lastScene, so that UnloadLastScene can take it
 * away without being told which. Loading and unloading are lazy routines that act only as they are
 * run.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Loads and unloads scenes beside the one that is never unloaded.</summary>
internal sealed class SceneController(Scene neverUnloadScene)
{
    private readonly Scene _neverUnloadScene = neverUnloadScene;
    private Scene? _lastScene = neverUnloadScene;

    private SceneLibrary Scenes => _neverUnloadScene.World.Scenes;

    /// <summary>
    /// Not an iterator itself, so a null or empty path throws at the call and not when the routine
    /// first runs.
    /// </summary>
    public IEnumerable<Wait> LoadScene(string? scene) =>
        string.IsNullOrEmpty(scene) ? throw new ArgumentException("scene is invalid!") : LoadSceneAdditive(scene);

    public IEnumerable<Wait> LoadSceneAdditive(string scenePath)
    {
        yield return Wait.For(Scenes.LoadAdditive(scenePath));
        _lastScene = Scenes.FindLoaded(scenePath);
    }

    public IEnumerable<Wait> UnloadScene(Scene scene)
    {
        if (_lastScene is { IsLoaded: true })
        {
            yield return Wait.For(Scenes.Unload(scene));
        }
    }

    /// <summary>
    /// While the permanent scene is the last one, the routine is empty and nothing is unloaded.
    /// </summary>
    public IEnumerable<Wait> UnloadLastScene() =>
        _lastScene == null || _lastScene == _neverUnloadScene ? [] : UnloadScene(_lastScene);

    public void LoadNewSceneAdditive(string sceneName) => _lastScene = Scenes.Active = Scenes.Create(sceneName);
}
