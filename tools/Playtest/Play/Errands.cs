namespace Hearthmarch.Playtest.Play;

/// <summary>The things that a player does, each from setting off to the last click. They decide nothing.</summary>
internal sealed class Errands(Session session)
{
    private const float WindowPatience = 1.5f;
    private const float LongestBattle = 90;
    private const float OffThePad = 3.4f;

    /// <summary>A person needs a moment to read a window, and the bot's pace should say something about a person's.</summary>
    private const float ReadingTime = 0.5f;

    /// <summary>The buttons of the windows that nothing else closes.</summary>
    public static readonly IReadOnlyList<string> Interruptions = ["ReturnToCastle", "ClaimLevelReward", "ClaimTaskReward"];

    public Mouse Mouse { get; } = new(session);

    public Walker Walker => field ??= new Walker(session, Mouse);

    public int BattlesWon { get; private set; }

    public int BattlesLost { get; private set; }

    public double? FirstWinSeconds { get; private set; }

    /// <summary>Whether to press ability buttons in battle.</summary>
    public bool UsesAbilities { get; set; } = true;

    private static bool InBattle => GameplayManager.Instance.CurrentGameState == GameState.Battle;

    private static bool MustStop => InBattle
        || !GameplayManager.Instance.PlayerInputEnabled
        || IsOpen<PlayerLevelUpRewardUi>()
        || IsOpen<TaskRewardUi>();

    /// <summary>Deals with whatever will not wait: a battle, a cut-scene, a window that wants its click.</summary>
    public void SettleInterruptions()
    {
        for (var deadline = session.Seconds + LongestBattle; MustStop && session.Seconds < deadline;)
        {
            if (InBattle)
            {
                SeeBattleThrough();
            }
            else if (Interruptions.FirstOrDefault(name => Mouse.FindButton(name) != null) is { } button)
            {
                Read(button);
            }
            else
            {
                session.Step();
            }
        }
    }

    public bool Walk(Vector3 goal) => Walker.WalkTo(goal, interrupted: static () => MustStop);

    /// <summary>Marches into a squad's ring, stepping out of it first if the squad appeared round the hero.</summary>
    public void Attack(EnemySquad squad)
    {
        if (squad.Position.FlatDistanceTo(session.Hero.Position) < squad._aggroZoneRange + 0.5f)
        {
            StepAwayFrom(squad.Position, squad._aggroZoneRange + 2);
        }

        Walker.WalkTo(squad.Position, near: 1, () => MustStop || !squad.HasUnits);
    }

    public void Collect(Pickup pickup)
    {
        session.RunUntil(pickup.CanInteract, WindowPatience);
        Walker.WalkTo(pickup.Position, near: 0.3f, () => MustStop || !pickup.Exists);
        session.Run(0.15f);
    }

    public void Heal(UnitsRestoreArea spring)
    {
        if (Walk(Zones.Of(spring)))
        {
            session.RunUntil(() => session.Might.Ratio >= 1, seconds: 6);
        }
    }

    /// <summary>Goes to a place and presses a button of the window that it opens.</summary>
    public bool Use<TWindow>(Component place, string button)
        where TWindow : UIViewWrapper => Open<TWindow>(place) && Read(button);

    /// <summary>Stands on a place's pad with its window open.</summary>
    public bool Open<TWindow>(Component place)
        where TWindow : UIViewWrapper
    {
        var pad = Zones.Of(place);
        if (!IsOpen<TWindow>() && pad.FlatDistanceTo(session.Hero.Position) < OffThePad)
        {
            StepAwayFrom(pad, OffThePad + 0.5f);
        }

        return Walk(pad) && session.RunUntil(IsOpen<TWindow>, WindowPatience);
    }

    /// <summary>Buys one level on the open upgrade screen.</summary>
    public bool Buy(Upgrade line)
    {
        SettleInterruptions();
        var name = $"Upgrade{line}";
        if (!session.World.All<Button>().Any(button => button.Owner.Name == name))
        {
            Read("NextSquad");
        }

        var bought = Read(name);
        SettleInterruptions();
        return bought;
    }

    /// <summary>Claims the finished task's reward; the panel stays away while the hero stands on a pad.</summary>
    public void ClaimTask()
    {
        if (!IsOpen<TasksUi>())
        {
            StepAwayFrom(session.Hero.Position, OffThePad + 0.5f);
        }

        if (session.RunUntil(() => MustStop || Mouse.FindButton("Claim") != null, seconds: 6) && !MustStop)
        {
            Read("Claim");
        }
    }

    private static bool IsOpen<T>()
        where T : UIViewWrapper => UIManager.Instance.GetView<T>() is { IsShown: true };

    private bool Read(string button)
    {
        session.Run(ReadingTime);
        return Mouse.Click(button, WindowPatience);
    }

    private void StepAwayFrom(Vector3 center, float distance)
    {
        var navigation = session.World.Navigation;
        var spots = Enumerable.Range(0, 8).Select(eighth => center - Vector3.UnitZ.TurnedBy(eighth * 45) * distance);
        Walk(spots.FirstOrDefault(spot => navigation.IsClear(session.Hero.Position, spot) && Walker.CanReach(spot), center));
    }

    private void SeeBattleThrough()
    {
        for (var deadline = session.Seconds + LongestBattle; InBattle && session.Seconds < deadline; session.Run(0.1f))
        {
            if (UsesAbilities)
            {
                _ = Mouse.Click("Ability1") || Mouse.Click("Ability2");
            }
        }

        if (IsOpen<BattleFailedUi>())
        {
            BattlesLost++;
        }
        else if (!InBattle)
        {
            BattlesWon++;
            FirstWinSeconds ??= session.Seconds;
        }
    }
}
