/*
 * Turns the castle's saved level into a fog circle, a movement radius and a set of active spawn
 * points. Loading the level applies the fog at once, while an upgrade, or the building of the
 * castle after a delay, plays RollFogBack, which holds the camera and the input as the circle
 * grows. These paths meet in ShowNewCastleLevel. Until the castle stands, fog and spawn points go
 * by level 0.
 */
namespace Hearthmarch.Game.Level;

/// <summary>The heart of the realm. Its level sets the fog's circle, the hero's range and who is out there.</summary>
internal sealed class Castle : BuildingWithWindow<CastleUpgradeUi>
{
    private const float FogGrowthTime = 1.5f;
    private const float CameraReturnTime = 1;

    internal float _cameraTransitionDelay = 1.5f;
    internal float _delayToIncreaseFogAfterBuildTime = 1;
    internal string _fogValuePropertyName = FogCircle.ClearShare;
    internal required FogCircle _fogRenderer;
    internal required List<CastleFog> _fogValues;
    internal List<SpawnPointsPerLevel> _spawnPoints = [];
    internal List<SpawnPointsPerLevel> _deactivateSpawnPoints = [];
    internal float _editorFogValue = 30;

    /// <summary>Plays as the fog starts to roll back.</summary>
    internal FeedbackSequence? _onFogGrowthFeedback;

    private static int SavedLevel => PlayerData.Instance.GetCastleLevel(GameplayManager.CountryId);

    /// <summary>The clear circle's share of the fog disc.</summary>
    private float FogValue
    {
        get => _fogRenderer.Material.GetFloat(_fogValuePropertyName);
        set => _fogRenderer.Material.SetFloat(_fogValuePropertyName, value);
    }

    public Vector3 GetFogCenter() => _fogRenderer.Position.Flat();

    /// <summary>Follows the saved level, even before the castle is built.</summary>
    public float GetCurrentMovementRadius() => RowFor(SavedLevel).MovementRadius;

    /// <param name="force">At once, without the cut-scene.</param>
    public void ShowNewCastleLevel(bool force)
    {
        var level = Built ? SavedLevel : 0;
        var fogValue = FogValueFor(RowFor(level).FogRadius);
        if (force)
        {
            FogValue = fogValue;
        }
        else
        {
            StartRoutine(RollFogBack(fogValue));
        }

        // These lines do not wait for the routine above, so the points switch while the fog is
        // still to roll back. Deactivation comes second, so a point reached in both lists ends up
        // deactivated.
        Reached(_spawnPoints).ForEach(point => point.Activate());
        Reached(_deactivateSpawnPoints).ForEach(point => point.Deactivate());

        // At level 2, entries for levels 1 and 2 are taken and one for level 3 is not. Lower
        // entries are taken again at each new level, so their points get the same call repeatedly.
        List<EnemySpawnPoint> Reached(List<SpawnPointsPerLevel> entries) =>
            [.. entries.Where(entry => entry.CastleLevel <= level).SelectMany(entry => entry.SpawnPoints)];
    }

    /// <summary>For laying a level out: shows the fog at a trial radius.</summary>
    public void SetFogValue() => FogValue = FogValueFor(_editorFogValue);

    protected override void OnCreate()
    {
        base.OnCreate();
        _onFogGrowthFeedback?.Initialize(Owner);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(InGameEvents.CastleUpgrade, OnCastleUpgrade);
        Listen(InGameEvents.LevelInitialized, OnLevelInitialized);
    }

    protected override void OnEnvironmentBuilt(string buildingId)
    {
        // Must be read before the base call, which refreshes Built. Read afterwards, the two would
        // be equal and the cut-scene would not start.
        var wasBuilt = Built;
        base.OnEnvironmentBuilt(buildingId);
        if (Built && !wasBuilt)
        {
            StartRoutine(ShowNewCastleLevelAfterTime());
        }
    }

    private void OnCastleUpgrade() => ShowNewCastleLevel(force: false);

    private void OnLevelInitialized() => ShowNewCastleLevel(force: true);

    private IEnumerable<Wait> ShowNewCastleLevelAfterTime()
    {
        yield return Wait.Seconds(_delayToIncreaseFogAfterBuildTime);
        ShowNewCastleLevel(force: false);
    }

    /// <summary>
    /// Wants an exact match, and otherwise gives the last row. With rows for 0, 1 and 2, level 5
    /// gets the row for 2. Level 0 needs a row of its own, or an unbuilt castle would get the last
    /// one, and an empty list throws.
    /// </summary>
    private CastleFog RowFor(int level)
    {
        foreach (var row in _fogValues)
        {
            if (row.CastleLevel == level)
            {
                return row;
            }
        }

        return _fogValues[^1];
    }

    /// <summary>
    /// Half the disc's X scale counts as its radius, so a scale of 200 and a radius of 30 give 30 /
    /// 100 = 0.3. A radius beyond the disc gives 1.
    /// </summary>
    private float FogValueFor(float radius) => Scalar.Clamp01(radius / (_fogRenderer.Owner.LocalScale.X / 2));

    /// <summary>
    /// With the default delay it lasts 1.5 + 1.5 + 1 = 4 seconds, and input returns after 3, before
    /// the ended event. It must run that far, since input is given back nowhere else here.
    /// </summary>
    private IEnumerable<Wait> RollFogBack(float fogValue)
    {
        World.Bus.Raise(InGameEvents.CastleUpgradeStarted);
        CameraManager.Instance.SetCastleUpgradeCamera();
        GameplayManager.Instance.DisablePlayerInput();
        yield return Wait.Seconds(_cameraTransitionDelay);

        _onFogGrowthFeedback?.Play();
        yield return Wait.For(this.TweenFloat(() => FogValue, value => FogValue = value, fogValue, FogGrowthTime));

        CameraManager.Instance.SetMovementCamera();
        GameplayManager.Instance.EnablePlayerInput();
        yield return Wait.Seconds(CameraReturnTime);

        World.Bus.Raise(InGameEvents.CastleUpgradeEnded);
    }

    internal sealed record CastleFog(int CastleLevel, float FogRadius, float MovementRadius);

    /// <param name="CastleLevel">The entry holds from this level on.</param>
    internal sealed record SpawnPointsPerLevel(int CastleLevel, List<EnemySpawnPoint> SpawnPoints);
}
