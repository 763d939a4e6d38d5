/*
 * Starts the real game and cross-checks its tables, prefabs, tasks and places, which refer to one
 * another by id, level or position where the compiler sees no mistake. StartAt gives a game at a
 * chosen castle level with both crossings built. One test goes through the task list and applies
 * each result to the save, so that later tasks are judged in the state the earlier ones leave.
 * Others compare positions with the movement circles and with what the walker can reach.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Content.Realm;

/// <summary>The shipped content as a whole: whatever one piece of it relies on in another is there.</summary>
public sealed class RealmTests
{
    [Fact]
    public void Every_id_sprite_and_skin_that_is_referred_to_exists()
    {
        using var game = StartAt(castleLevel: 5);
        var (gameplay, tasks) = (GameplayManager.Instance, game.Find<LevelTasks>()._tasks);
        var roaming = game.World.All<EnemySpawnOrchestrator>().SelectMany(range => range._spawnInfos);
        // Enemies come from fixed spawn points and from roaming ranges, and both lists are checked
        // alike.
        var kinds = game.World.All<EnemySpawnPoint>().SelectMany(point => point._squadDatas)
            .Concat(roaming.SelectMany(info => info.SquadDatas));

        Assert.Distinct(tasks.Select(task => task.TaskId));
        // Another kind of task in the list calls for a new number here.
        Assert.Equal(9, tasks.DistinctBy(task => task.GetType()).Count());
        Assert.All(tasks, task => Assert.NotNull(task.TaskIcon));
        Assert.All(kinds, kind =>
        {
            // Single also fails on two prefabs with one id, where a lookup by id would be
            // ambiguous.
            var unit = Assert.Single(gameplay.EnemyUnitsPrefabs, prefab => prefab.Prototype.UnitId == kind.UnitTypeId).Prototype;
            // A unit without UnitSkins may be given DefaultSkin alone.
            Assert.Contains(kind.UnitSkinId, unit.Owner.Find<UnitSkins>()?.SkinIds ?? [EnemySquadData.DefaultSkin]);
            // The upper bound keeps FellingDamage enough to kill a unit at full health in one
            // blow.
            Assert.InRange(unit.Owner.Get<Health>().CurrentHealth, 1, Unit.FellingDamage);
        });

        var soldier = gameplay.PlayerUnitsPrefabs.Select(prefab => prefab.Prototype).OfType<SquadUnit>().Single();
        var armours = BalanceManager.Instance.WarriorArmorUpgradeInfos;
        // The order counts too: skins must be listed in the order of the armour rows.
        Assert.Equal(armours.Select(row => row.SkinId), soldier.Owner.Get<UnitSkins>().SkinIds);

        var sights = game.Hero.Owner.Get<CharacterSightVisitHandler>();
        Assert.Equal(sights._excaliburId, game.Find<ExcaliburSight>().SightId);
        Assert.Equal(sights._recluseSightId, game.Find<RecluseSight>().SightId);
        Assert.All(game.World.All<AbilityHolderEnvironment>(), obelisk =>
        {
            // The window's text changes with the ability, so its caption and sprites are checked
            // anew for each obelisk.
            game.Find<AbilityObeliskUi>().SetAbility(obelisk.AbilityId);
            var caption = gameplay.FindAbilityPrefab(obelisk.AbilityId)!.Prototype.AbilityCaption;
            Assert.Contains(caption, game.Find<AbilityObeliskUi>()._abilityDescription.Text);
            AssertInlineSpritesExist(game);
        });
    }

    [Fact]
    public void Every_table_runs_without_a_gap_to_a_highest_level()
    {
        using var game = TestGame.Start();
        var balance = BalanceManager.Instance;
        IReadOnlyList<IUpgradeRow>[] lines =
        [
            balance.WarriorDamageInfos, balance.WarriorMightInfos, balance.WarriorCrowdUpgradeInfos,
            balance.WarriorArmorUpgradeInfos, balance.TreasureCapacityInfos,
        ];

        // Three rows must give (1, true), (2, true), (3, false): levels count up from 1, and a
        // cost of zero or less marks the last row and no other.
        Assert.All(lines, line => Assert.Equal(
            Enumerable.Range(1, line.Count).Select(level => (level, level < line.Count)),
            line.Select(row => (row.Level, row.NextCost > 0))));
        Assert.Equal(0, balance.PlayerLevelInfos[^1].ExpToEarnNextLevel);
        Assert.Equal(Enumerable.Range(1, balance.PlayerLevelInfos.Count), balance.PlayerLevelInfos.Select(row => row.Level));
        // Upgrades must yield enough experience in total to reach the highest player level.
        Assert.True(lines.Sum(line => line.Sum(row => row.Exp)) >= balance.PlayerLevelInfos.Sum(row => row.ExpToEarnNextLevel));
        // A priced castle level is needed for each step from one radius to the next, so five radii
        // take four.
        Assert.Equal(Sites.MovementRadii.Count - 1, balance.CastleLevelInfos.Count(row => row.Cost > 0));
    }

    /// <summary>Walks the list as a player who does only what it says, and asks at each task whether it can be done.</summary>
    [Fact]
    public void Every_task_can_be_reached_and_paid_for_when_its_turn_comes()
    {
        using var game = TestGame.Start();
        var balance = BalanceManager.Instance;
        foreach (var task in game.Find<LevelTasks>()._tasks)
        {
            var price = task switch
            {
                BuildEnvironmentTask build => BuildingFor(build).Cost,
                UpgradeCastleTask => Appraisal.CastlePrice(),
                _ => 0,
            };
            // The price is held against what the hero can carry at once, because a load above that
            // limit could not be brought.
            Assert.True(price <= game.Hero.GetMaxTreasureCount(), $"{task.TaskId} costs more than can be carried.");
            // One reachable target is enough, though a task may ask for several.
            Assert.True(TargetsOf(task).Any(game.Walker.CanReach), $"{task.TaskId} has nothing within reach.");

            // Tasks that change what later ones can reach or afford are carried out on the save.
            // The other kinds leave the state as it is.
            switch (task)
            {
                case BuildEnvironmentTask build:
                    game.Save.BuildEnvironment(GameplayManager.CountryId, build._buildingId);
                    break;
                case UpgradeCastleTask:
                    game.Save.UpgradeCastleLevel(GameplayManager.CountryId);
                    // Gives the upgrade time to take effect in the world before the next task asks
                    // for a way.
                    game.Run(5);
                    break;
                case UpgradeChestsCapacityTask capacity:
                    game.Save.TreasureCapacityLevel = balance.TreasureCapacityInfos.AtLevel(capacity._neededUpgradesLevel)!.Level;
                    break;
            }
        }

        // Single makes the test fail if a task names a building that is missing or there twice.
        BuildingBase BuildingFor(BuildEnvironmentTask task) =>
            game.World.All<BuildingBase>().Single(place => place.BuildingId == task._buildingId);

        // A kind of task not named here is taken to be done at the castle. The cast in the last
        // arm gives the switch its type, to which the other sequences convert.
        IEnumerable<Vector3> TargetsOf(TaskBase task) => (task switch
        {
            BuildEnvironmentTask build => [BuildingFor(build)],
            DestroyEnemySquadsTask destroy => game.World.All<EnemySquad>().Where(destroy.Accepts),
            AbilityUseTask use =>
                game.World.All<AbilityHolderEnvironment>().Where(obelisk => obelisk.AbilityId == use._abilityId),
            FindBagOfGoldTask => game.World.All<GoldBag>(),
            _ => (IEnumerable<Component>)[game.Find<Castle>()],
        }).Select(Zones.Of);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void All_that_the_fog_has_left_can_be_walked_to(int castleLevel)
    {
        // Places in rings beyond this castle level are filtered out, as the fog still covers them.
        using var game = StartAt(castleLevel);
        var things = game.World.All<Component>()
            .Where(thing => thing is EnemySquad or GoldBag or LevelPointOfInterest or UnitsRestoreArea or Castle or Market)
            .Select(Zones.Of)
            .Where(at => Sites.RingAt(at) <= castleLevel);

        Assert.All(things, at => Assert.True(game.Walker.CanReach(at), $"{at} cannot be reached."));
    }

    [Fact]
    public void No_aggro_ring_crosses_a_pad_a_movement_circle_or_another_ring()
    {
        using var game = StartAt(castleLevel: 5);
        // Living squads bring their current range, while camps and roaming places count with the
        // full AggroRadius, whether or not a squad stands there now.
        List<(Vector3 At, float Radius)> rings =
        [
            .. game.World.All<EnemySpawnPoint>().Select(point => point.CurrentSquad).OfType<EnemySquad>()
                .Select(squad => (squad.Position, squad._aggroZoneRange)),
            .. Sites.Camps.Concat(Sites.AshlandRoaming.Concat(Sites.PeakRoaming).Select(at => new Camp(at)))
                .Select(camp => (camp.At, Sites.AggroRadius)),
        ];
        // Characters carry trigger zones of their own, which move about and are not pads.
        var pads = Everything<ChildTrigger>(game).Where(zone => zone.Owner.FindInParents<Character>() == null).ToList();

        Assert.All(rings, ring =>
        {
            var fromCastle = ring.At.FlatDistanceTo(Sites.Castle);
            // A ring of radius 4 around a camp 53 from the castle crosses a circle of 50, since 3
            // is less than 4.
            Assert.DoesNotContain(Sites.MovementRadii, radius => MathF.Abs(fromCastle - radius) < ring.Radius);
            // Half the collider's width serves as the pad's radius: a ring of 4.5 and a pad of 1.5
            // must be at least 6 apart.
            Assert.DoesNotContain(pads, pad =>
                pad.Position.FlatDistanceTo(ring.At) < ring.Radius + pad.Owner.Get<Collider>().Bounds.Extents.X);
            // The lower limit leaves out the ring itself and a second entry for the same spot,
            // such as a squad standing on its camp.
            Assert.DoesNotContain(rings, other =>
                other.At.FlatDistanceTo(ring.At) is > 0.01f and var gap && gap < ring.Radius + other.Radius);
        });
    }

    private static TestGame StartAt(int castleLevel)
    {
        // The save is changed before the game starts from it. Without the bridge and the causeway,
        // the far sites would be out of reach.
        var game = TestGame.Start(save =>
        {
            Saves.SetCastleLevel(save, castleLevel);
            Saves.Build(save, Ids.Bridge, Ids.Causeway);
        });
        // Time for the world to settle before a test looks at it.
        game.Run(1.5f);
        return game;
    }

    private static IEnumerable<T> Everything<T>(TestGame game) =>
        game.World.Scenes.Objects().SelectMany(node => node.Components).OfType<T>();

    /// <summary>
    /// A label without a sprite set fails too if its text names a sprite, because the lookup then
    /// gives null.
    /// </summary>
    private static void AssertInlineSpritesExist(TestGame game) => Assert.All(Everything<Label>(game), label =>
        Assert.DoesNotContain(TextRun.Parse(label.Text), run => run.SpriteName is { } name && label.Sprites?[name] == null));
}
