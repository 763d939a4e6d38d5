/*
 * Builds one scene object that carries the whole chain of tasks and the component that runs
 * through them. The small factory methods each fill in one kind of task, and Pays then adds the
 * reward and the icon. The list is grouped by region, and each of the first four groups closes
 * with the task that raises the castle, which is what wakes the content of the next ring. Goals,
 * texts and start levels are written by hand, so they have to be kept in step with each other.
 */
using Hearthmarch.Content.Army;
using static Hearthmarch.Game.Level.UpgradeUnitsTask;

namespace Hearthmarch.Content.Realm;

/// <summary>The tasks, from the first fight to the dragon. Ids are in players' saves: never change or reuse one.</summary>
internal static class Quests
{
    public static SceneObject Build()
    {
        // For tasks on one upgrade line, each start level is the goal of the task before it:
        // damage runs 1 to 3, then 3 to 7, and capacity 1, 2, 4, 6, 8. When a goal changes, change
        // the next start level too. Chest room in the texts is a count while the goal is an
        // upgrade level, so nothing here ties the two together.
        List<TaskBase> tasks =
        [
            // The home meadow.
            Defeat("first-fight", "Defeat a bandit squad", 1, Ids.Bandit).Pays(20, Icons.Bandit),
            Construct("market", "Build the market", BuildingIds.Market).Pays(20, Icons.Market),
            Sell("first-sale", "Sell 8 chests at the market", 8).Pays(20, Icons.Chest),
            Construct("tower", "Build the training tower", BuildingIds.Tower).Pays(30, Icons.Tower),
            Train("damage-3", "Raise damage to level 3", UpgradeTypes.Damage, from: 1, to: 3).Pays(30, Icons.Sword),
            Train("crowd-3", "Raise the crowd to level 3", UpgradeTypes.Crowd, from: 1, to: 3).Pays(30, Icons.Crowd),
            Construct("servants", "Build the servants' house", BuildingIds.Servants).Pays(30, Icons.House),
            Carry("capacity-2", "Make room for 20 chests", from: 1, to: 2).Pays(30, Icons.Carrier),
            DefeatLeader("bandit-chief", "Defeat the bandit chief's gang", Opposition.BanditChiefLevel, Ids.Bandit).Pays(50, Icons.Bandit),
            Raise("castle-2", to: 2).Pays(60, Icons.Castle),

            // The old forest.
            Defeat("goblins", "Defeat 5 goblin squads", 5, Ids.Goblin, Ids.Archer).Pays(70, Icons.Goblin),
            Find("gold-bags", "Find 3 bags of gold", 3).Pays(70, Icons.GoldBag),
            Train("health-6", "Raise health to level 6", UpgradeTypes.Health, from: 1, to: 6).Pays(80, Icons.Heart),
            Cast("heal", "Take Heal from its obelisk and use it 4 times", Ids.Heal, 4).Pays(90, Icons.Heal),
            Train("armour-2", "Give your soldiers new armour", UpgradeTypes.Armor, from: 1, to: 2).Pays(90, Icons.Armour),
            Train("damage-7", "Raise damage to level 7", UpgradeTypes.Damage, from: 3, to: 7).Pays(100, Icons.Sword),
            DefeatLeader("goblin-chief", "Defeat the goblin war band", Opposition.GoblinChiefLevel, Ids.Goblin).Pays(120, Icons.Goblin),
            Carry("capacity-4", "Make room for 45 chests", from: 2, to: 4).Pays(120, Icons.Carrier),
            Raise("castle-3", to: 3).Pays(150, Icons.Castle),

            // The river and the highlands.
            Construct("bridge", "Build the bridge", Ids.Bridge).Pays(160, Icons.Bridge),
            Cast("thunder", "Take Thunder from its obelisk and use it 6 times", Ids.Thunder, 6).Pays(180, Icons.Thunder),
            Train("crowd-7", "Raise the crowd to level 7", UpgradeTypes.Crowd, from: 3, to: 7).Pays(200, Icons.Crowd),
            Earn("treasury", "Earn 1,200 coins", 1200).Pays(220, Icons.Coins),
            DefeatLeader("bone-guard", "Defeat the bone guard at the bridge", Opposition.BoneGuardLevel, Ids.Skeleton).Pays(240, Icons.Skeleton),
            Carry("capacity-6", "Make room for 80 chests", from: 4, to: 6).Pays(240, Icons.Carrier),
            Raise("castle-4", to: 4).Pays(300, Icons.Castle),

            // The ashlands.
            Construct("causeway", "Build the causeway over the lava", Ids.Causeway).Pays(350, Icons.Gate),
            Train("health-12", "Raise health to level 12", UpgradeTypes.Health, from: 6, to: 12).Pays(400, Icons.Heart),
            Defeat("demon", "Defeat the demon", 1, Ids.Demon).Pays(600, Icons.Demon),
            Carry("capacity-8", "Make room for 150 chests", from: 6, to: 8).Pays(500, Icons.Carrier),
            Raise("castle-5", to: 5).Pays(700, Icons.Castle),

            // The frozen peaks.
            Sell("great-sale", "Sell 250 chests", 250).Pays(800, Icons.Chest),
            DefeatLeader("frost-guard", "Defeat the dragon's frost guard", Opposition.FrostGuardLevel, Ids.Knight).Pays(900, Icons.DarkKnight),
            Defeat("dragon", "Slay the dragon", 1, Ids.Dragon).Pays(5000, Icons.Dragon),
        ];

        // The component and the scene object share the same task instances: the list gives their
        // order, and adding each one makes it part of the scene. A task left out of either step
        // would be only half set up.
        var list = new SceneObject("Tasks") { new LevelTasks { _tasks = tasks } };
        tasks.ForEach(task => list.Add(task));
        return list;
    }

    /// <summary>
    /// Changes the task in place and returns it as TaskBase, so it has to come last in a chain,
    /// after whatever needs the concrete type.
    /// </summary>
    private static TaskBase Pays(this TaskBase task, int coins, Sprite icon)
    {
        (task._reward, task._taskIcon) = (coins, icon);
        return task;
    }

    /// <summary>
    /// The unit restriction is switched on whatever is passed, so name at least one kind. Several
    /// kinds share one count: the goblin task takes 5 squads in total, goblins or archers.
    /// </summary>
    private static DestroyEnemySquadsTask Defeat(string id, string text, int count, params List<string> kinds) =>
        new() { _taskId = id, _description = text, _squadsCountToDestroy = count, _hasUnitsRestrictions = true, _allowedUnits = kinds };

    /// <summary>
    /// Starts from a Defeat task for one squad and adds a lowest level, so that ordinary squads of
    /// the same kind below that level do not match.
    /// </summary>
    private static DestroyEnemySquadsTask DefeatLeader(string id, string text, int level, string kind)
    {
        var task = Defeat(id, text, 1, kind);
        (task._hasLevelRestrictions, task._minLevel) = (true, level);
        return task;
    }

    /// <summary>
    /// The id has to be the one that the building itself carries, as Village sets for the market;
    /// the task holds no other link to it.
    /// </summary>
    private static BuildEnvironmentTask Construct(string id, string text, string buildingId) =>
        new() { _taskId = id, _description = text, _buildingId = buildingId };

    private static SellLootChestsTask Sell(string id, string text, int chests) => new() { _taskId = id, _description = text, _lootCount = chests };

    private static GainMoneyTask Earn(string id, string text, int coins) => new() { _taskId = id, _description = text, _moneyCount = coins };

    private static FindBagOfGoldTask Find(string id, string text, int bags) => new() { _taskId = id, _description = text, _bagsCount = bags };

    private static AbilityUseTask Cast(string id, string text, string abilityId, int times) =>
        new() { _taskId = id, _description = text, _abilityId = abilityId, _abilityUseCount = times };

    /// <summary>
    /// Both levels are absolute, not a number of upgrades to buy: from 3 to 7 means reaching level
    /// 7.
    /// </summary>
    private static UpgradeUnitsTask Train(string id, string text, UpgradeTypes line, int from, int to) =>
        new() { _taskId = id, _description = text, UpgradeType = line, _startUpgradesLevel = from, _neededUpgradesLevel = to };

    private static UpgradeChestsCapacityTask Carry(string id, string text, int from, int to) =>
        new() { _taskId = id, _description = text, _startUpgradesLevel = from, _neededUpgradesLevel = to };

    /// <summary>
    /// Covers exactly one level, and derives text and start from the goal: 3 gives "Raise the
    /// castle to level 3", from 2 to 3.
    /// </summary>
    private static UpgradeCastleTask Raise(string id, int to) =>
        new() { _taskId = id, _description = $"Raise the castle to level {to}", _startUpgradesLevel = to - 1, _neededUpgradesLevel = to };
}
