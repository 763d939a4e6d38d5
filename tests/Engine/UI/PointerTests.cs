/*
 * Checks how presses, releases and moves reported to the input turn into button clicks, joystick
 * tilt and slider values. xUnit builds a new instance for each case, so the constructor lays out a
 * fresh scene and the click and pulse counters start at zero. A test reports input through Click,
 * Drag or the input state itself, and nothing is asserted about its effect until the world has
 * stepped. Several reports may be queued before one step, and some tests depend on their being
 * handled singly and in order.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.UI;

/// <summary>A screen with a joystick, and over it a window: a card with one button in its middle.</summary>
public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Window positions, with y growing upwards. In a 1280 by 720 window the button covers x 590 to
    /// 690 and y 335 to 385, and the card x 440 to 840 and y 210 to 510, so OnCard is on the card
    /// but 75 above the button's top edge.
    /// </summary>
    private static readonly Vector2 OnButton = new(640, 360);
    private static readonly Vector2 OnCard = new(640, 460);
    private static readonly Vector2 Right = new(200, 0);

    private readonly TestWorld _test = new();
    private readonly AnimatedView _window = new() { Style = ViewStyle.Pop };
    /// <summary>
    /// The stick has a view of its own, so that a test can hide it while the window stays open.
    /// </summary>
    private readonly AnimatedView _stickView = new();
    private readonly CanvasGroup _group = new();
    private readonly Joystick _stick = new() { Knob = new UiRect(Place.Center) };
    private readonly Button _button;
    private readonly SceneObject _screen;
    private int _clicks;
    private int _pulses;

    public PointerTests()
    {
        _button = new Button { RefusalFeedback = [new HapticStep(HapticPulse.Selection)] };
        // This handler is the first on the button, so it has counted the click before any handler
        // that a test adds.
        _button.Clicked += () => _clicks++;
        _screen = _test.World.Add(new SceneObject("Screen")
        {
            new Canvas(),
            new SceneObject("Stick") { _stickView, new SceneObject("Base") { new UiRect(Place.BottomLeft.Sized(100)), _stick } },
            new SceneObject("Card")
            {
                new UiRect(Place.Center.Sized(400, 300)), _window, _group, new Image { BlocksPointer = true },
                new SceneObject("Button") { new UiRect(Place.Center.Sized(100, 50)), _button },
            },
        });
        _test.World.Haptics.Pulsed += _ => _pulses++;
        // A plain Show passes through Showing first; forcing it makes the button clickable before
        // the world has stepped.
        _window.Show(force: true);
        _stickView.Show(force: true);
    }

    private InputState Input => _test.World.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Only_a_press_and_a_release_inside_make_a_click_even_within_one_frame()
    {
        Click(OnButton, OnCard);
        Click(OnCard, OnButton);
        // The secondary press and release are both on the button, so only their being secondary
        // keeps them from counting.
        Input.ReportPress(OnButton, PointerButton.Secondary);
        Input.ReportRelease(OnButton, PointerButton.Secondary);
        Input.ReportPress(OnButton);
        _test.Step();
        // Rearming between a press and its release drops the press, so the release on the same
        // button is no click.
        _test.World.Ui.RearmPointer();
        Input.ReportRelease(OnButton);
        _test.Step();
        Assert.Equal(0, _clicks);

        Click(OnButton, OnButton);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_pressed_button_neither_slips_from_under_the_pointer_nor_touches_its_objects_scale()
    {
        // The button's right edge is 50 from its middle, so this point is 1 inside it. If the
        // press or the loop shrank the area that takes the pointer to less than 49/50 of its
        // width, the release would miss.
        var nearEdge = OnButton + new Vector2(49, 0);
        _button.StartLoop();
        Input.ReportPress(nearEdge);
        _test.Run(1);
        Input.ReportRelease(nearEdge);
        _test.Step();

        Assert.Equal((1, Vector3.One), (_clicks, _button.Owner.LocalScale));
    }

    [Theory]
    [InlineData("off")]
    [InlineData("hiding")]
    [InlineData("faded")]
    [InlineData("shrunk")]
    [InlineData("inactive")]
    [InlineData("group off")]
    [InlineData("covered")]
    public void A_button_takes_no_click_when_it_is(string state)
    {
        // Shows that the button could be clicked beforehand, so that the refusal below is due to
        // the change alone.
        Assert.True(_button.IsClickable);
        Action change = state switch
        {
            "off" => () => _button.Interactable = false,
            "hiding" => () => _window.Hide(),
            "faded" => () => _group.Alpha = 0,
            "shrunk" => () => _button.Owner.LocalScale = Vector3.Zero,
            "inactive" => () => _button.Owner.SetActive(false),
            "group off" => () => _group.Interactable = false,
            _ => () => _screen.Add(new SceneObject("Backdrop") { new Image { BlocksPointer = true } }),
        };
        change();

        Assert.False(_button.IsClickable);
        Click(OnButton, OnButton);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_double_click_on_a_button_that_closes_its_window_acts_once()
    {
        _button.Clicked += () => _window.Hide();
        // Both clicks are queued before a single step, so the second must be refused because the
        // first has begun to hide the window, with no frame in between.
        Input.ReportPress(OnButton);
        Input.ReportRelease(OnButton);
        Click(OnButton, OnButton);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_failing_action_is_logged_with_its_button_and_stops_no_other()
    {
        _button.Clicked += () => throw new InvalidOperationException();
        _button.Clicked += () => _clicks += 10;
        Click(OnButton, OnButton);

        // One from the constructor's handler and ten from the one added after the handler that
        // throws; a plain multicast call would have ended at the exception and left 1.
        Assert.Equal(11, _clicks);
        Assert.Contains("Card/Button", Assert.Single(_test.TakeErrors()));
    }

    [Fact]
    public void A_refusal_is_felt_unless_the_interface_is_muted()
    {
        _button.Interactable = false;
        Click(OnButton, OnButton);
        _test.World.Ui.Muted = true;
        Click(OnButton, OnButton);

        Assert.Equal(1, _pulses);
    }

    [Fact]
    public void A_view_comes_and_goes_while_the_game_clock_stands_still()
    {
        _test.World.Clock.TimeScale = 0;
        _window.Hide();
        _test.Run(1);
        // Hiding leaves the button's object active; only its visibility goes.
        Assert.Equal((Visibility.Hidden, true, false), (_window.Visibility, _button.IsActive, _button.IsVisible));

        _window.Show();
        Assert.Equal(Visibility.Showing, _window.Visibility);
        _test.Run(1);
        Assert.Equal((Visibility.Visible, true), (_window.Visibility, _button.IsVisible));
    }

    /// <summary>
    /// A click goes to the button under the pointer even through what the button holds, such as its icon, and of two screens
    /// of one order to the one that is drawn over the other.
    /// </summary>
    [Theory]
    [InlineData("through its icon")]
    [InlineData("under another screen")]
    public void A_click_goes_to_the_button_that_is_seen(string where)
    {
        var clicks = 0;
        if (where == "through its icon")
        {
            _button.Owner.Add(new SceneObject("Icon") { new UiRect(Place.Fill), new Image { BlocksPointer = true } });
        }
        else
        {
            var over = new Button();
            over.Clicked += () => clicks++;
            // Neither canvas is given an order, so the two are equal and the one added later is
            // drawn on top.
            _test.World.Add(new SceneObject("Over") { new Canvas(), new SceneObject("Cover") { new UiRect(Place.Fill), over } });
        }

        Click(OnButton, OnButton);

        Assert.Equal(where == "through its icon" ? (1, 0) : (0, 1), (_clicks, clicks));
    }

    [Fact]
    public void A_press_on_nothing_with_no_stick_to_take_it_does_nothing()
    {
        _stickView.Hide();
        _test.Step();

        // The point is (1040, 460), 200 beyond the card's right edge.
        Click(OnCard + Right * 2, OnCard + Right * 2);

        Assert.Equal((0, Vector2.Zero), (_clicks, _stick.Direction));
    }

    [Fact]
    public void A_second_press_lets_go_of_what_the_first_held()
    {
        // Drag reports no release, so the stick is still held when the next press comes.
        Drag(OnCard, Right);
        Assert.Equal(Vector2.UnitX, _stick.Direction);

        // The release of the first press went astray.
        Input.ReportPress(OnButton);
        _test.Step();
        Assert.Equal(Vector2.Zero, _stick.Direction);

        Input.ReportRelease(OnButton);
        _test.Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_steers_from_a_card_but_not_from_a_button()
    {
        Drag(OnButton, Right);
        Assert.Equal(Vector2.Zero, _stick.Direction);

        Drag(OnCard, Right);
        Assert.Equal(Vector2.UnitX, _stick.Direction);

        // The base has trailed the pointer, so half the way back is enough to turn round.
        Input.ReportMove(OnCard + Right / 2);
        _test.Step();
        Assert.True(_stick.Direction.X < 0);

        Input.ReportRelease(OnButton);
        _test.Step();
        Assert.Equal((Vector2.Zero, 0), (_stick.Direction, _clicks));
    }

    /// <summary>
    /// The stick tilts by the share of its travel that the pointer went, in canvas units whatever the window's size, past a
    /// small tremor; it is drawn where the drag began, and trails the pointer that goes too far.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 28, 0.5f)]
    [InlineData(3840, 2160, 28, 0.5f)]
    [InlineData(3840, 2160, 4, 0)]
    [InlineData(1280, 720, 56, 1)]
    [InlineData(2560, 1440, 120, 1)]
    public void A_drag_tilts_the_stick_by_its_share_of_the_travel_in_any_window(int width, int height, float units, float tilt)
    {
        _test.World.Display.Size = new(width, height);
        var scale = _screen.Get<Canvas>().Scale;
        // Starts 100 canvas units above the middle, which is on the card and clear of the button
        // at any scale.
        var from = new Vector2(width, height) / 2 + new Vector2(0, 100 * scale);

        Drag(from, new(units * scale, 0));

        Assert.Equal(tilt, _stick.Direction.X, 0.001f);
        Assert.Equal(0, _stick.Direction.Y);
        Assert.Equal(tilt * 56, _stick.Knob.AnchoredPosition.X, 0.01f);
        // In canvas units the base follows only beyond 1.6 times the travel of 56: a drag of 120
        // pulls it 120 − 89.6 = 30.4, then scaled to window pixels. A drag within the tremor is
        // excused from the check of where the stick is drawn.
        var trailed = MathF.Max(units - 1.6f * 56, 0) * scale;
        var drawnAt = UiFrame.Of(_stick.Owner)!.Value.Bounds.Center;
        Assert.True(Vector2.Distance(from + new Vector2(trailed, 0), drawnAt) < 0.5f || tilt == 0, $"It is drawn at {drawnAt}.");
    }

    [Fact]
    public void Hiding_the_joystick_stops_the_drag_for_good_and_the_keys_until_it_is_back()
    {
        // The keys point up and the drag right, so the direction tells which of the two is
        // steering.
        Input.Stick = Vector2.UnitY;
        Drag(OnCard, Right);
        Assert.Equal(Vector2.UnitX, _stick.Direction);

        _stickView.Hide();
        _test.Step();
        Assert.Equal(Vector2.Zero, _stick.Direction);

        _stickView.Show();
        _test.Step();
        // The pointer was never released, yet the keys steer now: the hidden stick let go of the
        // drag and does not take it up again.
        Assert.Equal(Vector2.UnitY, _stick.Direction);
    }

    [Theory]
    [InlineData(100, true, false, new[] { 15f, 20 })]
    [InlineData(110, true, false, new[] { 15.5f, 20 })]
    [InlineData(110, true, true, new[] { 16f, 20 })]
    [InlineData(110, false, false, new float[0])]
    public void A_draggable_slider_follows_the_pointer_within_its_range(
        float at, bool draggable, bool wholeNumbers, float[] expected)
    {
        var slider = new Slider { Min = 10, Max = 20, Draggable = draggable, WholeNumbers = wholeNumbers };
        var values = new List<float>();
        slider.Changed += values.Add;
        _screen.Add(new SceneObject("Slider") { new UiRect(Place.BottomLeft.Sized(200, 20)), slider });

        // The track is 200 wide for a range of 10, so a press at 110 gives 10 + 110 / 200 × 10 =
        // 15.5, or 16 in whole numbers. The move ends at 310, past the track, and is held to 20.
        // Press and move raise Changed separately though they share a step.
        Drag(new(at, 10), Right);

        Assert.Equal(expected, values);
    }

    private void Click(Vector2 press, Vector2 release)
    {
        Input.ReportPress(press);
        Input.ReportRelease(release);
        _test.Step();
    }

    private void Drag(Vector2 from, Vector2 by)
    {
        // Leaves the pointer down; a test that needs the drag to end must report the release
        // itself.
        Input.ReportPress(from);
        Input.ReportMove(from + by);
        _test.Step();
    }
}
