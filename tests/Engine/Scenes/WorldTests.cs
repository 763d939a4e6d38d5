/*
 * Checks the life of objects and components in a world: creation, the phases of a frame,
 * destruction, parenting, scenes, events and allocation. Many tests add Probe components, which
 * write their hooks into the shared _calls list, then step the world and compare the list with the
 * order expected. Destruction and the unloading of a scene are carried out when the world is
 * stepped, so tests step before they look for the result. The world and the list are new for each
 * test.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Scenes;

public sealed class WorldTests : IDisposable
{
    // A frame a little longer than a physics step holds exactly one, for the first few dozen frames.
    private readonly TestWorld _test = new(fps: 49);
    private readonly List<string> _calls = [];

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled()
    {
        // The child is listed before the root's own probe, yet the root's probe is created first:
        // an object's own components come before its children. What is inactive is created with
        // the rest but not enabled.
        World.Add(new SceneObject("Root")
        {
            new SceneObject("Child") { Probe("child"), new SceneObject("Off", active: false) { Probe("off") } },
            Probe("root"),
        });

        Assert.Equal(["root create", "child create", "off create", "root enable", "child enable"], _calls);
    }

    /// <summary>
    /// The destroy is asked for before the frame begins, yet the object goes through the whole
    /// frame and is disabled and destroyed only after the late phase.
    /// </summary>
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        var probe = _test.Add(Probe("it"));
        // The routine runs up to its first wait now and does its work in the next frame, after the
        // frame hooks and before the tweens.
        probe.StartRoutine(NextFrame(() => _calls.Add("routine")));
        probe.After(0, () => _calls.Add("tween"));
        probe.Owner.Destroy();
        // Drops the create and enable notes, so that the list holds only the frame's own calls.
        _calls.Clear();

        _test.Step();

        Assert.Equal(["it start", "it physics", "it frame", "routine", "tween", "it late", "it disable", "it destroy"], _calls);
        Assert.False(probe.Exists || probe.Owner.Exists);
        Assert.Empty(World.All<Probe>());
    }

    [Fact]
    public void Destroying_an_object_destroys_its_whole_tree_and_nothing_beside_it()
    {
        var root = World.Add(new SceneObject("Root")
        {
            Probe("root"),
            new SceneObject("Child") { Probe("child"), new SceneObject("Grandchild") { Probe("grandchild") } },
        });
        var sibling = _test.Add(Probe("sibling"));
        // Taken before the destroy, so that each object can still be examined once it is gone.
        SceneObject[] tree = [root, root.Children[0], root.Children[0].Children[0]];
        _test.Step();
        _calls.Clear();

        root.Destroy();
        _test.Step();

        Assert.All(tree, node => Assert.False(node.Exists, $"{node} outlived its parent."));
        Assert.All(tree, node => Assert.All(node.Components, component => Assert.False(component.Exists)));
        // The filter leaves out the disable notes and the frame's other calls. Parents are
        // destroyed before their children.
        Assert.Equal(
            ["root destroy", "child destroy", "grandchild destroy"],
            _calls.Where(call => call.EndsWith("destroy", StringComparison.Ordinal)));
        Assert.True(sibling.Exists && sibling.IsActive);
        Assert.Same(sibling, Assert.Single(World.All<Probe>()));
    }

    [Fact]
    public void What_is_destroyed_during_a_frame_goes_at_its_end_in_the_order_asked()
    {
        var (first, second) = (_test.Add(Probe("a")), _test.Add(Probe("b")));
        first.Then = hook =>
        {
            // The first probe asks for the second to go before itself, so the expected order
            // differs from the order in which they were added.
            if (hook == "frame")
            {
                second.Owner.Destroy();
                first.Owner.Destroy();
            }
        };

        _test.Step();

        Assert.Equal(["b destroy", "a destroy"], _calls.Where(call => call.EndsWith("destroy", StringComparison.Ordinal)));
        Assert.False(first.Owner.Exists || second.Owner.Exists);
        Assert.Equal(0, World.All<Probe>().Count);
    }

    [Fact]
    public void A_component_added_to_an_awake_object_wakes_at_once_and_may_go_without_it()
    {
        var owner = World.Add(new SceneObject("Owner"));
        var late = owner.Add(Probe("late"));
        var off = owner.Add(Probe("off"));
        off.Enabled = false;
        Assert.Equal(["late create", "late enable", "off create", "off enable", "off disable"], _calls);
        // The world's list holds enabled components only, so the one switched off is missing
        // although it still exists.
        Assert.Equal(1, World.All<Probe>().Count);

        _test.Step();
        // Skips the five notes checked above. The component that is off gets no start, which waits
        // until it is first enabled for a frame.
        Assert.Equal(["late start", "late physics", "late frame", "late late"], _calls[5..]);
        _calls.Clear();
        off.Enabled = true;
        _test.Step();
        // The late starter gets its start before the physics phase and then takes its turn after
        // the older component in each phase.
        Assert.Equal(["off enable", "off start", "late physics", "off physics", "late frame"], _calls[..5]);
        _calls.RemoveRange(0, _calls.Count - 2);

        late.Destroy();
        _test.Step();
        // Destruction closes the frame, so its note comes after the late call of the component
        // that stays.
        Assert.Equal("late destroy", _calls[^1]);
        Assert.True(owner.Exists && owner.IsActive);
        Assert.False(late.Exists);
        Assert.Same(off, Assert.Single(owner.Components));
        Assert.Same(off, Assert.Single(World.All<Probe>()));
    }

    [Fact]
    public void An_object_moved_under_another_keeps_its_place_turn_and_size_in_the_world_and_then_goes_with_it()
    {
        var parent = World.Add(new SceneObject("Parent", at: new(5, 0, 0), yaw: 90, scale: 2));
        var node = World.Add(new SceneObject("Node", at: new(1, 2, 3), yaw: 30) { new SceneObject("Leaf", at: Vector3.UnitZ) });
        var leaf = node.Children[0];
        var (position, forward, leafAt) = (node.Position, node.Forward, leaf.Position);

        // Keeping the place in the world means working out new local values: under a parent turned
        // by 90 and scaled by 2, the node's local turn becomes -60 and its local scale 0.5.
        node.SetParent(parent);

        // An object holds its components, so it is compared as itself.
        Assert.Same(parent, node.Parent);
        Assert.Same(node, Assert.Single(parent.Children));
        Assert.DoesNotContain(World.Scenes.Active.Roots, root => root == node);
        Assert.Equal("Parent/Node/Leaf", leaf.ToString());
        Near(position, node.Position);
        Near(position, parent.ToWorld(node.LocalPosition));
        Near(forward, node.Forward);
        Near(Vector3.One, node.Scale);
        Near(leafAt, leaf.Position);

        // The parent turns from 90 to 180, so the node's facing goes from 30 to 120 and its place
        // swings round the parent.
        parent.Yaw = 180;
        Near(parent.ToWorld(node.LocalPosition), node.Position);
        Near(Vector3.UnitZ.TurnedBy(120), node.Forward);
        var (moved, turned) = (node.Position, node.Rotation);

        node.SetParent(null);
        Assert.Null(node.Parent);
        Assert.Equal("Node/Leaf", leaf.ToString());
        Assert.Contains(World.Scenes.Active.Roots, root => root == node);
        Assert.Empty(parent.Children);
        Near(moved, node.Position);
        Near(Vector3.UnitZ.Rotated(turned), node.Forward);
        // Without a parent the local scale is the world scale again, so the 0.5 held under the
        // parent must have been undone.
        Near(Vector3.One, node.LocalScale);

        // A zero vector gives no direction, so the facing stays as it was.
        node.Forward = Vector3.Zero;
        Near(Vector3.UnitZ.Rotated(turned), node.Forward);

        var off = World.Add(new SceneObject("Off", active: false));
        // Being active depends on the parents too: the node and its leaf go inactive under an
        // inactive parent, and come back when the node leaves it.
        node.SetParent(off);
        Assert.False(node.IsActive || leaf.IsActive);
        node.SetParent(null);
        Assert.True(node.IsActive && leaf.IsActive);

        // One built asleep and looked at before it is added is placed anew under its parent.
        var late = new SceneObject("Late", at: Vector3.UnitZ);
        Near(Vector3.UnitZ, late.ToWorld(Vector3.Zero));
        parent.Add(late);
        Near(parent.ToWorld(Vector3.UnitZ), late.Position);
        // The parent stands at (5, 0, 0), turned by 180 and scaled by 2, so one step in front of
        // it is z = -2.
        Near(new(5, 0, -2), late.Position);
    }

    /// <summary>
    /// Turning and scaling round off a little, so places are compared within a small distance and
    /// not for equality.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Each change of an object's own place, turn or size reaches what hangs under it, even where nobody has looked at
    /// the object since the last change. The child hangs one step in front of the parent.
    /// </summary>
    [Theory]
    [InlineData("place", 3, 0, 1)]
    [InlineData("turn", 1, 0, 0)]
    [InlineData("size", 0, 0, 2)]
    public void A_child_follows_each_change_of_its_parent_s_own_place_turn_and_size(string change, float x, float y, float z)
    {
        var parent = World.Add(new SceneObject("Parent") { new SceneObject("Child", at: Vector3.UnitZ) });
        var (child, expected) = (parent.Children[0], new Vector3(x, y, z));
        // Looking at the child first settles its place, so one kept from before the change would
        // show up below as (0, 0, 1).
        Assert.Equal(Vector3.UnitZ, child.Position);

        switch (change)
        {
            case "place": parent.LocalPosition = new(3, 0, 0); break;
            // A yaw of 90 takes +Z to +X, so the child moves from (0, 0, 1) to (1, 0, 0).
            case "turn": parent.LocalRotation = Angles.Yaw(90); break;
            default: parent.LocalScale = new(2); break;
        }

        Assert.True(Vector3.Distance(expected, child.Position) < 1e-5f, $"The child stands at {child.Position}.");
        Assert.True(Vector3.Distance(expected, parent.ToWorld(Vector3.UnitZ)) < 1e-5f);
    }

    /// <summary>
    /// A frame of 5 s counts as 0.1 s of game time, which holds five physics steps of 0.02 s. The
    /// delay of 2 s on the real clock is over by then, while the one on the game clock has 1.9 s to
    /// go.
    /// </summary>
    [Fact]
    public void A_stall_is_a_tenth_of_a_second_on_the_game_clock_but_whole_on_the_real_one()
    {
        var probe = _test.Add(Probe("it"));
        probe.After(2, () => _calls.Add("real"));
        probe.AfterGameTime(2, () => _calls.Add("game"));

        World.Step(5);

        Assert.Equal(0.1f, World.Clock.Time);
        Assert.Equal(5, _calls.Count(call => call == "it physics"));
        Assert.Contains("real", _calls);
        Assert.DoesNotContain("game", _calls);
    }

    [Fact]
    public void Components_that_come_and_go_during_a_frame_make_no_other_miss_or_repeat_its_call()
    {
        var (first, second, _) = (_test.Add(Probe("a")), _test.Add(Probe("b")), _test.Add(Probe("c")));
        first.Then = hook =>
        {
            if (hook == "frame")
            {
                // The frame phase is under way here: a leaves the list after its call, b before
                // its turn, and a new component joins at the end.
                first.Owner.SetActive(false);
                second.Enabled = false;
                _test.Add(Probe("new"));
            }
        };

        _test.Step();

        // The one switched off before its turn loses its call, while c, which follows the two that
        // left, must not be skipped. The newcomer has to wait for its start, so it joins only in
        // the late phase.
        Assert.Equal(["a frame", "c frame"], _calls.Where(call => call.EndsWith("frame", StringComparison.Ordinal)));
        Assert.Equal(["new start", "c late", "new late"], _calls[^3..]);
    }

    [Fact]
    public void A_component_that_is_switched_off_and_on_in_its_own_call_is_not_called_again_in_that_frame()
    {
        var probe = _test.Add(Probe("it"));
        probe.Then = hook =>
        {
            // The limit on notes ends the loop if the component were called again each time it is
            // switched on, so the test would fail and not hang.
            if (hook == "frame" && _calls.Count < 50)
            {
                probe.Enabled = false;
                probe.Enabled = true;
            }
        };

        _test.Step();

        Assert.Single(_calls, "it frame");
    }

    [Fact]
    public void Routines_and_tweens_end_with_their_owner()
    {
        var (destroyed, interrupted) = (_test.Add(Probe("a")), _test.Add(Probe("b")));
        // Routines, tweens and delayed calls share this interface, so one check covers them. Each
        // would last a second if left alone, longer than the 0.6 s after which they must have
        // ended.
        IProgressing[] work =
        [
            destroyed.StartRoutine([Wait.Seconds(1)]),
            destroyed.Owner.TweenScale(2, 1).OnComplete(() => Assert.Fail("A tween outlived its target.")),
            destroyed.After(1, () => Assert.Fail("A delayed call outlived its target.")),
            interrupted.StartRoutine([Wait.Seconds(1)]),
        ];

        destroyed.Owner.Destroy(after: 0.5f);
        _test.Run(0.4f);
        Assert.All(work, item => Assert.True(item.IsRunning));

        interrupted.Owner.SetActive(false);
        // Switching the object on again must not bring its routine back, as the check below
        // includes it.
        interrupted.Owner.SetActive(true);
        _test.Run(0.2f);
        Assert.All(work, item => Assert.False(item.IsRunning));
        // Goes past the one second at which the tween and the delayed call were due, when their
        // callbacks would fail the test.
        _test.Run(1);
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_stops_nothing_else()
    {
        static void Fail() => throw new InvalidOperationException();
        var faulty = Probe("faulty");
        World.Add(new SceneObject("Culprit") { faulty });
        _test.Add(Probe("sound")).After(0, () => _calls.Add("tween"));
        // Set only after the object is added, so create and enable pass without an exception.
        faulty.Then = _ => Fail();
        faulty.StartRoutine(NextFrame(Fail));
        faulty.After(0, Fail);

        _test.Step();

        var errors = _test.TakeErrors();
        // Four come from the start, physics, frame and late hooks, one from the routine and one
        // from the delayed call.
        Assert.Equal(6, errors.Length);
        Assert.All(errors, error => Assert.Contains("Culprit", error));
        // A probe notes its hook before it throws, so the faulty one still appears, and its late
        // call shows that earlier exceptions did not switch it off.
        Assert.Equal(["sound frame", "tween", "faulty late", "sound late"], _calls[^4..]);
    }

    [Fact]
    public void Unloading_a_scene_destroys_all_of_it_but_what_was_kept()
    {
        World.Scenes.Register("Level", () => [new("Lost") { Probe("lost") }, new("Kept") { Probe("kept") }]);
        World.Scenes.LoadAdditive("Level");
        _test.Step();
        var level = World.Scenes.FindLoaded("Level")!;
        var kept = level.Roots[1];
        // Added before the object is kept, to show that children move to the persistent scene
        // along with it.
        kept.Add(new SceneObject("Child"));
        kept.KeepAcrossScenes();
        Assert.Equal((World.Scenes.Persistent, World.Scenes.Persistent), (kept.Scene, kept.Children[0].Scene));

        // Made active so that its unloading also shows which scene takes over: the persistent one.
        World.Scenes.Active = level;

        var unloading = World.Scenes.Unload(level);
        // Unload only asks for it. The scene stays loaded until the next step.
        Assert.True(unloading.IsRunning && level.IsLoaded);
        _test.Step();

        Assert.Contains("lost destroy", _calls);
        Assert.Equal("Kept", Assert.Single(World.All<Probe>()).Owner.Name);
        Assert.False(unloading.IsRunning || level.IsLoaded);
        Assert.Null(World.Scenes.FindLoaded("Level"));
        Assert.Same(World.Scenes.Persistent, World.Scenes.Active);

        // Unloading another scene leaves the active one as it is.
        var (active, other) = (World.Scenes.Create("Active"), World.Scenes.Create("Other"));
        World.Scenes.Active = active;
        World.Scenes.Unload(other);
        _test.Step();
        Assert.Same(active, World.Scenes.Active);
    }

    [Fact]
    public void A_component_hears_none_of_the_events_that_it_listened_to_once_it_is_off_until_it_listens_again()
    {
        var listener = _test.Add(new Listener(_calls));
        World.Bus.Raise("first");
        World.Bus.Raise("second");

        listener.Enabled = false;
        World.Bus.Raise("first");
        World.Bus.Raise("second");
        listener.Enabled = true;
        // Raised once after the return: a handler left from the first time would make it heard
        // twice here.
        World.Bus.Raise("second");

        Assert.Equal(["heard first", "heard second", "heard second"], _calls);
    }

    [Fact]
    public void A_component_switched_off_and_on_again_lets_go_of_what_it_listened_with_before()
    {
        var keeper = _test.Add(new Keeper());
        // Adding the component enabled it once, so ten more rounds give eleven held objects, and
        // only the newest may still be alive.
        for (var i = 0; i < 10; i++)
        {
            keeper.Enabled = false;
            keeper.Enabled = true;
        }

        // Collects what nothing refers to any more, which clears the weak references to it.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal([.. Enumerable.Repeat(false, 10), true], keeper.Kept.Select(kept => kept.IsAlive));
    }

    [Fact]
    public void Pauses_focus_and_the_end_reach_every_active_component_and_no_other()
    {
        _test.Add(Probe("on"));
        _test.Add(Probe("off")).Enabled = false;
        // Drops the notes of creation and of switching, so that only the world's own announcements
        // remain.
        _calls.Clear();

        World.SetPaused(true);
        World.SetPaused(false);
        World.SetFocused(false);
        World.Quit();

        Assert.Equal(["on pause", "on resume", "on blur", "on quit"], _calls);
    }

    /// <summary>A component switched on and off every frame leaves nothing behind in the lists that find it.</summary>
    [Fact]
    public void Switching_a_component_on_and_off_costs_nothing_after_a_while()
    {
        // The list is fetched once and kept, since it follows later changes and fetching it again
        // might allocate.
        var (flicker, all) = (_test.Add(new Bare()), World.All<Bare>());
        void Flicker(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                flicker.Enabled = !flicker.Enabled;
                _test.Step();
            }
        }

        // The first hundred frames let lists and buffers grow to their working size before the
        // measurement. Both counts are even, so the component ends switched on, as the last check
        // needs.
        Flicker(100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Flicker(2000);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, all.Count);
        Assert.Same(flicker, Assert.Single(all));
    }

    [Fact]
    public void Lookups_go_in_hierarchy_order_from_the_object_itself()
    {
        var (top, deep, side) = (Probe("top"), Probe("deep"), Probe("side"));
        var root = World.Add(new SceneObject("Root")
        {
            top,
            new SceneObject("A") { new SceneObject("A1") { deep } },
            new SceneObject("B", tag: "side") { side },
        });
        var (a, a1, b) = (root.Children[0], root.Children[0].Children[0], root.Children[1]);

        Assert.Equal(["Root", "A", "A1", "B"], root.Tree().Select(node => node.Name));
        Assert.Equal([top, deep, side], root.AllInChildren<Probe>());
        // A search down or up begins with the object itself: the root finds its own probe before
        // the deeper one.
        Assert.Equal((top, deep), (root.FindInChildren<Probe>(), a.FindInChildren<Probe>()));
        Assert.Equal((deep, top), (a1.FindInParents<Probe>(), a.FindInParents<Probe>()));
        // Find looks at the object's own components only and gives null when there is none, where
        // Get throws.
        Assert.Null(a.Find<Probe>());
        Assert.Throws<InvalidOperationException>(() => a.Get<Probe>());
        // An object counts as within itself.
        Assert.True(a1.IsWithin(root) && a1.IsWithin(a1));
        Assert.False(b.IsWithin(a) || root.IsWithin(a1));
        Assert.Same(b, World.FindTagged("side"));
        // An inactive object keeps its tag but is not found by it.
        b.SetActive(false);
        Assert.Null(World.FindTagged("side"));
        // The second call returns the same list, with the entry that was added through the first.
        World.Shared<List<int>>().Add(1);
        Assert.Equal([1], World.Shared<List<int>>());
        using var debug = new TestWorld(debug: true);
        Assert.Null(World.Overlay);
        Assert.NotNull(debug.World.Overlay);
    }

    [Fact]
    public void What_already_has_a_place_is_not_added_again_and_a_template_s_prototype_never_wakes()
    {
        var probe = Probe("it");
        var placed = World.Add(new SceneObject("Placed") { probe });

        // The refused add must leave the object where it was, still a root of the active scene, as
        // the check below confirms.
        Assert.Throws<InvalidOperationException>(() => World.Add(new SceneObject("Other")).Add(placed));
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Other").Add(probe));
        Assert.Same(placed, Assert.Single(World.Scenes.Active.Roots, root => root.Name == "Placed"));

        var template = new Template<Probe>(() => new SceneObject("Built") { Probe("built") });
        // The prototype is built once and then reused, while Build makes a new object each time.
        // Neither is added to a world, so no create hook runs.
        Assert.Same(template.Prototype, template.Prototype);
        Assert.NotSame(template.Prototype, template.Build());
        Assert.False(template.Prototype.Owner.IsAwake);
        Assert.DoesNotContain("built create", _calls);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var walker = World.Add(new SceneObject("Walker")
        {
            new Interpolator(), new WorldCanvas(), new Label { Text = "Here" }, new KeptClear(),
        });
        World.Add(new SceneObject("Camera") { new Camera(), new CameraDirector() });
        var view = _test.Add(new VirtualCamera { Follow = walker, FollowOffset = new(0, 0, -10) });
        var joystick = new Joystick { Knob = new(Place.Center) };
        var panel = new SceneObject("Panel") { new UiRect(Place.TopLeft.Sized(200, 80)), new Image(), new Button() };
        World.Add(new SceneObject("Screen") { new Canvas(), joystick, panel });
        // A thousand waits and a tween of 1000 s outlast the forty frames stepped below, so both
        // are at work throughout the measurement.
        view.StartRoutine(Enumerable.Repeat(Wait.NextFrame, 1000));
        walker.TweenScale(2, 1000);
        World.Input.ReportMove(new(100, 100));
        World.Input.Stick = Vector2.UnitX;
        // One list is reused for every frame, so its buffers are counted only while they grow.
        var list = new UiDrawList();

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                _test.Step();
                list.Collect(World);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round pays for buffers and first calls. Only the second is measured.
        Allocated();
        Assert.Equal(0, Allocated());
        // Shows that the interface really was collected, since an empty list would also cost
        // nothing.
        Assert.Equal(2, list.Items.Length);
    }

    private static IEnumerable<Wait> NextFrame(Action action)
    {
        // The action runs when the routine is resumed, not when it is started.
        yield return Wait.NextFrame;
        action();
    }

    /// <summary>
    /// Probes write to one list, so the order of calls across different components can be compared.
    /// </summary>
    private Probe Probe(string name) => new(name, _calls);

    /// <summary>
    /// Has no hooks of its own, so that nothing it does adds to the bytes counted.
    /// </summary>
    private sealed class Bare : Component;

    /// <summary>Listens each time it is switched on with a handler that holds something new, which it watches.</summary>
    private sealed class Keeper : Component
    {
        /// <summary>
        /// Weak references let the test watch the held objects without keeping them alive.
        /// </summary>
        public List<WeakReference> Kept { get; } = [];

        protected override void OnEnable()
        {
            // Made in this method, so no variable of the test itself holds on to it.
            var held = new object();
            Kept.Add(new WeakReference(held));
            // Using the object in the handler ties its life to the handler's: it can be collected
            // only once the bus and the component have let go of the handler.
            Listen("first", () => GC.KeepAlive(held));
        }
    }

    /// <summary>Listens to two events while it is on, and writes down what it hears.</summary>
    private sealed class Listener(List<string> calls) : Component
    {
        protected override void OnEnable()
        {
            Listen("first", () => calls.Add("heard first"));
            Listen("second", () => calls.Add("heard second"));
        }
    }
}
