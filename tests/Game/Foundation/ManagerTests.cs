using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

/// <summary>The parts of the foundation that need no game around them.</summary>
public sealed class ManagerTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Fact]
    public void Of_several_managers_the_first_stays_and_a_missing_one_is_made()
    {
        var (first, second) = (_test.Add(new TimeManager()), _test.Add(new TimeManager()));
        Assert.Same(first, TimeManager.Instance);
        _test.Step();
        Assert.Same(first, TimeManager.Instance);
        Assert.False(second.Exists);
        Assert.Contains("but 2 were found", Assert.Single(_test.Log));

        first.Owner.Destroy();
        _test.Step();
        Assert.Equal($"(Singleton){typeof(TimeManager).FullName}", TimeManager.Instance.Owner.Name);

        World.Quit();
        Assert.Null(TimeManager.Instance);
        Assert.Contains("the application is quitting", _test.Log[^1]);
    }

    [Fact]
    public void Unloading_takes_the_last_scene_but_neither_the_first_nor_a_manager()
    {
        var (boot, host) = (World.Scenes.Active, _test.Add(new ChildTrigger()));
        var (rock, manager) = (new SceneObject("Rock"), new TimeManager());
        World.Scenes.Register("Level", () => [rock, new SceneObject("Time") { manager }]);
        var scenes = new SceneController(boot);
        Assert.Equal("scene is invalid!", Assert.Throws<ArgumentException>(() => scenes.LoadScene("")).Message);

        Complete(scenes.UnloadLastScene());
        Complete(scenes.LoadScene("Level"));
        Assert.True(rock.IsActive);
        Assert.Same(boot, World.Scenes.Active);

        Complete(scenes.UnloadLastScene());
        Complete(scenes.UnloadLastScene());
        Assert.Equal((false, true, true), (rock.Exists, manager.Exists, host.Exists));

        void Complete(IEnumerable<Wait> steps)
        {
            var routine = host.StartRoutine(steps);
            _test.Step(2);
            Assert.False(routine.IsRunning);
        }
    }

    [Fact]
    public void A_slow_game_lowers_the_render_scale_in_two_steps_and_never_raises_it()
    {
        _test.Add(new DynamicResolutionScaling { _minScale1 = 0.8f, _minScale2 = 0.5f });

        // The checks come at 2, 7, 27, 47 and 67 seconds.
        Assert.Equal(1, ScaleAt(seconds: 2.5f, fps: 26));
        Assert.Equal(1, ScaleAt(seconds: 6.5f, fps: 20));
        Assert.Equal(0.8f, ScaleAt(seconds: 26.5f, fps: 20));
        Assert.Equal(0.5f, ScaleAt(seconds: 28, fps: 20));
        Assert.Equal(0.5f, ScaleAt(seconds: 48, fps: 20));
        Assert.Equal(0.5f, ScaleAt(seconds: 68, fps: 60));

        float ScaleAt(float seconds, int fps)
        {
            while (World.Clock.Time < seconds)
            {
                World.Step(1f / fps);
            }

            return World.Display.RenderScale;
        }
    }

    [Fact]
    public void One_long_stall_does_not_blur_the_picture_for_good()
    {
        _test.Add(new DynamicResolutionScaling());
        _test.Run(1);
        World.Step(30);
        _test.Run(30);
        Assert.Equal(1, World.Display.RenderScale);
    }

    [Theory]
    [InlineData(" https://example.org/privacy \nthe rest is ignored", "https://example.org/privacy")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("../privacy.html", null)]
    [InlineData("ssh://example.org", null)]
    public void The_privacy_setting_may_only_name_a_web_page(string setting, string? opened)
    {
        var folder = World.Settings.DataDirectory;
        File.WriteAllText(Path.Combine(folder, "address"), setting);
        Assert.Equal(opened, PrivacyAddress.Read(folder, "address", World.Log)?.AbsoluteUri);
        Assert.Equal(opened == null ? 1 : 0, _test.TakeErrors().Length);
    }

    [Fact]
    public void Without_a_setting_it_is_the_shipped_page_wherever_the_game_is_installed()
    {
        var folder = Path.Combine(World.Settings.DataDirectory, "Игры #1", "100%25 fun");
        var address = PrivacyAddress.Read(folder, "no such file", World.Log)!;
        Assert.Equal(Path.Combine(folder, "privacy.html"), new Uri(address.AbsoluteUri).LocalPath);
    }

    [Fact]
    public void A_shuffle_draws_only_when_it_is_walked_and_reaches_every_order()
    {
        int[] items = [1, 2, 3];
        var shuffled = items.Shuffle(rng: null);
        Assert.Null(new List<string>().GetRandomElement());
        Assert.Equal(new RandomSource(World.Settings.Seed).Range(0, 1_000_000), World.Random.Range(0, 1_000_000));

        var orders = Enumerable.Range(0, 100).Select(_ => string.Concat(shuffled)).Distinct().Order();
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders);
        Assert.Equal([1, 2, 3], items);
    }

    public void Dispose() => _test.Dispose();
}
