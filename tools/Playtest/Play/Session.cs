using Hearthmarch.Content;

namespace Hearthmarch.Playtest.Play;

/// <summary>The shipped game with no display and a data folder of its own, stepped as fast as the machine goes.</summary>
internal sealed class Session : IDisposable
{
    private const float LongestStart = 5;

    /// <summary>Each restart takes another seed, as the real program does.</summary>
    private const int SeedStride = 7919;

    private readonly TemporaryFolder _data = new();
    private readonly WorldSettings _settings;
    private int _starts;

    /// <param name="prepare">Changes a new player's record before the game first starts from it.</param>
    /// <param name="assets">A folder to take the tables from, instead of the shipped one.</param>
    public Session(int seed = 1, int fps = 60, Action<PlayerData>? prepare = null, string? assets = null)
    {
        _settings = new WorldSettings
        {
            Seed = seed,
            DataDirectory = _data.FullName,
            LogSink = Outcome.ErrorsInto(Errors),
            Pause = Pauses.Add,
        };
        _settings = _settings with { AssetDirectory = assets ?? _settings.AssetDirectory };
        FrameLength = 1f / fps;
        if (prepare != null)
        {
            Saves.Write(_data.FullName, prepare);
        }

        Start();
    }

    /// <summary>Raised for each restart's new world, before its first frame.</summary>
    public event Action<World>? Restarted;

    /// <summary>Raised before each frame, whoever asks for it.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for an onlooker.</summary>
    public event Action? Stepped;

    public World World { get; private set; } = null!;

    public float FrameLength { get; }

    /// <summary>Game time over all runs.</summary>
    public double Seconds { get; private set; }

    public List<string> Errors { get; } = [];

    /// <summary>The waits that the game asked for outside the frames, which a session that outruns the clock skips.</summary>
    public List<TimeSpan> Pauses { get; } = [];

    public Character Hero => World.Find<Character>() ?? throw new InvalidOperationException("There is no hero.");

    /// <summary>The hero's.</summary>
    public Might Might => Hero.Owner.Get<Might>();

    public void Step() => Step(FrameLength);

    public void Step(float frameLength)
    {
        Stepping?.Invoke();
        World.Step(frameLength);
        Seconds += World.Clock.DeltaTime;
        Stepped?.Invoke();
    }

    public void Run(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Scalar.Round(seconds / FrameLength); frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    /// <summary>Closes the game as a player would, and starts it again from its save.</summary>
    public void Restart()
    {
        World.Quit();
        Start();
    }

    /// <summary>Starts again from whatever is on the disk, as after a power cut.</summary>
    public void Crash() => Start();

    public void Dispose() => _data.Dispose();

    private void Start()
    {
        World = new World(_settings with { Seed = _settings.Seed + SeedStride * _starts++ });
        Restarted?.Invoke(World);
        HearthmarchGame.Start(World);
        if (!RunUntil(() => World.Find<LoadingUi>()?.Owner.Get<AnimatedView>().Visibility == Visibility.Hidden, LongestStart))
        {
            throw new InvalidOperationException($"The game never got past its loading view. {Errors.FirstOrDefault()}");
        }
    }
}
