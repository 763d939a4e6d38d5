/*
 * Picks one errand at a time for the game's current task and carries it out through Errands. Act
 * first clears interruptions, then tries nearby loot, a nearby sight and the task itself, in that
 * order, and stops at the first that returns true. Choices that cannot be met yet fall back
 * through Gather, SaveUpFor and Earn to hunting or selling. Nothing is planned ahead: each Act
 * judges the game afresh, and only the task's starting loss count and the waiting time carry over.
 */
namespace Hearthmarch.Playtest.Play;

/// <summary>Decides what to do next for the current task. It reads the game freely, but acts only through the mouse.</summary>
internal sealed class Bot(Session session, PlayStyle style)
{
    /// <summary>Chests farther away than this are out of sight and forgotten.</summary>
    private const float SightRange = 18;

    private const float DetourRange = 24;

    /// <summary>The distance that the hero could walk in the time that a fight takes.</summary>
    private const float FightInDistance = 50;

    /// <summary>
    /// With room for 20 chests, 17 already count as a full load.
    /// </summary>
    private const float NearlyFull = 0.85f;

    /// <summary>
    /// Errands.BattlesLost as it stood when the current task began; a higher count now means a
    /// defeat during this task.
    /// </summary>
    private int _lossesBeforeTask;
    private TaskBase? _lastTask;
    private double _waitingSince;

    public Errands Errands { get; } = new(session);

    /// <summary>The longest that there was nothing to do but wait, in seconds.</summary>
    public double LongestWait { get; private set; }

    /// <summary>Set when the frugal bot has been beaten at full might by a squad that its task demands.</summary>
    public bool HasGivenUp { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private static TaskBase? CurrentTask => GameplayManager.Instance.LevelTasks?.GetCurrentTask();

    private World World => session.World;

    private Character Hero => session.Hero;

    private Might Might => session.Might;

    private int Capacity => Hero.GetMaxTreasureCount();

    /// <summary>
    /// A careless bot ignores the odds only until its first defeat in a task, and dares again when
    /// the next task begins.
    /// </summary>
    private bool IsReckless => style == PlayStyle.Careless && Errands.BattlesLost == _lossesBeforeTask;

    /// <summary>Runs one errand, or waits a moment if there is none.</summary>
    public void Act()
    {
        Errands.SettleInterruptions();
        // Done before any choice, because IsReckless and HasGivenUp compare against the count
        // stored here.
        if (CurrentTask?.TaskId != _lastTask?.TaskId)
        {
            (_lastTask, _lossesBeforeTask) = (CurrentTask, Errands.BattlesLost);
        }

        Errands.UsesAbilities = style != PlayStyle.Frugal || CurrentTask is AbilityUseTask;
        // Short-circuiting keeps this to one errand per Act. When all three refuse, _waitingSince
        // stays put and the wait grows with each step.
        if (CollectLoot() || VisitSight() || Pursue(CurrentTask))
        {
            _waitingSince = session.Seconds;
        }

        session.Step();
        LongestWait = Math.Max(LongestWait, session.Seconds - _waitingSince);
    }

    /// <summary>Every choice below says whether it found an errand to run.</summary>
    private static bool Do(Action errand)
    {
        errand();
        return true;
    }

    /// <summary>
    /// The completed case stands before the cases by type, so that a finished task is claimed and
    /// not pursued further. Selling compares the load with what is still owed: with 10 to sell and
    /// 4 sold, 6 carried chests are enough to set off.
    /// </summary>
    private bool Pursue(TaskBase? task) => task switch
    {
        null => Build(BuildingIds.Castle),
        { IsComplete: true } => Do(Errands.ClaimTask),
        BuildEnvironmentTask build => Build(build._buildingId),
        DestroyEnemySquadsTask destroy => Defeat(destroy),
        FindBagOfGoldTask => Nearest<GoldBag>() is { } bag ? Do(() => Errands.Collect(bag)) : Earn(),
        AbilityUseTask use => UseAbility(use._abilityId),
        SellLootChestsTask sell => Player.TreasuresCount >= sell.TaskEventsCount - sell.CurrentTaskEventsCount ? Trade() : Earn(),
        UpgradeCastleTask => Gather(Appraisal.CastlePrice(), UpgradeCastle),
        UpgradeTask => SaveUpFor(Shopping.DemandedBy(task)!.Value),
        _ => Earn(),
    };

    private void UpgradeCastle() => Errands.Use<CastleUpgradeUi>(World.Find<Castle>()!, "UpgradeCastle");

    private bool Build(string id)
    {
        var building = World.All<BuildingBase>().First(building => building.BuildingId == id);
        // A building that already stands yields false, which makes Act wait.
        return !building.Built && Gather(building.Cost, () => Errands.Use<BuildUi>(building, "Build"));
    }

    /// <summary>
    /// A price above the carrying limit can never be met in one load, so capacity is bought first.
    /// With room for 20, a price of 30 leads to that upgrade, while a price of 15 with 10 in hand
    /// leads to a hunt.
    /// </summary>
    private bool Gather(int chests, Action spend) => chests > Capacity ? SaveUpFor(Upgrade.Capacity)
        : chests > Player.TreasuresCount ? Hunt()
        : Do(spend);

    private bool Defeat(DestroyEnemySquadsTask task)
    {
        // A laden bot sells before it fights, since Earn trades first when the load is nearly
        // full.
        if (IsLaden() || Nearest<EnemySquad>(squad => squad.HasUnits && task.Accepts(squad)) is not { } target)
        {
            return Earn();
        }

        if (CanBeat(target) || IsReckless)
        {
            return Fight(target);
        }

        // Worked out anew each time, so it falls back to false once a new task has reset the loss
        // count. The frugal bot fights on regardless, while other styles go and earn.
        HasGivenUp = style == PlayStyle.Frugal && Errands.BattlesLost > _lossesBeforeTask;
        return style == PlayStyle.Frugal ? Fight(target) : Earn();
    }

    private bool UseAbility(string id)
    {
        // An ability already held is spent in battle, so any beatable squad will do. Act has
        // switched UsesAbilities on for this task.
        if (Hero.CharacterAbilitiesHandler.Holds(id))
        {
            return Hunt();
        }

        var ready = Nearest<AbilityHolderEnvironment>(
            obelisk => obelisk.AbilityId == id && obelisk.Unlocked() && obelisk.CooldownTimer <= 0);
        return ready != null ? Do(() => Errands.Use<AbilityObeliskUi>(ready, "TakeAbility")) : Earn();
    }

    private bool SaveUpFor(Upgrade line)
    {
        var price = Shopping.PriceOf(line);
        var afterSale = Player.Money + GameplayManager.Instance.ConvertTreasureToMoney(Player.TreasuresCount);
        // Buys if the money is there, sells if the load would cover the rest, and otherwise earns
        // more. At a price of 100, 70 in money and a load worth 40 are enough to go to market,
        // provided the walk is worthwhile.
        return Player.Money >= price ? Do(() => Shop(line))
            : afterSale >= price && IsWorthTheWalk() ? Trade()
            : Earn();
    }

    private bool Earn() => IsLaden() ? Trade() : Hunt() || Trade();

    private bool IsLaden() => Player.TreasuresCount >= Capacity * NearlyFull && IsBuilt<Market>();

    /// <summary>
    /// Half a load justifies the trip, as does any load while the castle is at level 1.
    /// </summary>
    private bool IsWorthTheWalk() =>
        Player.TreasuresCount * 2 >= Capacity || Player.GetCastleLevel(GameplayManager.CountryId) == 1;

    /// <summary>Sells what is carried and, being home anyway, shops and heals.</summary>
    private bool Trade()
    {
        if (Player.TreasuresCount == 0 || !IsBuilt<Market>())
        {
            return false;
        }

        if (Errands.Use<MarketUi>(World.Find<Market>()!, "Sell"))
        {
            Shop(Shopping.DemandedBy(CurrentTask));
        }

        // True even if the sale failed, because the bot has spent the time on the walk.
        return true;
    }

    private void Shop(Upgrade? wanted)
    {
        // Asks for a purchase first, so that no walk is made for nothing.
        if (Shopping.NextPurchase(style, wanted) == null || !IsBuilt<SquadUpgradesBuilding>()
            || !Errands.Open<PlayerUnitUpgradesUi>(World.Find<SquadUpgradesBuilding>()!))
        {
            return;
        }

        // The demand is read again after each purchase, as buying may have finished the task. A
        // failed purchase ends the loop.
        while (Shopping.NextPurchase(style, wanted) is { } line && Errands.Buy(line))
        {
            wanted = Shopping.DemandedBy(CurrentTask);
        }

        if (Might.Ratio < 0.9f && !IsReckless)
        {
            Errands.Heal(Nearest<UnitsRestoreArea>()!);
        }
    }

    /// <summary>Fights whichever squad pays best for the time that it takes, or fetches chests that lie about.</summary>
    private bool Hunt()
    {
        // The pattern drops squads with no units as well as those led by a Boss. Paths are tested
        // last and best prey first, so the search ends at the first squad within reach.
        var prey = World.All<EnemySquad>()
            .Where(squad => squad.GetUnits() is [not Boss, ..] && (CanBeat(squad) || IsReckless))
            .OrderByDescending(Profit)
            .FirstOrDefault(squad => Errands.Walker.CanReach(squad.Position));
        return prey != null ? Fight(prey) : CollectLoot(range: float.MaxValue);
    }

    /// <summary>
    /// The reward is capped at what can be carried, and the fixed 50 stops a poor squad from
    /// winning by nearness alone: 2 chests at distance 0 score 0.04, 8 chests at 50 score 0.08.
    /// </summary>
    private float Profit(EnemySquad squad) =>
        Math.Min(squad.Owner.Get<Reward>().CurrentReward, Capacity) / (FightInDistance + DistanceTo(squad));

    /// <summary>
    /// Healing counts as the errand, and the attack is left to a later Act. At full might it
    /// attacks whatever the cost, as healing could add nothing.
    /// </summary>
    private bool Fight(EnemySquad squad) => Might.Ratio < 1 && Appraisal.CostOf(squad, Hero) >= Might.CurrentMight && !IsReckless
        ? Do(() => Errands.Heal(Nearest<UnitsRestoreArea>()!))
        : Do(() => Errands.Attack(squad));

    /// <summary>
    /// Measured against full might, not current might, because Fight heals first where needed.
    /// </summary>
    private bool CanBeat(EnemySquad squad) => Appraisal.CostOf(squad, Hero) < Might.MaxMight;

    private bool CollectLoot(float range = SightRange) =>
        Nearest<Pickup>(pickup => DistanceTo(pickup) < range && IsWorthTaking(pickup)) is { } loot
        && Do(() => Errands.Collect(loot));

    /// <summary>
    /// Gold bags must lie within 9 units even when Hunt lifts the range limit; other pickups need a
    /// free place in the load.
    /// </summary>
    private bool IsWorthTaking(Pickup pickup) =>
        pickup is GoldBag ? DistanceTo(pickup) < SightRange / 2 : Player.TreasuresCount < Capacity;

    private bool VisitSight() =>
        Nearest<LevelSight>(sight => DistanceTo(sight) < DetourRange && sight.Unlocked() && !sight.IsVisited()) is { } sight
        && Do(() => Errands.Use<LevelSightUi>(sight, "Option2"));

    private bool IsBuilt<T>()
        where T : BuildingBase => World.Find<T>() is { Built: true };

    private float DistanceTo(Component thing) => thing.Position.FlatDistanceTo(Hero.Position);

    /// <summary>
    /// Sorts by distance to the thing itself but tests the path to its zone, and gives null if none
    /// can be reached.
    /// </summary>
    private T? Nearest<T>(Func<T, bool>? qualifies = null)
        where T : Component => World.All<T>()
            .Where(thing => qualifies?.Invoke(thing) ?? true)
            .OrderBy(DistanceTo)
            .FirstOrDefault(thing => Errands.Walker.CanReach(Zones.Of(thing)));
}
