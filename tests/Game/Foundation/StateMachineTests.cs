/*
 * Runs a `StateMachine` in a test world, whose steps drive its loop, and compares the order of
 * events noted in `_calls`. `Named` makes states that note when they run and when they are left,
 * `Slow` is one that takes a second, and `Gate` is a link the test opens by hand. Nothing runs
 * until the world is stepped, so calls made before the first step show what the machine does at
 * once.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly StateMachine _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void A_chain_plays_each_state_in_turn_by_its_first_open_link()
    {
        var (first, second, third) = (Named("first"), Named("second"), Named("third"));
        var gate = new Gate(third, _calls);
        // This gate stays closed, so the open link after it is taken; its own list keeps its calls
        // out of `_calls`.
        first.AddLink(new Gate(third, []));
        first.AddLink(new Link(second));
        second.AddLink(gate);
        // The same gate is added twice, yet it must be enabled and disabled just once.
        second.AddLink(gate);

        _machine.Run(first);
        _test.Step(10);
        Assert.Same(second, _machine.CurrentState);
        gate.IsOpen = true;
        _test.Step(10);

        // The links are enabled before their state runs and disabled after it is left. The third
        // state has no link, so it isn't left.
        Assert.Equal(["first ran", "first left", "enabled", "second ran", "second left", "disabled", "third ran"], _calls);
    }

    [Fact]
    public void A_state_that_replaces_a_running_one_is_not_taken_for_finished()
    {
        var slow = new Slow();
        slow.AddLink(new Link(Named("next")));
        _machine.Run(Named("first"));

        // No step has passed, so "first" is left without having run.
        _machine.SetCurrentState(slow);
        _test.Run(0.5f);
        // Half a second in, `Slow` is still busy; taking the end of "first" for its own would
        // already have run "next".
        Assert.Equal(["first left"], _calls);

        _test.Run(1);
        Assert.Equal(["first left", "next ran"], _calls);
    }

    [Fact]
    public void Stopping_leaves_the_state_and_ends_the_one_loop()
    {
        var first = Named("first");
        first.AddLink(new Link(Named("second")));
        _machine.Run(first);
        // A second call while the machine runs must not start another loop, which would go on
        // after `Stop`.
        _machine.Run();

        _machine.Stop();
        _test.Step(10);

        Assert.False(_machine.IsRunning);
        Assert.Equal(["first left"], _calls);
    }

    [Fact]
    public void A_missing_state_is_an_error()
    {
        Assert.Throws<ArgumentNullException>("state", () => _machine.SetCurrentState(null!));
        Assert.Equal("CurrentState is null!", Assert.Throws<InvalidOperationException>(_machine.Skip).Message);
    }

    public void Dispose() => _test.Dispose();

    private State Named(string name) => new(() => _calls.Add($"{name} ran"), () => _calls.Add($"{name} left"));

    private sealed class Slow : AbstractState
    {
        public override IEnumerable<Wait> Execute() => [Wait.Seconds(1)];
    }

    private sealed class Gate(IState next, List<string> calls) : ILink
    {
        public bool IsOpen { get; set; }

        /// <summary>
        /// The next state is handed out even while the gate is closed; the returned value says
        /// whether it may be entered.
        /// </summary>
        public bool Validate(out IState nextState)
        {
            nextState = next;
            return IsOpen;
        }

        public void Enable() => calls.Add("enabled");

        public void Disable() => calls.Add("disabled");
    }
}
