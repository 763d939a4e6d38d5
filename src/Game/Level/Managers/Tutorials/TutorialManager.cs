namespace Hearthmarch.Game.Level;

/// <summary>Shows the tutorial's stages one after another. The saved stage counts from 1.</summary>
internal sealed class TutorialManager : Singleton<TutorialManager>
{
    private const float FirstStageDelay = 0.1f;
    private const float NextStageDelay = 1.5f;

    internal List<TutorialEvent> _tutorials = [];
    internal bool _disableTutorial;

    private TutorialEvent? _currentTutorialEvent;

    private static int Stage => PlayerData.Instance.TutorialStage;

    public int GetMaxStage() => _tutorials.Count;

    public bool IsTutorialCompleted() => Stage > GetMaxStage();

    public TutorialEvent GetTutorialEvent(int tutorialStage) => _tutorials[tutorialStage - 1];

    public void StartTutorial()
    {
        if (!_disableTutorial && !IsTutorialCompleted())
        {
            this.After(FirstStageDelay, ShowCurrentTutorial);
        }
    }

    public void ShowCurrentTutorial()
    {
        if (Stage > 0 && !IsTutorialCompleted())
        {
            StartTutorialStage(GetTutorialEvent(Stage));
        }
    }

    /// <summary>Whether the stage that is shown points at the place that holds this object.</summary>
    public bool PointsAt(SceneObject part) => _currentTutorialEvent is { Shown: true } stage && stage.PointsAt(part);

    public void StartTutorialStage(TutorialEvent tutorialEvent) => _currentTutorialEvent = tutorialEvent;

    public void StopTutorial() => _currentTutorialEvent = null;

    public void CompleteTutorialStage()
    {
        HideCurrentStage();
        AnalyticsEvents.SendTutorialStage(Stage);
        MoveOnTo(Stage + 1);
        if (!IsTutorialCompleted())
        {
            this.After(NextStageDelay, ShowCurrentTutorial);
        }
    }

    public void SkipTutorial()
    {
        HideCurrentStage();
        MoveOnTo(GetMaxStage() + 1);
    }

    /// <summary>Does nothing: a saved stage beyond the list counts as the tutorial's end, so there is none to repair.</summary>
    public void FixTutorialStage() { }

    protected override void OnFrame()
    {
        if (_currentTutorialEvent is { Shown: false } stage && stage.CanShow())
        {
            stage.Show();
        }
    }

    private void HideCurrentStage()
    {
        _currentTutorialEvent?.Hide();
        StopTutorial();
    }

    private void MoveOnTo(int stage)
    {
        PlayerData.Instance.TutorialStage = stage;
        PlayerData.Instance.Save(false);
        World.Bus.Raise(InGameEvents.TutorialStageCompleted, stage);
    }
}
