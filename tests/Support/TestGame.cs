using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Tests.Support;

/// <summary>The shipped game, played through the pointer in game time. An error in its log fails the test.</summary>
internal sealed class TestGame : IDisposable
{
    private const float Patience = 6;

    private TestGame(Session session)
    {
        Session = session;
        Mouse = new Mouse(session);
        Walker = new Walker(session, Mouse);
    }

    public Session Session { get; }

    public Mouse Mouse { get; }

    public Walker Walker { get; }

    public World World => Session.World;

    public PlayerData Save => PlayerData.Instance;

    public Character Hero => Session.Hero;

    public Might Might => Session.Might;

    /// <summary>Starts with the tutorial over and the castle and its village built.</summary>
    public static TestGame Start(Action<PlayerData>? prepare = null, int fps = 60) => StartNew(
        save =>
        {
            Saves.Settled(save);
            prepare?.Invoke(save);
        },
        fps);

    /// <summary>Starts as a new player.</summary>
    public static TestGame StartNew(Action<PlayerData>? prepare = null, int fps = 60) =>
        new(new Session(fps: fps, prepare: prepare));

    /// <summary>Clears the realm of its squads, and of all that would bring them back.</summary>
    public TestGame WithoutEnemies()
    {
        World.All<EnemySpawnPoint>().ToList().ForEach(point => point.Deactivate());
        World.All<EnemySpawnOrchestrator>().ToList().ForEach(orchestrator => orchestrator.Destroy());
        World.All<EnemySquad>().ToList().ForEach(squad => squad.DestroySquad());
        Run(0.1f);
        return this;
    }

    /// <inheritdoc cref="TestWorld.Add"/>
    public T Add<T>(T component, Vector3 at = default)
        where T : Component => World.Add(new SceneObject(typeof(T).Name, at) { component }).Get<T>();

    public T Find<T>()
        where T : class => World.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public Button ButtonNamed(string name) => World.All<Button>().Single(button => button.Owner.Name == name);

    public bool LooksThrough(Func<CameraManager, VirtualCamera?> camera) =>
        Find<CameraDirector>().Live == camera(CameraManager.Instance);

    public bool IsShown<T>()
        where T : UIViewWrapper => Find<T>().IsShown;

    /// <summary>Whether a label that the player can see holds the text.</summary>
    public bool Shows(string text) => World.All<Label>().Any(label => label.IsVisible
        && string.Concat(TextRun.Parse(label.Text).Select(run => run.Letters)).Contains(text, StringComparison.Ordinal));

    public void Run(float seconds) => Session.Run(seconds);

    public void RunUntil(Func<bool> condition) =>
        Assert.True(Session.RunUntil(condition, Patience), $"It did not happen within {Patience} s.");

    public void Click(string button) => Assert.True(Mouse.Click(button, Patience), $"No '{button}' button could be clicked.");

    /// <summary>Clicks where the button is, whether or not it is on.</summary>
    public void ClickAnyway(string button) => Mouse.Click(ButtonNamed(button));

    public void PressBack()
    {
        World.Input.ReportBack();
        Session.Step();
    }

    public void WalkTo(Vector3 goal)
    {
        Assert.True(Walker.WalkTo(goal), $"The hero got to {Hero.Position}, not to {goal}.");
        Run(0.2f);
    }

    /// <summary>Walks onto the pad or plot of the nearest place of a kind.</summary>
    public void WalkTo<T>()
        where T : Component => WalkTo(Zones.Of(World.All<T>().MinBy(place => place.Position.DistanceTo(Hero.Position))!));

    /// <summary>Walks off a pad, towards the camera.</summary>
    public void StepOff() => WalkTo(Hero.Position - Vector3.UnitZ * 3.5f);

    /// <summary>Puts the hero on a place's pad and gives its window time to open.</summary>
    public void Enter<T>()
        where T : Component
    {
        Teleport(Zones.Of(Find<T>()));
        Run(0.5f);
    }

    /// <summary>Skips the march to a far place.</summary>
    public void Teleport(Vector3 to)
    {
        Hero.Teleport(to, Quaternion.Identity);
        Run(0.1f);
    }

    public void Restart() => Session.Restart();

    public void Dispose()
    {
        Session.Dispose();
        Assert.True(Session.Errors.Count == 0, string.Join('\n', Session.Errors.Take(3)));
    }
}
