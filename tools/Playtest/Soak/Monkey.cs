using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Soak;

/// <summary>
/// Plays at random while a gremlin meddles. Blind steering would hardly ever find a pad or a fight, so most moves have
/// a goal, and some are the bot's, which keeps the game moving on. What goes wrong ends up among the session's errors.
/// </summary>
internal sealed class Monkey
{
    private const float SecondsBetweenChecks = 45;

    /// <summary>Goals are drawn from this many of the nearest, so that most of the time is not spent on the road.</summary>
    private const int NearGoals = 4;

    private readonly Session _session;
    private readonly RandomSource _dice;
    private readonly Bot _bot;
    private readonly Gremlin _gremlin;
    private readonly Inspector _inspector;
    private readonly Repertoire _moves;

    public Monkey(Session session, int seed)
    {
        (_session, _dice) = (session, new RandomSource(seed));
        _bot = new Bot(session, PlayStyle.Careless);
        _gremlin = new Gremlin(session, _dice);
        _inspector = new Inspector(session);
        _moves = new Repertoire(_dice)
        {
            { 24, _bot.Act },
            { 14, Wander },
            { 12, Fidget },
            { 10, () => Visit<BuildingBase>() },
            { 4, () => Visit<LevelPointOfInterest>() },
            { 3, () => Visit<Pickup>() },
            { 12, () => Visit<EnemySquad>() },
            { 2, () => Visit<EnemySquad>(among: int.MaxValue) },
            { 5, Stutter },
            { 1, session.Restart },
            { 1, session.Crash },
        };
    }

    private World World => _session.World;

    public void Play(double seconds)
    {
        for (var end = _session.Seconds + seconds; _session.Seconds < end;)
        {
            // Some stretches are a storm of nonsense, and some calm enough for an errand to succeed.
            _gremlin.PranksPerSecond = MathF.Pow(10, _dice.Range(-1f, 1f));
            for (var check = Math.Min(_session.Seconds + SecondsBetweenChecks, end); _session.Seconds < check;)
            {
                _moves.Draw()();
                _session.Step();
            }

            _gremlin.Rest();
            _inspector.CheckControl();
        }
    }

    private void Wander()
    {
        var direction = Vector3.UnitZ.TurnedBy(_dice.Range(0f, 360f));
        var usesKeys = _dice.Range(0, 2) == 0;
        for (var end = _session.Seconds + _dice.Range(0.1f, 4f); _session.Seconds < end; _session.Step())
        {
            if (usesKeys)
            {
                World.Input.Stick = direction.XZ();
            }
            else
            {
                _bot.Errands.Mouse.Steer(direction);
            }
        }

        World.Input.Stick = Vector2.Zero;
        _bot.Errands.Mouse.LetGo();
    }

    /// <summary>Tries whatever buttons are about.</summary>
    private void Fidget()
    {
        for (var clicks = _dice.Range(1, 8); clicks > 0; clicks--)
        {
            _gremlin.ClickSomeButton();
            _session.Run(_dice.Range(0f, 0.7f));
        }
    }

    /// <summary>Heads for something, fit for it or not, and stops for no fight or window on the way.</summary>
    private void Visit<T>(int among = NearGoals)
        where T : Component
    {
        var (walker, here) = (_bot.Errands.Walker, _session.Hero.Position);
        List<Vector3> goals = [.. World.All<T>().Select(Zones.Of).OrderBy(goal => goal.DistanceTo(here)).Take(among)];
        if (goals.Count > 0)
        {
            var loseInterest = _session.Seconds + _dice.Range(2f, 20f);
            walker.WalkTo(goals[_dice.Range(0, goals.Count)], interrupted: () => _session.Seconds > loseInterest);
            Fidget();
        }
    }

    /// <summary>A spell of frames of one odd length: none at all, a slow machine's, or a stall of seconds.</summary>
    private void Stutter()
    {
        float[] lengths = [0, 0.001f, 0.05f, 0.1f, 0.5f, 30];
        var length = lengths[_dice.Range(0, lengths.Length)];
        World.Input.Stick = _dice.InsideUnitSphere().XZ();
        for (var frames = _dice.Range(1, 40); frames > 0; frames--)
        {
            _session.Step(length);
        }

        World.Input.Stick = Vector2.Zero;
    }
}
