/*
 * Shows groups of scene objects according to the building's saved record and CanShowBuild, and
 * offers the build window while the hero is in the trigger. Enabling subscribes, applies the
 * built-by-default rule and then refreshes the objects; every EnvironmentBuilt event refreshes
 * them again. Built remembers what the last refresh showed, so a difference between it and the
 * record means that this building has just been built.
 */
namespace Hearthmarch.Game.Level;

/// <summary>Something that the player builds with chests. Its objects follow its saved record.</summary>
internal class BuildingBase : Component
{
    internal required string _buildingId;
    internal required string _caption;
    internal required int _cost;
    internal List<SceneObject> _generalObjects = [];
    internal List<SceneObject> _beforeBuild = [];
    internal List<SceneObject> _afterBuild = [];
    internal bool _builtByDefault;
    internal FeedbackSequence? _onBuildFeedback;

    /// <summary>It belongs among the before-build objects, since it does not ask whether the building stands.</summary>
    internal required ChildTrigger _buildTrigger;

    internal SceneObject? _markerPoint;

    public string BuildingId => _buildingId;

    public int Cost => _cost;

    public SceneObject MarkerPoint => _markerPoint ?? Owner;

    /// <summary>The state that the objects show.</summary>
    public bool Built { get; private set; }

    /// <summary>
    /// Looked up on each use, so it gives the saved state, while Built stays behind it until
    /// UpdateObjects runs.
    /// </summary>
    private PlayerData.EnvironmentData Record => PlayerData.Instance.GetEnvironmentData(GameplayManager.CountryId, _buildingId);

    public virtual bool CanShowBuild() => true;

    /// <summary>
    /// Runs before UpdateObjects on enabling, so that a default building shows as built from the
    /// first refresh. It saves only when it changes the record.
    /// </summary>
    public void CheckBuiltByDefault()
    {
        if (Record is { Built: false } record && _builtByDefault)
        {
            record.Built = true;
            PlayerData.Instance.Save(false);
        }
    }

    /// <summary>
    /// An unbuilt building that may not be shown hides all three groups. One that may be shown has
    /// the general and before-build objects, and a built one the general and after-build objects,
    /// whatever CanShowBuild says.
    /// </summary>
    public void UpdateObjects()
    {
        var show = CanShowBuild();
        Built = Record.Built;
        _generalObjects.SetActive(show || Built);
        _beforeBuild.SetActive(show && !Built);
        _afterBuild.SetActive(Built);
    }

    public void OpenBuildUi()
    {
        var window = UIManager.Instance.GetView<BuildUi>();
        window?.SetBuildingId(_buildingId, _caption, _cost);
        window?.ShowView(force: false);
    }

    public void CloseBuildUi() => UIManager.Instance.HideView<BuildUi>();

    protected override void OnCreate() => _onBuildFeedback?.Initialize(Owner);

    protected override void OnEnable()
    {
        _buildTrigger.Subscribe(BuildTriggerEntered, BuildTriggerExit);
        Listen<string>(InGameEvents.EnvironmentBuilt, OnEnvironmentBuilt);
        CheckBuiltByDefault();
        UpdateObjects();
    }

    protected override void OnDisable() => _buildTrigger.Unsubscribe(BuildTriggerEntered, BuildTriggerExit);

    /// <summary>Every building hears of every build.</summary>
    protected virtual void OnEnvironmentBuilt(string buildingId)
    {
        // Has to come before UpdateObjects, which copies the record into Built and so wipes out
        // the difference. The id is not needed, as another building's event leaves the two equal
        // here.
        if (Record.Built && !Built)
        {
            _onBuildFeedback?.Play();
        }

        UpdateObjects();
    }

    private void BuildTriggerEntered(Collider other)
    {
        if (LayersManager.Instance.IsHero(other))
        {
            OpenBuildUi();
        }
    }

    private void BuildTriggerExit(Collider other)
    {
        if (LayersManager.Instance.IsHero(other))
        {
            CloseBuildUi();
        }
    }
}
