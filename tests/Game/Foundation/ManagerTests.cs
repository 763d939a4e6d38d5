/*
 * Adds managers and scenes to a bare world and steps it, since duplicates are removed and routines
 * advance as the world steps. One test follows `TimeManager.Instance` from two candidates, through
 * a replacement made on demand, to null after quitting. The other drives a `SceneController`
 * through routines that run on `host`, a component in the boot scene.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

/// <summary>How managers are found, and what a change of scene does to them.</summary>
public sealed class ManagerTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    [Fact]
    public void Of_several_managers_the_first_stays_and_a_missing_one_is_made()
    {
        var (first, second) = (_test.Add(new TimeManager()), _test.Add(new TimeManager()));
        // The first one added is the instance even before the step that destroys the second.
        Assert.Same(first, TimeManager.Instance);
        _test.Step();
        Assert.Same(first, TimeManager.Instance);
        Assert.False(second.Exists);
        Assert.Contains("but 2 were found", Assert.Single(_test.Log));

        first.Owner.Destroy();
        _test.Step();
        Assert.Equal($"(Singleton){typeof(TimeManager).FullName}", TimeManager.Instance.Owner.Name);

        // After quitting, a lookup logs a message and gives null instead of making another
        // manager.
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

        // With nothing but the boot scene loaded, unloading has nothing to take, but the routine
        // must still finish.
        Complete(scenes.UnloadLastScene());
        Complete(scenes.LoadScene("Level"));
        Assert.True(rock.IsActive);
        Assert.Same(boot, World.Scenes.Active);

        Complete(scenes.UnloadLastScene());
        // The first call takes "Level"; this one finds only the boot scene and must spare it,
        // along with `host`.
        Complete(scenes.UnloadLastScene());
        Assert.Equal((false, true, true), (rock.Exists, manager.Exists, host.Exists));

        void Complete(IEnumerable<Wait> steps)
        {
            var routine = host.StartRoutine(steps);
            // Two steps must be enough to finish the routine.
            _test.Step(2);
            Assert.False(routine.IsRunning);
        }
    }

    public void Dispose() => _test.Dispose();
}
