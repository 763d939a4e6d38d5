/*
 * Assembles the lasting objects of the program and returns them as one array, in the order they
 * must wake. Build makes the hero and the music source first, because other entries take them as
 * arguments. The private helpers fill the managers' fields with table names, layer masks, prefabs
 * and feedbacks drawn from the content classes, and Tutorial builds a small tree of stages and
 * their targets.
 */
using Hearthmarch.Content.Army;
using Hearthmarch.Content.Cameras;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Windows;

namespace Hearthmarch.Content;

/// <summary>What lasts as long as the program: the managers, the screens, the cameras and the hero.</summary>
internal static class BootScene
{
    /// <summary>In waking order: the views before all that shows one, tables and save before all that reads them.</summary>
    public static SceneObject[] Build(string levelPath, bool debug)
    {
        // Built before the array although it stands last in it: the camera rig needs the object
        // that holds the hero's Character as its target.
        var hero = Hero.Build();
        var music = new AudioSource();
        return
        [
            Screens.Build(withDebugPanel: debug),
            new("Start-up") { Tables(), new Bootstrapper(), Loader(levelPath, music), music },
            new("Managers") { new TimeManager(), new PlayerInput(), new DynamicResolutionScaling(), Masks(), Gameplay() },
            CameraRig.Build(follow: hero.GetInChildren<Character>().Owner),
            Tutorial(),
            hero,
        ];
    }

    private static BalanceManager Tables() => new()
    {
        _balanceFolderName = "Balance",
        _playerLevelInfoName = "levels.csv",
        _warriorInfoName = "warriors.csv",
        _treasureUpgradesInfoName = "treasure.csv",
        _castleLevelInfoName = "castle.csv",
    };

    /// <summary>
    /// The source is the same object that Build adds to Start-up, so the music feedback plays
    /// through a component that is in the scene.
    /// </summary>
    private static GameManager Loader(string levelPath, AudioSource music) =>
        new() { _scenes = [new(levelPath)], _musicAudioSource = music, _musicFeedback = Feedbacks.Music(music) };

    private static LayersManager Masks() => new()
    {
        _characterMask = LayerMask.Of(Layers.Hero),
        _characterGroundMask = LayerMask.Of(Layers.Ground),
        _characterObstaclesMask = LayerMask.Of(Layers.Obstacle),
        _enemyMask = LayerMask.Of(Layers.Enemy),
        _checkReachablePositionMask = LayerMask.Of(Layers.Ground, Layers.Obstacle),
    };

    private static GameplayManager Gameplay() => new()
    {
        _enemySquadBalance = Opposition.Balance(),
        _battleStartFeedback = Feedbacks.BattleStart(),
        _battleWinFeedback = Feedbacks.BattleWin(),
        _dropPrefab = Loot.Drop(),
        _rewardRandomRange = Loot.DropRange,
        _enemySquadPrefab = EnemySquads.Band(),
        _playerUnitsPrefabs = Followers.Templates(),
        _enemyUnitsPrefabs = Enemies.Templates(),
        _abilityPrefabs = Abilities.Templates(),
    };

    private static SceneObject Tutorial()
    {
        // Worked out from the camp data, so the target of the second stage moves along when the
        // camps are rearranged.
        var firstCamp = Sites.Camps.Select(camp => camp.At).MinBy(at => at.DistanceTo(Sites.CastlePad));
        var tutorial = new SceneObject("Tutorial");
        tutorial.Add(new TutorialManager
        {
            _tutorials =
            [
                Stage(new BuildCastleTutorial { _stageId = 1, _target = Target(Sites.CastlePad) }),
                Stage(new DestroyEnemySquadTutorial { _stageId = 2, _target = Target(firstCamp) }),
                Stage(new ClaimQuestRewardTutorial { _stageId = 3 }),
            ],
        });
        return tutorial;

        // Gives the stage a child object of its own and hands the same stage back, as Add returns
        // what it was given. The name reads StageId, so the id has to be set in the initializer
        // before the call.
        TutorialEvent Stage(TutorialEvent stage) => tutorial.Add(new SceneObject($"Stage {stage.StageId}")).Add(stage);

        SceneObject Target(Vector3 at) => tutorial.Add(new SceneObject("Target", at));
    }
}
