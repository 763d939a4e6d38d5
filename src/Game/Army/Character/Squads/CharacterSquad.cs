/*
 * Keeps the list of enlisted squads and drives them as one column with the chest squad at its end.
 * The formation gives a marker for each squad, and FormatUnitsByMarkers passes these on as
 * destinations, without force from OnFrame and with force from LineUp. Might decides the strength:
 * a loss that leaves too many soldiers fells the surplus in OnMightChanged, while IsBelowStrength
 * and TryRestoreUnits let callers bring soldiers back one at a time. Battle calls are handed on to
 * the enlisted squads, but not to the chest squad.
 */
namespace Hearthmarch.Game.Army;

/// <summary>The hero's army: it leads the squads along the trail and keeps as many soldiers as the might supports.</summary>
internal sealed class CharacterSquad : Component, ILevelHolder
{
    private const int DamageWithoutRow = 4;

    private static readonly Vector2 DamageNumberPause = new(0.3f, 1.2f);
    private static readonly Vector3 HealNumberOffset = new(0, 2, 0);

    internal required List<Squad> _defaultSquads;
    internal required ChestSquad _chestSquad;
    internal FeedbackSequence? _defaultRestoreFeedback;
    internal FeedbackSequence? _onPlayersUnitAttackFeedback;
    internal FeedbackSequence? _onPlayersUnitHealFeedback;

    /// <summary>From the share of might left to the share of soldiers that stand.</summary>
    internal Curve _unitRemoveCurve = Ease.Linear;

    private readonly List<Squad> _currentSquads = [];
    /// <summary>
    /// By squad id, the clock time from which that squad's next damage number may show.
    /// </summary>
    private readonly Dictionary<int, float> _showDamageTimers = [];
    private readonly Cadence _placement = new(0.02f);
    private CharacterSquadsFormation _formation = null!;
    private Might _might = null!;

    public Curve UnitRemoveCurve => _unitRemoveCurve;

    public FeedbackSequence? DefaultRestoreFeedback => _defaultRestoreFeedback;

    public int CurrentLevel => PlayerData.Instance.PlayersLevel;

    public int MaxUnitsCount => SumOverSquads(static squad => squad.UnitsMaxCount);

    /// <summary>Whether the might supports more soldiers than there are.</summary>
    public bool IsBelowStrength => SupportedUnitsCount > GetCurrentUnitsCount();

    /// <summary>
    /// Rounded up, so a fraction still keeps a soldier: with the linear curve, 20 places and 51% of
    /// the might, 10.2 becomes 11. The clamp holds a curve that overshoots within 0 and
    /// MaxUnitsCount.
    /// </summary>
    private int SupportedUnitsCount => Scalar.Ceiling(Scalar.Clamp01(_unitRemoveCurve.Evaluate(_might.Ratio)) * MaxUnitsCount);

    public void Initialize()
    {
        _formation.Reset();
        // Except reads _currentSquads in full before it yields its first squad, so AddSquad may
        // lengthen that list inside the loop. Squads enlisted at an earlier LevelInitialized are
        // skipped and not added twice.
        foreach (var squad in _defaultSquads.Except(_currentSquads))
        {
            AddSquad(squad);
        }
    }

    public void AddSquad(Squad squad)
    {
        _currentSquads.Add(squad);
        // Only the new squad is filled, but the placing inside LineUp covers the whole column,
        // because the chest squad has to move back behind the newcomer.
        LineUp([squad]);
    }

    /// <summary>Fills every squad up and stands the whole column straight behind the hero.</summary>
    public void RestoreAllUnits()
    {
        _formation.Reset();
        LineUp(_currentSquads);
    }

    public void FormatUnitsByMarkers(bool force)
    {
        // Markers are matched to squads by index, so the order of this list is the order of march,
        // with the carriers last.
        List<FollowerSquad> column = [.. _currentSquads, _chestSquad];
        var markers = _formation.GetSquadsPositions(column);
        for (var i = 0; i < column.Count; i++)
        {
            column[i].SetDestinationPoint(markers[i].Position, force);
            column[i].SetDestinationRotation(markers[i].Rotation);
        }
    }

    public void StartBattle(Vector3 direction) => _currentSquads.ForEach(squad => squad.StartBattle(direction));

    public void FinishBattle() => _currentSquads.ForEach(squad => squad.FinishBattle());

    public List<Unit> GetCurrentUnits() => [.. _currentSquads.SelectMany(squad => squad.GetUnits())];

    public List<SquadBase> GetSquadsToBattle() => [.. _currentSquads];

    /// <summary>Whether a soldier's feet come within so far of a point on the ground. Asked every frame, so it makes no list.</summary>
    public bool HasUnitWithin(Vector3 point, float distance)
    {
        foreach (var squad in _currentSquads)
        {
            foreach (var unit in squad._units)
            {
                if (unit.StandsWithin(point, distance))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public int GetCurrentUnitsCount() => SumOverSquads(static squad => squad.CurrentUnitsCount);

    public Vector3 GetChestSquadCenter() => _chestSquad.GetUnitsCenter();

    /// <summary>Brings one soldier back, in a random one of the squads that lack any.</summary>
    public bool TryRestoreUnits(Vector3 startPosition)
    {
        // Shuffling before the search gives each squad with room the same chance. With no room
        // anywhere the result is null, nothing is created and the caller gets false.
        var squad = _currentSquads.Shuffle(rng: null).FirstOrDefault(squad => squad.HasUnitsToRestore);
        squad?.RestoreUnit(startPosition);
        return squad != null;
    }

    public int GetDamageForSquad(int squadId)
    {
        var levels = PlayerData.Instance.GetSquadLevels(squadId);
        var balance = BalanceManager.Instance;
        // A damage level without a row counts as 4, and the crowd level is applied on top of
        // either figure. The same result feeds Squad.GetSquadsDamage and the numbers shown for
        // blows.
        var damage = balance.WarriorDamageInfos.AtLevel(levels.DamageLevel)?.Damage ?? DamageWithoutRow;
        return balance.WithCrowd(damage, levels.CrowdLevel);
    }

    public void ShowUnitsDamage(int damage, Vector3 position, bool fromAbility) => _onPlayersUnitAttackFeedback?.PlayMessage(
        Text.Format("-{0}", damage), position, fromAbility ? MessageChannels.Ability : MessageChannels.Loss);

    public void ShowDamage(int damage, Vector3 position, bool fromAbility) => ShowUnitsDamage(damage, position, fromAbility);

    public void ShowHeal(int amount, Vector3 position) =>
        _onPlayersUnitHealFeedback?.PlayMessage(Text.Format("+{0}", amount), position + HealNumberOffset);

    protected override void OnCreate()
    {
        // Both are needed before the events arrive: OnEnable subscribes to _might, and Initialize
        // resets _formation.
        _formation = Owner.Get<CharacterSquadsFormation>();
        _might = Owner.GetInParents<Might>();
        _defaultRestoreFeedback?.Initialize(Owner);
        _onPlayersUnitAttackFeedback?.Initialize(Owner);
        _onPlayersUnitHealFeedback?.Initialize(Owner);
    }

    protected override void OnEnable()
    {
        Listen(InGameEvents.LevelInitialized, Initialize);
        Listen<int, Vector3>(InGameEvents.SquadUnitAttack, OnSquadUnitAttack);
        _might.MightChanged += OnMightChanged;
    }

    protected override void OnDisable() => _might.MightChanged -= OnMightChanged;

    protected override void OnFrame()
    {
        if (_placement.IsDue(World.Clock))
        {
            FormatUnitsByMarkers(force: false);
        }
    }

    /// <summary>A squad's place depends on the depth of those before it, so each is filled before the next is placed.</summary>
    private void LineUp(List<Squad> squads)
    {
        foreach (var squad in squads)
        {
            FormatUnitsByMarkers(force: true);
            squad.Initialize(this);
        }

        // This last pass places the chest squad behind the squad that was filled last; only then
        // can its carriers take their slots.
        FormatUnitsByMarkers(force: true);
        _chestSquad.LineUp();
    }

    /// <summary>
    /// A plain loop with static lambdas allocates nothing, so the counts built on it are cheap to
    /// ask for often.
    /// </summary>
    private int SumOverSquads(Func<Squad, int> count)
    {
        var sum = 0;
        foreach (var squad in _currentSquads)
        {
            sum += count(squad);
        }

        return sum;
    }

    private void OnMightChanged()
    {
        // Only a loss can fell soldiers; a gain leaves the ranks as they are. GetCurrentUnits
        // gives a new list, so squads can drop the fallen from their own lists while it is in use.
        if (_might.LastMightChange < 0 && SupportedUnitsCount < GetCurrentUnitsCount())
        {
            Unit.FellAllBut(SupportedUnitsCount, GetCurrentUnits());
        }
    }

    private void OnSquadUnitAttack(int squadId, Vector3 position)
    {
        var now = World.Clock.Time;
        // A squad without an entry yields 0 here, so its first blow shows a number at once. Blows
        // that land before the stored time show none.
        var struckBefore = _showDamageTimers.TryGetValue(squadId, out var nextNumberTime);
        if (now >= nextNumberTime)
        {
            _showDamageTimers[squadId] = struckBefore ? now + World.Random.Range(DamageNumberPause) : now;
            ShowUnitsDamage(GetDamageForSquad(squadId), position, fromAbility: false);
        }
    }
}
