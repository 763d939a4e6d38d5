/*
 * Runs the level: InitializeLevel ends any old battle, shows the views, finds the castle and the
 * tasks, and places the hero. From then on _currentBattle decides the state. TryStartBattle sets
 * it, OnFrame advances it and raises the won or failed event, and the handlers registered in
 * OnEnable go through EndBattle, which clears it. The hero is looked up in OnAwake, so that must
 * have run before a level is set up or a battle begins. The limits on movement come from the
 * castle, if there is one.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Sets the level up and owns its state: marching, or one battle at a time.</summary>
internal sealed partial class GameplayManager : Singleton<GameplayManager>
{
    public const int CountryId = 1;
    public const string RevivePositionTag = "PlayerRevivePosition";
    public const string FirstStartPositionTag = "PlayerRevivePositionAtFirstStart";

    internal FeedbackSequence? _battleWinFeedback;
    internal FeedbackSequence? _battleStartFeedback;
    internal required Template<EnemySquad> _enemySquadPrefab;
    internal List<Template<UnitBase>> _playerUnitsPrefabs = [];
    internal List<Template<Unit>> _enemyUnitsPrefabs = [];
    internal List<Template<AbilityBase>> _abilityPrefabs = [];

    private Battle? _currentBattle;
    private Castle? _currentCastle;

    /// <summary>
    /// Derived from the battle field, so the state cannot disagree with it.
    /// </summary>
    public GameState CurrentGameState => _currentBattle == null ? GameState.PlayerMoving : GameState.Battle;

    public Character? CurrentCharacter { get; private set; }

    public LevelTasks? LevelTasks { get; private set; }

    public SceneObject? RevivePosition { get; private set; }

    public bool PlayerInputEnabled { get; set; }

    public Template<EnemySquad> EnemySquadPrefab => _enemySquadPrefab;

    public List<Template<UnitBase>> PlayerUnitsPrefabs => _playerUnitsPrefabs;

    public List<Template<Unit>> EnemyUnitsPrefabs => _enemyUnitsPrefabs;

    public List<Template<AbilityBase>> AbilityPrefabs => _abilityPrefabs;

    /// <summary>
    /// For code that cannot go on without a hero; CurrentCharacter is the form that may be null.
    /// </summary>
    private Character Hero => CurrentCharacter ?? throw new InvalidOperationException("The hero is not in the scene.");

    public void InitializeLevel()
    {
        // A battle that ran while the level was reloaded has lost its enemy.
        OnLeaveBattle();

        var ui = UIManager.Instance;
        CameraManager.Instance.SetMovementCamera();
        EnablePlayerInput();
        ui.ShowView<CharacterInventoryUi>();
        ui.ShowView<CheatsUi>();
        ui.ShowView<CharacterAbilityTimersUi>();
        ui.ShowView<CharacterAbilityButtonsUi>();
        ui.ShowView<SettingsButton>();

        _currentCastle = World.Find<Castle>();
        LevelTasks = World.Find<LevelTasks>();
        // Comes before TasksUi and TasksMarkersUi are shown, so that they open on initialised
        // tasks.
        LevelTasks?.Initialize();
        PlaceHero();

        ui.ShowView<TasksUi>();
        ui.ShowView<TasksMarkersUi>();
        ui.ShowView<MovementHint>();
        // The scan precedes the event, so listeners to LevelInitialized find the navigation
        // already scanned.
        World.Navigation.Scan();
        World.Bus.Raise(InGameEvents.LevelInitialized);
        TutorialManager.Instance.StartTutorial();
    }

    public void OnAggroRange(EnemySquad enemySquad)
    {
        // The first unit stands for the whole squad; an empty squad starts nothing.
        if (enemySquad.GetUnits() is [var first, ..])
        {
            TryStartBattle(first);
        }
    }

    public void TryStartBattle(Unit enemy)
    {
        // A second squad that notices the hero during a battle is ignored, and so is a unit whose
        // squad is missing or has no might.
        if (_currentBattle != null || enemy.Squad is not { Might: { } enemyMight } squad)
        {
            return;
        }

        Hero.StartBattle(enemy);
        // Points from the squad to the hero; the squad and its units share it.
        var direction = (Hero.Position - squad.Position).FlatDirection();
        squad.GetUnits().ForEach(unit => unit.StartBattle(direction));
        squad.StartBattle(direction);

        // An unhurt squad is measured against the hero as the hero is now, not as it was when the squad appeared.
        if (squad is not EnemySquad { ConstantValues: true } && enemyMight.CurrentMight == enemyMight.MaxMight)
        {
            // A squad hurt earlier, say at 40 of 100, does not get here and keeps its wounds.
            enemyMight.FillTo(GetEnemyMightByLevel(squad.GetSquadsLevel()));
        }

        // Set before BattleStarted is raised, so listeners already read the Battle state.
        _currentBattle = CreateBattle(Hero.Owner.Get<Might>(), enemyMight, squad, Hero.GetCurrentSquadsToBattle());
        _currentBattle.StartBattle(delayBeforeBattleBegins: 0);
        _battleStartFeedback?.Play(Hero.Position);
        World.Bus.Raise(InGameEvents.BattleStarted);
    }

    public Battle CreateBattle(Might playerMight, Might enemyMight, SquadBase enemies, List<SquadBase> playerUnits) =>
        new([playerMight], [enemyMight], [enemies], playerUnits);

    public void EnablePlayerInput()
    {
        UIManager.Instance.ShowView<JoystickUi>();
        PlayerInputEnabled = true;
    }

    public void DisablePlayerInput()
    {
        PlayerInputEnabled = false;
        UIManager.Instance.HideView<JoystickUi>();
    }

    /// <summary>
    /// Without a castle the centre is zero, which goes with an infinite radius: no position is then
    /// too far away.
    /// </summary>
    public Vector3 GetFogCenter() => _currentCastle?.GetFogCenter() ?? Vector3.Zero;

    /// <summary>A level without a castle has no edge.</summary>
    public float GetCurrentMaxMovementRadius() => _currentCastle?.GetCurrentMovementRadius() ?? float.PositiveInfinity;

    public List<Unit> GetEnemyUnitsInBattle() => _currentBattle?.GetEnemies() ?? [];

    public Template<AbilityBase>? FindAbilityPrefab(string abilityId) =>
        _abilityPrefabs.Find(prefab => prefab.Prototype.AbilityId == abilityId);

    protected override void OnAwake()
    {
        _battleWinFeedback?.Initialize(Owner);
        _battleStartFeedback?.Initialize(Owner);
        CurrentCharacter = World.Find<Character>();
    }

    protected override void OnEnable()
    {
        Listen<int, string>(InGameEvents.BattleWon, OnBattleWon);
        Listen(InGameEvents.LeaveBattle, OnLeaveBattle);
        Listen(InGameEvents.BattleFailed, OnBattleFailed);
        Listen<string>(InGameEvents.EnvironmentBuilt, OnEnvironmentBuilt);
    }

    protected override void OnFrame()
    {
        if (_currentBattle is not { } battle)
        {
            return;
        }

        battle.UpdateBattle(TimeManager.Instance.DeltaTime);
        // Checked first, so a battle that reported both results would count as won.
        if (battle.Win)
        {
            // The level is 0 and the id null when the battle lists no enemies; OnBattleWon itself
            // uses neither.
            World.Bus.Raise(InGameEvents.BattleWon, battle.EnemyLevels.FirstOrDefault(), battle.EnemyUnitIds.FirstOrDefault());
        }
        else if (battle.Lose)
        {
            World.Bus.Raise(InGameEvents.BattleFailed);
        }
    }

    private void PlaceHero()
    {
        RevivePosition = World.FindTagged(RevivePositionTag);
        // Until a task reward has been claimed, the hero begins at the first-start mark, and
        // afterwards at the revive mark. If the chosen mark is not in the scene, the hero stays
        // where it is.
        var hasClaimedReward = PlayerData.Instance.TaskData.Exists(task => task.RewardGathered);
        if ((hasClaimedReward ? RevivePosition : World.FindTagged(FirstStartPositionTag)) is { } start)
        {
            Hero.Teleport(start.Position, Quaternion.Identity);
        }
    }

    private void OnLeaveBattle() => EndBattle(CameraManager.Instance.SetMovementCamera, aftermath: null);

    private void OnBattleWon(int level, string unitId) =>
        EndBattle(
            CameraManager.Instance.SetMovementCamera,
            battle => _battleWinFeedback?.Play(battle.EnemiesCenter + Vector3.UnitY));

    /// <summary>
    /// The death camera and the blocked input stay until TeleportPlayerToCastleWithHeal or a new
    /// InitializeLevel lifts them.
    /// </summary>
    private void OnBattleFailed() => EndBattle(CameraManager.Instance.SetDeathCamera, _ =>
    {
        Hero.OnBattleFailed();
        DisablePlayerInput();
        UIManager.Instance.ShowView<BattleFailedUi>();
    });

    /// <summary>
    /// The shared end of a battle. With none running it does nothing, so InitializeLevel can call
    /// OnLeaveBattle without checking, and a repeated end event moves no camera and raises nothing.
    /// </summary>
    private void EndBattle(Action setCamera, Action<Battle>? aftermath)
    {
        if (_currentBattle is not { } battle)
        {
            return;
        }

        setCamera();
        Hero.StopBattle();
        battle.FinishBattle();
        aftermath?.Invoke(battle);
        _currentBattle = null;
        // The field is cleared first, so listeners already read PlayerMoving, while the aftermath
        // above still ran with the battle as the current one.
        World.Bus.Raise(InGameEvents.BattleFinished);
    }

    // The buildings registered later, so they have put up their walls by the time this runs.
    private void OnEnvironmentBuilt(string buildingId) => World.Navigation.Scan();
}
