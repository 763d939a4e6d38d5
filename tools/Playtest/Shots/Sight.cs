using Hearthmarch.Content.Realm;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Shots;

/// <summary>A fixed moment of the game, always the same, to hold the renderer's pictures of against the kept ones.</summary>
/// <param name="Name">The first part of its pictures' file names.</param>
/// <param name="Stage">Plays a game up to the moment.</param>
internal sealed record Sight(string Name, Func<Session> Stage)
{
    /// <summary>Small, to draw quickly and keep light, but big enough for the hero's outline to show.</summary>
    public static readonly PixelSize Size = new(320, 180);

    private const float HintsAreUp = 2;
    private const float SettlingTime = 2;
    private const float BattleInFullSwing = 1.6f;
    private const float BossHasStruck = 2.5f;

    public static IReadOnlyList<Sight> All { get; } =
    [
        new("opening", Opening),
        new("fight", Fight),
        new("boss", BossFight),
    ];

    /// <summary>A new game as it opens: the hero and his first soldiers, the chests, the castle's plot and the fog.</summary>
    private static Session Opening()
    {
        var session = Start();
        session.Run(HintsAreUp);
        return session;
    }

    /// <summary>
    /// The whole army against the gatekeeper of the home meadow, in the sun: the soldiers and the trees cast their shadows,
    /// and the hero stands behind his soldiers, where his outline shows through them.
    /// </summary>
    private static Session Fight()
    {
        var session = Start(Saves.Late);
        FightAt(session, Sites.Camps.First(static camp => camp.IsGatekeeper).At, OnTheEdge(yaw: 15));
        session.Run(BattleInFullSwing);
        return session;
    }

    /// <summary>The whole army against the demon in the ashlands, after his first blows.</summary>
    private static Session BossFight()
    {
        var session = Start(Saves.Late);
        FightAt(session, Sites.DemonLair, OnTheEdge(yaw: 180));
        session.Run(BossHasStruck);
        return session;
    }

    /// <summary>A point just inside a squad's ring, in the direction of the yaw from the north.</summary>
    private static Func<EnemySquad, Vector3> OnTheEdge(float yaw) => squad =>
        squad.Position + Vector3.Transform(Vector3.UnitZ, Angles.Yaw(yaw)) * (0.9f * squad._aggroZoneRange);

    /// <summary>A game laid out for the pictures' size from its first frames on.</summary>
    private static Session Start(Action<PlayerData>? prepare = null)
    {
        var session = new Session(prepare: prepare);
        session.World.Display.Size = Size.Vector;
        return session;
    }

    /// <summary>
    /// Sends the hero to the edge of the ring nearest to the camp, where the battle begins. The hint about marching, which
    /// would cover the middle of the fight, is put away.
    /// </summary>
    private static void FightAt(Session session, Vector3 camp, Func<EnemySquad, Vector3> edge)
    {
        session.Run(SettlingTime);
        UIManager.Instance.HideView<MovementHint>();
        var enemy = session.World.All<EnemySquad>().MinBy(squad => Vector3.Distance(squad.Position, camp))!;
        session.Hero.Teleport(edge(enemy), Quaternion.Identity);
        if (!session.RunUntil(static () => GameplayManager.Instance.CurrentGameState == GameState.Battle, SettlingTime))
        {
            throw new InvalidOperationException($"No battle began at {camp}.");
        }
    }
}
