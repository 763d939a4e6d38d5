/*
 * Starts the game: Initialize sets up the scene controller, which LoadLevel needs, and then runs
 * the load as a routine. That routine waits for the last scene to unload and the first configured
 * one to load, hands over to GameplayManager, and hides the loading view. The music starts from a
 * routine of its own, so the view does not wait for it.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Loads the level behind the loading view and starts the music.</summary>
internal sealed class GameManager : Singleton<GameManager>
{
    internal List<SceneRef> _scenes = [];
    internal FeedbackSequence? _musicFeedback;
    internal AudioSource? _musicAudioSource;

    private SceneController _sceneController = null!;
    private bool _initialized;

    public void Initialize()
    {
        _sceneController = new SceneController(World.Scenes.Active);
        World.Navigation.Scan();
        _musicFeedback?.Initialize(Owner);
        _initialized = true;
        LoadLevel();
    }

    public void LoadLevel() => StartRoutine(LoadLevelAsync());

    public void PlayBackgroundMusic()
    {
        // The music counts as running when both the feedback and the source play; if one has
        // stopped, both are stopped before the feedback plays again.
        if (!_initialized || _musicFeedback == null || (_musicFeedback.IsPlaying && _musicAudioSource is { IsPlaying: true }))
        {
            return;
        }

        _musicFeedback.Stop();
        _musicAudioSource?.Stop();
        _musicFeedback.Play();
    }

    private IEnumerable<Wait> LoadLevelAsync()
    {
        World.Analytics.NoteGameStarted(level: 0);
        UIManager.Instance.ShowView<LoadingUi>(force: true);
        yield return Wait.For(StartRoutine(_sceneController.UnloadLastScene()));
        foreach (var wait in _sceneController.LoadScene(_scenes[0].ScenePath))
        {
            yield return wait;
        }

        GameplayManager.Instance.InitializeLevel();
        StartRoutine(PlayMusic());
        UIManager.Instance.HideView<LoadingUi>();
    }

    private IEnumerable<Wait> PlayMusic()
    {
        yield return Wait.Seconds(0.3f);
        PlayBackgroundMusic();
    }
}
