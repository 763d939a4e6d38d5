using Hearthmarch.Playtest;

namespace Hearthmarch.Tests.Support;

/// <summary>An empty world with a data folder of its own. An error in its log that no test took fails the test.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly List<string> _errors = [];
    private readonly TemporaryFolder _data = new();

    public TestWorld(int fps = 60, int seed = 1, bool debug = false)
    {
        FrameLength = 1f / fps;
        World = new World(new WorldSettings
        {
            Seed = seed,
            Debug = debug,
            DataDirectory = _data.FullName,
            LogSink = Record,
            Pause = Pauses.Add,
        });
    }

    public World World { get; }

    public float FrameLength { get; }

    public List<string> Log { get; } = [];

    /// <summary>The waits that the game asked for outside the frames. Tests count them; nobody sleeps.</summary>
    public List<TimeSpan> Pauses { get; } = [];

    /// <summary>Wakes a component on a new object.</summary>
    public T Add<T>(T component, Vector3 at = default)
        where T : Component
    {
        World.Add(new SceneObject(typeof(T).Name, at) { component });
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameLength);
        }
    }

    /// <summary>All that the world's renderers would draw now.</summary>
    public DrawItem[] Drawn()
    {
        var list = new DrawList();
        list.Begin(Quaternion.Identity);
        foreach (var renderer in World.All<Renderer>())
        {
            renderer.Submit(list);
        }

        return [.. list.Items];
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds / FrameLength));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        _data.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Take(3)));
    }

    private void Record(LogLevel level, string message) => (level == LogLevel.Error ? _errors : Log).Add(message);
}
