/*
 * Checks the order in which an event bus calls its handlers and what happens when they change the
 * bus or throw during a raise. Handlers append to the shared _heard string, so its text shows who
 * ran and in which order. The world is made anew for each test case and disposed after it.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.Events;

public sealed class EventBusTests : IDisposable
{
    private const string Bell = "Bell";

    private readonly TestWorld _test = new();
    private string _heard = "";

    private EventBus Bus => _test.World.Bus;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Handlers run newest first, so an undisturbed raise reads "cba". When b removes a, which has
    /// yet to run, a is skipped at once and both raises read "cb". When b removes c, which has
    /// already run, only the second raise changes, to "ba".
    /// </summary>
    [Theory]
    [InlineData('a', "cb" + "cb")]
    [InlineData('b', "cba" + "ca")]
    [InlineData('c', "cba" + "ba")]
    public void A_handler_may_remove_any_handler_during_a_raise(char removedByB, string heardInTwoRaises)
    {
        var handlers = new Dictionary<char, Action>();
        foreach (var name in "abc")
        {
            // The lambda looks up its victim only when it runs, so b can name c before c is
            // registered.
            Bus.Register(Bell, handlers[name] = () =>
            {
                _heard += name;
                if (name == 'b')
                {
                    Bus.Unregister(Bell, handlers[removedByB]);
                }
            });
        }

        Bus.Raise(Bell);
        Bus.Raise(Bell);

        Assert.Equal(heardInTwoRaises, _heard);
    }

    [Fact]
    public void Neither_a_failing_handler_nor_one_added_during_a_raise_disturbs_it()
    {
        Bus.Register(Bell, (int strokes) => { _heard += strokes; });
        // Registered last, this handler runs first, so "3" is heard only if the raise goes on
        // after the exception.
        Bus.Register(Bell, (int _) =>
        {
            Bus.Register(Bell, (int _) => { _heard += "late"; });
            throw new InvalidOperationException();
        });

        Bus.Raise(Bell, 3);

        Assert.Equal("3", _heard);
        Assert.Contains(Bell, Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void A_component_listens_only_while_it_is_enabled()
    {
        var listener = _test.Add(new Listener());
        // Only the raises in the first and third rounds are counted, which makes two.
        foreach (var enabled in (bool[])[true, false, true])
        {
            listener.Enabled = enabled;
            Bus.Raise(Bell);
        }

        Assert.Equal(2, listener.Count);
    }

    private sealed class Listener : Component
    {
        public int Count { get; private set; }

        protected override void OnEnable() => Listen(Bell, () => Count++);
    }
}
