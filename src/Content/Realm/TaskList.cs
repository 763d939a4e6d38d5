/*
 * Builds the scene object that RealmScene places in the level to hold the tasks and the component
 * that is given them in order. Each entry is made by a factory method for its kind of goal and
 * then passed through Pays for its coins and icon. The first four regions end by raising the
 * castle, and RingContent compares that level with its ring before waking what lies there. The
 * texts are plain strings, apart from those for the castle, so a changed goal or price needs its
 * text changed as well.
 */
using Hearthmarch.Content.Art;
using static Hearthmarch.Game.Level.UpgradeUnitsTask;

namespace Hearthmarch.Content.Realm;

/// <summary>The tasks, from the first fight to the dragon. Ids are in players' saves: never change or reuse one.</summary>
internal static class TaskList
{
    public static SceneObject Build()
    {
        // Start levels continue from the previous task on the same line: health goes 1 to 7, then
        // 7 to 13, and damage 1, 3, 8, 13. Moving one goal means moving the start that follows it.
        // Some texts also repeat numbers set elsewhere: the market's 4 chests and the tower's 6
        // are the prices in PlaceTerms.
        List<TaskBase> tasks =
        [
            // The home meadow.
            Defeat("first-fight", "Defeat a bandit squad", 1, Ids.Bandit).Pays(10, Icons.Bandit),
            Construct("market", "Build the market with 4 chests won in battle", BuildingIds.Market).Pays(10, Icons.Market),
            Sell("first-sale", "Win 4 more chests and sell them at the market", 4).Pays(15, Icons.Chest),
            Construct("tower", "Win 6 chests and build the training tower", BuildingIds.Tower).Pays(15, Icons.Tower),
            Train("crowd-3", "Sell chests for coins and raise the crowd to level 3", UpgradeTypes.Crowd, from: 1, to: 3)
                .Pays(20, Icons.Crowd),
            Train("damage-3", "Raise damage to level 3 at the training tower", UpgradeTypes.Damage, from: 1, to: 3)
                .Pays(20, Icons.Sword),
            Construct("servants", "Build the servants' house", BuildingIds.Servants).Pays(25, Icons.House),
            Carry("capacity-2", "Hire carriers to make room for 20 chests", from: 1, to: 2).Pays(25, Icons.Carrier),
            Chief("bandit-chief", "Defeat the bandit chief's gang", Opposition.BanditChief, Ids.Bandit).Pays(30, Icons.Bandit),
            RaiseCastle("castle-2", to: 2).Pays(40, Icons.Castle),

            // The old forest.
            Defeat("goblins", "Defeat 4 goblin squads", 4, Ids.Goblin, Ids.Archer).Pays(40, Icons.Goblin),
            Find("gold-bags", "Find 3 bags of gold", 3).Pays(40, Icons.GoldBag),
            Train("health-7", "Raise health to level 7", UpgradeTypes.Health, from: 1, to: 7).Pays(50, Icons.Heart),
            Use("heal", "Take Heal from its obelisk and use it in battle", Ids.Heal, 4).Pays(50, Icons.Heal),
            Train("armour-2", "Give your soldiers new armour", UpgradeTypes.Armor, from: 1, to: 2).Pays(60, Icons.Armour),
            Train("damage-8", "Raise damage to level 8", UpgradeTypes.Damage, from: 3, to: 8).Pays(60, Icons.Sword),
            Carry("capacity-4", "Make room for 45 chests", from: 2, to: 4).Pays(70, Icons.Carrier),
            Chief("goblin-chief", "Defeat the goblin war band", Opposition.GoblinChief, Ids.Goblin).Pays(80, Icons.Goblin),
            RaiseCastle("castle-3", to: 3).Pays(90, Icons.Castle),

            // The river and the highlands.
            Construct("bridge", "Build the bridge", Ids.Bridge).Pays(100, Icons.Bridge),
            Use("thunder", "Take Thunder from its obelisk and use it in battle", Ids.Thunder, 6).Pays(100, Icons.Thunder),
            Train("crowd-7", "Raise the crowd to level 7", UpgradeTypes.Crowd, from: 3, to: 7).Pays(120, Icons.Crowd),
            Carry("capacity-6", "Make room for 80 chests", from: 4, to: 6).Pays(130, Icons.Carrier),
            Chief("bone-guard", "Defeat the bone guard", Opposition.BoneGuard, Ids.Skeleton).Pays(150, Icons.Skeleton),
            RaiseCastle("castle-4", to: 4).Pays(180, Icons.Castle),

            // The ashlands.
            Construct("causeway", "Build the causeway over the lava", Ids.Causeway).Pays(200, Icons.Gate),
            Train("damage-13", "Raise damage to level 13", UpgradeTypes.Damage, from: 8, to: 13).Pays(220, Icons.Sword),
            Train("health-13", "Raise health to level 13", UpgradeTypes.Health, from: 7, to: 13).Pays(250, Icons.Heart),
            Defeat("demon", "Defeat the demon", 1, Ids.Demon).Pays(400, Icons.Demon),
            Carry("capacity-8", "Make room for 150 chests", from: 6, to: 8).Pays(300, Icons.Carrier),
            RaiseCastle("castle-5", to: 5).Pays(400, Icons.Castle),

            // The frozen peaks.
            Earn("treasury", "Earn 2,000 coins", 2000).Pays(500, Icons.Coins),
            Chief("frost-guard", "Defeat the frost guard", Opposition.FrostGuard, Ids.Knight).Pays(600, Icons.DarkKnight),
            Defeat("dragon", "Slay the dragon and free the realm", 1, Ids.Dragon).Pays(5000, Icons.Dragon),
        ];

        // The list sets the order for the component, and the loop then adds the same instances to
        // the object, so that each task is also part of the scene.
        var list = new SceneObject("Tasks") { new LevelTasks { _tasks = tasks } };
        tasks.ForEach(task => list.Add(task));
        return list;
    }

    /// <summary>
    /// Works on any task by setting fields of the base class. The result is typed as TaskBase, so
    /// fields of a particular kind must be set before this call.
    /// </summary>
    private static TaskBase Pays(this TaskBase task, int coins, Sprite icon)
    {
        (task._reward, task._taskIcon) = (coins, icon);
        return task;
    }

    /// <summary>
    /// The restriction is always on, so a call without kinds would give it an empty list. With two
    /// kinds, as for the goblins, one count covers both: 4 squads in total.
    /// </summary>
    private static DestroyEnemySquadsTask Defeat(string id, string text, int count, params List<string> kinds) => new()
    {
        _taskId = id,
        _description = text,
        _squadsCountToDestroy = count,
        _hasUnitsRestrictions = true,
        _allowedUnits = kinds,
    };

    /// <summary>To defeat a gatekeeper.</summary>
    private static DestroyEnemySquadsTask Chief(string id, string text, int level, string kind)
    {
        // Reuses Defeat with a count of 1, then narrows it by a lowest level. The level comes from
        // Opposition's constant for that gatekeeper, so the task follows when the gatekeeper's
        // level is changed there.
        var task = Defeat(id, text, 1, kind);
        (task._hasLevelRestrictions, task._minLevel) = (true, level);
        return task;
    }

    /// <summary>
    /// The goal is matched by id alone, so it must equal the building's own: BuildingIds.Tower here
    /// and in Village, for example.
    /// </summary>
    private static BuildEnvironmentTask Construct(string id, string text, string buildingId) =>
        new() { _taskId = id, _description = text, _buildingId = buildingId };

    private static SellLootChestsTask Sell(string id, string text, int chests) =>
        new() { _taskId = id, _description = text, _lootCount = chests };

    private static GainMoneyTask Earn(string id, string text, int coins) =>
        new() { _taskId = id, _description = text, _moneyCount = coins };

    private static FindBagOfGoldTask Find(string id, string text, int bags) =>
        new() { _taskId = id, _description = text, _bagsCount = bags };

    /// <summary>
    /// The count appears only in this number, not in the texts: Heal asks for 4 uses and Thunder
    /// for 6.
    /// </summary>
    private static AbilityUseTask Use(string id, string text, string abilityId, int times) =>
        new() { _taskId = id, _description = text, _abilityId = abilityId, _abilityUseCount = times };

    /// <summary>
    /// The line picks which upgrade counts. Start and goal are levels, not steps, so 8 to 13 is
    /// five upgrades.
    /// </summary>
    private static UpgradeUnitsTask Train(string id, string text, UpgradeTypes line, int from, int to) =>
        new() { _taskId = id, _description = text, UpgradeType = line, _startUpgradesLevel = from, _neededUpgradesLevel = to };

    /// <summary>
    /// Levels here are upgrade levels, not chests: the task that promises room for 45 chests runs
    /// from level 2 to level 4.
    /// </summary>
    private static UpgradeChestsCapacityTask Carry(string id, string text, int from, int to) =>
        new() { _taskId = id, _description = text, _startUpgradesLevel = from, _neededUpgradesLevel = to };

    /// <summary>
    /// The start is always one below the goal, so 5 gives 4 to 5. Castle tasks must therefore go up
    /// one level at a time, or a level between them would have no task.
    /// </summary>
    private static UpgradeCastleTask RaiseCastle(string id, int to) => new()
    {
        _taskId = id,
        _description = $"Raise the castle to level {to}",
        _startUpgradesLevel = to - 1,
        _neededUpgradesLevel = to,
    };
}
