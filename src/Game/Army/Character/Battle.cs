/*
 * Advances a fight by one step per UpdateBattle: check for an end, drain the pools, pair the
 * living units, then let each pair walk or strike. A strike carries no damage of its own; it sets
 * AttackStarted, which opens its squad's drain from the next update on. Drains raise no events, so
 * AnnouncePools has to tell the pools' listeners of the loss afterwards. Once Win or Lose is set,
 * further updates do nothing.
 */
namespace Hearthmarch.Game.Army;

/// <summary>
/// One fight. The might pools decide it: once a squad has struck, it drains the other side four times a second.
/// The units only act it out, and fall when a pool announces its loss.
/// </summary>
internal sealed class Battle
{
    private const float DrainInterval = 0.25f;

    /// <summary>What a strike passes as its damage: the pools take the real one.</summary>
    private const int NoDamage = -1;

    private readonly List<Might> _playersMights;
    private readonly List<Might> _enemiesMights;
    private readonly List<SquadInfo> _playersSquads;
    private readonly List<SquadInfo> _enemySquads;
    private readonly List<BattleEntity> _battleEntities = [];
    private readonly List<Fighter> _players = [];
    private readonly List<Fighter> _enemies = [];
    /// <summary>
    /// How many pairs each unit is in, rebuilt by each PairUp; a unit without an entry is in none.
    /// </summary>
    private readonly Dictionary<Unit, int> _pairCounts = [];
    private readonly World _world;

    public Battle(List<Might> playersMight, List<Might> enemiesMight, List<SquadBase> enemies, List<SquadBase> playerSquads)
    {
        // The first enemy pool supplies the world and the centre, so the list must hold at least
        // one.
        _world = enemiesMight[0].World;
        // Copies, so that the clearing in FinishBattle leaves the caller's lists alone.
        _playersMights = [.. playersMight];
        _enemiesMights = [.. enemiesMight];
        _enemySquads = enemies.ConvertAll(squad => new SquadInfo(squad));
        _playersSquads = playerSquads.ConvertAll(squad => new SquadInfo(squad));
        // The place of the first enemy pool as the battle begins, not an average; it does not
        // follow the squad later.
        EnemiesCenter = enemiesMight[0].Position;
        EnemyLevels = enemies.ConvertAll(squad => squad.GetSquadsLevel());
        // Keeps one entry per squad, in the order of EnemyLevels; a squad without units gives an
        // empty id.
        EnemyUnitIds = enemies.ConvertAll(squad => squad.GetUnits().FirstOrDefault()?.UnitId ?? "");

        LogEach("EnemyMight", enemiesMight.Select(might => might.MaxMight));
        LogEach("EnemyDamage", enemies.Select(squad => squad.GetSquadsDamage()));
        LogEach("PlayerMight", playersMight.Select(might => might.MaxMight));
        LogEach("PlayerDamage", playerSquads.Select(squad => squad.GetSquadsDamage()));
    }

    public Vector3 EnemiesCenter { get; }

    public List<int> EnemyLevels { get; }

    public List<string> EnemyUnitIds { get; }

    public bool Win { get; private set; }

    public bool Lose { get; private set; }

    /// <summary>Does nothing: a battle runs from its first update, and the walk to the enemy is all its delay.</summary>
    public void StartBattle(float delayBeforeBattleBegins) { }

    public void UpdateBattle(float deltaTime)
    {
        if (Win || Lose)
        {
            return;
        }

        // The enemies are checked first, so if both sides are empty the battle is won.
        var won = AreEmpty(_enemiesMights);
        if (won || AreEmpty(_playersMights))
        {
            // The last drain was silent, so its loss is announced here, before the result is set.
            AnnouncePools();
            (Win, Lose) = (won, !won);
            return;
        }

        Drain(_playersSquads, _enemiesMights, deltaTime);
        // The player's side takes no drain in the update that empties the enemy. The win itself is
        // recorded by the next update.
        if (AreEmpty(_enemiesMights))
        {
            return;
        }

        Drain(_enemySquads, _playersMights, deltaTime);
        PairUp();
        foreach (var pair in _battleEntities)
        {
            Fight(pair);
        }
    }

    /// <summary>
    /// Fills a fresh list instead of the one PairUp reuses, so the caller's result does not change
    /// under it.
    /// </summary>
    public List<Unit> GetEnemies() => Muster(_enemySquads, []).ConvertAll(fighter => fighter.Unit);

    public void FinishBattle()
    {
        foreach (var info in _enemySquads.Where(info => info.Squad.Exists))
        {
            info.Squad.FinishBattle();
        }

        _playersMights.Clear();
        _enemiesMights.Clear();
        _playersSquads.Clear();
        _enemySquads.Clear();
    }

    /// <summary>
    /// A destroyed pool counts as empty, and so does a side with no pools at all.
    /// </summary>
    private static bool AreEmpty(List<Might> pools) => pools.TrueForAll(static pool => !pool.Exists || pool.CurrentMight <= 0);

    /// <summary>At most one drain a squad and frame: after a long frame it catches up over the next ones.</summary>
    private static void Drain(List<SquadInfo> squads, List<Might> pools, float deltaTime)
    {
        foreach (var info in squads)
        {
            // The timer stands still until the squad's first strike, so the walk to the enemy does
            // not build up a drain.
            if (!info.AttackStarted || !info.Squad.Exists)
            {
                continue;
            }

            // With frames of 0.1 seconds the timer reads 0, 0.1, 0.2 and then 0.3, so the fourth
            // update drains and carries 0.05 over.
            if (info.Timer > DrainInterval)
            {
                // Squad damage of 30 gives 7.5, rounded up to 8. Each opposing pool takes the full
                // 8; it is not shared out among them.
                var amount = Scalar.Ceiling(info.Squad.GetSquadsDamage() * DrainInterval);
                foreach (var pool in pools)
                {
                    pool.Damage(Vector3.Zero, amount, withoutEvent: true);
                }

                info.Timer -= DrainInterval;
            }

            info.Timer += deltaTime;
        }
    }

    /// <summary>
    /// Empties and refills the list it is handed, then returns that same list, which lets PairUp
    /// reuse two lists in each update.
    /// </summary>
    private static List<Fighter> Muster(List<SquadInfo> squads, List<Fighter> living)
    {
        living.Clear();
        foreach (var info in squads)
        {
            foreach (var unit in info.Squad.GetUnits())
            {
                if (info.Squad.Exists && unit.IsAlive)
                {
                    living.Add(new Fighter(unit, info));
                }
            }
        }

        return living;
    }

    /// <summary>A pair lasts until one of the two dies. The player's units choose first, then the enemies left alone.</summary>
    private void PairUp()
    {
        // Broken pairs go before the counting, so that a survivor counts as free and may choose
        // again below.
        _battleEntities.RemoveAll(static pair => !pair.Unit.IsAlive || !pair.Enemy.IsAlive);
        _pairCounts.Clear();
        foreach (var pair in _battleEntities)
        {
            Count(pair);
        }

        Muster(_playersSquads, _players);
        Muster(_enemySquads, _enemies);
        ChooseOpponents(_players, _enemies, static (player, enemy) => new(player.Unit, enemy.Unit, player.Info, enemy.Info));
        // The enemy chooses here, but the pair is still built with the player's unit first, as
        // Fight relies on that order.
        ChooseOpponents(_enemies, _players, static (enemy, player) => new(player.Unit, enemy.Unit, player.Info, enemy.Info));
    }

    private void ChooseOpponents(List<Fighter> choosers, List<Fighter> candidates, Func<Fighter, Fighter, BattleEntity> pairOf)
    {
        foreach (var chooser in choosers)
        {
            // A unit that was chosen by someone else is already in the counts and does not choose
            // for itself.
            if (candidates.Count > 0 && !chooser.Unit.IsAttacking() && !_pairCounts.ContainsKey(chooser.Unit))
            {
                _battleEntities.Add(pairOf(chooser, LeastEngagedThenNearest(candidates, chooser.Unit.Position)));
                // Counted at once, so the next chooser sees this opponent as more engaged.
                Count(_battleEntities[^1]);
            }
        }
    }

    /// <summary>
    /// Ranks compare the pair count first and the distance only on a tie: a free enemy 9 away beats
    /// one with a single pair 2 away. On equal ranks the earlier candidate stays. The list must not
    /// be empty.
    /// </summary>
    private Fighter LeastEngagedThenNearest(List<Fighter> candidates, Vector3 position)
    {
        var (best, bestRank) = (candidates[0], (Pairs: int.MaxValue, Distance: 0f));
        foreach (var candidate in candidates)
        {
            var rank = (_pairCounts.GetValueOrDefault(candidate.Unit), candidate.Unit.Position.DistanceTo(position));
            if (rank.CompareTo(bestRank) < 0)
            {
                (best, bestRank) = (candidate, rank);
            }
        }

        return best;
    }

    private void Count(BattleEntity pair)
    {
        _pairCounts[pair.Unit] = _pairCounts.GetValueOrDefault(pair.Unit) + 1;
        _pairCounts[pair.Enemy] = _pairCounts.GetValueOrDefault(pair.Enemy) + 1;
    }

    private void Fight(BattleEntity pair)
    {
        var (unit, enemy, playerSquad, enemySquad) = pair;

        // An earlier pair's announcement may have felled either of the two in this very pass.
        if (!unit.IsAlive || !enemy.IsAlive)
        {
            return;
        }

        // Measured to the enemy's nearest point, not its centre; the same figure decides both
        // sides' strikes.
        var reach = unit.Position.DistanceTo(enemy.GetNearestPosition(unit.Position));
        if (!unit.IsAttacking() && reach <= unit.GetAttackRange())
        {
            Strike(unit, enemy, playerSquad);
            _world.Bus.Raise(InGameEvents.SquadUnitAttack, playerSquad.Squad.SquadId, enemy.Position + enemy.GetDamageUiOffset());
        }
        else if (!unit.IsAttacking())
        {
            // Only the player's unit is sent walking here; the enemy merely strikes when the
            // distance allows.
            unit.SetDestinationPoint(enemy.Position, force: false);
        }

        var enemyStrikes = !enemy.IsAttacking() && reach <= enemy.GetAttackRange() && enemy.CanAttack();
        if (enemyStrikes)
        {
            Strike(enemy, unit, enemySquad);
        }

        // Silent drains reach the listeners here while the fight goes on. This may fell units,
        // which is why Fight checks both for life at its start.
        if (enemyStrikes || unit.IsAttacking())
        {
            AnnouncePools();
        }

        static void Strike(Unit striker, Unit target, SquadInfo squad)
        {
            striker.Attack(target.Owner, NoDamage);
            // Stays set for the rest of the battle, so the squad drains on between strikes.
            squad.AttackStarted = true;
        }
    }

    private void AnnouncePools()
    {
        _playersMights.ForEach(static pool => pool.RaiseChangeEvent());
        _enemiesMights.ForEach(static pool => pool.RaiseChangeEvent());
    }

    private void LogEach(string what, IEnumerable<int> values)
    {
        foreach (var (index, value) in values.Index())
        {
            _world.Log.Info(Text.Format("BattleBegins: {0}{1} - {2}", what, index + 1, value));
        }
    }

    private readonly record struct Fighter(Unit Unit, SquadInfo Info);

    private readonly record struct BattleEntity(Unit Unit, Unit Enemy, SquadInfo PlayerSquad, SquadInfo EnemySquad);

    private sealed class SquadInfo(SquadBase squad)
    {
        public SquadBase Squad { get; } = squad;

        public bool AttackStarted { get; set; }

        /// <summary>
        /// Seconds gathered towards the next drain, including what the last one left over.
        /// </summary>
        public float Timer { get; set; }
    }
}
