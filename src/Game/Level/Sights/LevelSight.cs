namespace Hearthmarch.Game.Level;

/// <summary>A place that offers one choice, once, and looks different afterwards.</summary>
internal class LevelSight : LevelPointOfInterest
{
    internal required string _sightId;
    internal required string _description;
    internal required List<SightOptionDescription> _options;
    internal List<SceneObject> _beforeVisit = [];
    internal List<SceneObject> _afterVisit = [];
    internal FeedbackSequence? _onVisitFeedback;

    public string SightId => _sightId;

    public string Description => _description;

    public IReadOnlyList<SightOptionDescription> Options => _options;

    public bool IsVisited() => PlayerData.Instance.GetSightInfo(GameplayManager.CountryId, _sightId).Visited;

    /// <param name="force">Makes no difference: the scenery always changes at once.</param>
    public void UpdateSight(bool force)
    {
        var visited = IsVisited();
        _beforeVisit.SetActive(!visited);
        _afterVisit.SetActive(visited);
    }

    protected override void OnCreate() => _onVisitFeedback?.Initialize(Owner);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<string, int>(InGameEvents.LevelSightVisited, OnLevelSightVisited);
        UpdateSight(force: false);
    }

    protected override void OnHeroAdmitted()
    {
        if (!IsVisited() && UIManager.Instance.GetView<LevelSightUi>() is { } window)
        {
            window.SetSight(this);
            BeginVisit(window);
        }
    }

    protected override void OnHeroLeft()
    {
        // After a choice the window closes itself, once its result has been read.
        if (!IsVisited())
        {
            UIManager.Instance.HideView<LevelSightUi>();
        }

        EndVisit();
    }

    /// <summary>Every sight hears of every visit.</summary>
    protected virtual void OnLevelSightVisited(string sightId, int optionId)
    {
        if (sightId == _sightId)
        {
            UpdateSight(force: false);
            _onVisitFeedback?.Play();
        }
    }

    /// <param name="Description">The button's text.</param>
    /// <param name="ResultDescription">The text shown after the choice.</param>
    internal sealed record SightOptionDescription(
        string Description,
        string ResultDescription,
        Sprite? ButtonBackgroundSprite = null,
        SpriteSet? ResultDescriptionSpriteAsset = null);
}
