using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Engine.UI;

public sealed class CanvasTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1280, 720, 1070, 620, 1250, 690)]
    [InlineData(3840, 2160, 3210, 1860, 3750, 2070)]
    [InlineData(2560, 720, 2350, 620, 2530, 690)]
    [InlineData(540, 960, 22.5f, 7.5f, 517.5f, 60)]
    public void Rectangles_keep_their_place_in_any_window(int width, int height, float left, float bottom, float right, float top)
    {
        var inner = new UiRect(Place.Fill.Inset(10));
        var outer = new UiRect(Place.TopRight.Sized(200, 90).Moved(-20, -20)) { Portrait = Place.Bottom.Tall(90).Across(20) };
        World.Add(new SceneObject("Screen") { new Canvas(), outer, new SceneObject("Inner") { inner } });

        World.Display.Size = new(width, height);
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), inner.ScreenRect);

        inner.Owner.LocalScale = Vector3.Zero;
        inner.ScreenPosition = new(300, 400);
        Assert.True(Vector2.Distance(new(300, 400), inner.ScreenPosition) < 0.01f);
    }

    /// <summary>
    /// A rectangle that is scaled or turned does so about its origin, and one that is zoomed about its pivot, which then
    /// draws its contents as much larger; each stays where it was placed.
    /// </summary>
    [Theory]
    [InlineData("scaled", 50, 75, 250, 175, 1)]
    [InlineData("scaled from its corner", 100, 100, 300, 200, 1)]
    [InlineData("zoomed", 100, 100, 300, 200, 2)]
    [InlineData("turned", 125, 75, 175, 175, 1)]
    [InlineData("left alone", 100, 100, 200, 150, 1)]
    public void A_rectangle_grows_and_turns_about_its_own_point(
        string change, float left, float bottom, float right, float top, float restingScale)
    {
        var place = Place.BottomLeft.Sized(100, 50).Moved(100, 100);
        var rect = new UiRect(change == "zoomed" ? place.Zoomed(2) : place)
        {
            Origin = change == "scaled from its corner" ? Vector2.Zero : UiRect.Middle,
        };
        var panel = new SceneObject("Panel") { rect, new Image() };
        World.Add(new SceneObject("Screen") { new Canvas(), panel });
        if (change.StartsWith("scaled", StringComparison.Ordinal))
        {
            panel.LocalScale = new(2, 2, 1);
        }
        else if (change == "turned")
        {
            panel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        }

        var frame = UiFrame.Of(panel)!.Value;

        var (min, max) = (frame.Bounds.Min, frame.Bounds.Max);
        Assert.True(
            Vector2.Distance(new(left, bottom), min) < 0.01f && Vector2.Distance(new(right, top), max) < 0.01f,
            $"It covers {min} to {max}.");
        Assert.Equal(restingScale, frame.RestingScale);
    }

    [Fact]
    public void Labels_in_the_world_are_drawn_far_to_near_under_the_screen_and_only_where_they_can_be_seen()
    {
        var fog = new Material("Fog");
        fog.SetFloat(FogCircle.ClearShare, 0.5f);
        World.Add(new SceneObject("Fog", scale: 120) { new FogCircle { Material = fog } });
        _test.Add(new Camera());
        World.Add(new SceneObject("Screen")
        {
            new Canvas(),
            new SceneObject("Shown") { new Label { Text = "screen" } },
            new SceneObject("Hidden") { new AnimatedView(), new Label { Text = "hidden" } },
        });
        Sign("near", new(0, 0, 10)).Owner.Add(Signpost("far", new(0, 0, 10)));
        Label[] unseen = [Sign("fogged", new(0, 0, 35)), Sign("behind", new(0, 0, -10)), Sign("aside", new(20, 0, 10))];

        var list = new UiDrawList();
        list.Collect(World);

        Assert.Equal(["far", "near", "screen"], list.Items.ToArray().Select(item => ((Label)item.Graphic).Text));
        Assert.All(unseen, label => Assert.False(label.IsVisible));
    }

    [Fact]
    public void Pointers_lie_beneath_the_labels_in_the_world_and_a_window_hides_both()
    {
        _test.Add(new Camera());
        var window = new AnimatedView { HidesWorld = true };
        World.Add(new SceneObject("Screen")
        {
            new Canvas(),
            new SceneObject("Pointer") { new WorldLayer(), new Label { Text = "pointer" } },
            new SceneObject("Window") { window, new Label { Text = "window" } },
        });
        var sign = Sign("sign", new(0, 0, 10));
        var list = new UiDrawList();

        list.Collect(World);
        Assert.Equal(["pointer", "sign"], list.Items.ToArray().Select(item => ((Label)item.Graphic).Text));
        window.Show(force: true);
        list.Collect(World);
        Assert.Equal(["window"], list.Items.ToArray().Select(item => ((Label)item.Graphic).Text));
        Assert.False(sign.IsVisible);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void A_label_in_the_world_keeps_its_size_at_any_distance_in_any_window(int width, int height)
    {
        World.Display.Size = new(width, height);
        _test.Add(new Camera());
        Label[] signs = [Sign("near", new(0, 0, 10)), Sign("far", new(3, 0, 40))];
        var scale = signs[0].Owner.Get<WorldCanvas>().Scale;

        Assert.All(signs, sign => Assert.Equal(new Vector2(50 * scale), sign.ScreenRect.Size));
        Assert.Equal(height / 720f, scale);
    }

    /// <summary>
    /// A sign lies in front of another on one line of sight, and then steps aside. The one that gives way fades until its
    /// words are clear; a canvas of higher order is drawn over one of lower, and of one order the nearer over the farther.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "far")]
    [InlineData(1, 0, "", "near")]
    [InlineData(0, 0, "on one object", "")]
    [InlineData(0, 0, "passing", "")]
    [InlineData(0, 0, "with its letters aside", "")]
    [InlineData(0, 0, "added first", "far")]
    [InlineData(0, 0, "as far, added later", "far")]
    public void Where_the_words_of_a_label_in_the_world_lie_under_another_it_gives_way(
        int farOrder, int nearOrder, string near, string givesWay)
    {
        _test.Add(new Camera());
        var far = Signpost("far", new(0, 0, 20), farOrder);
        var nearSign = near == "with its letters aside"
            ? Signpost("x", new(0, 0, 10), nearOrder, width: 300, TextAlignment.Left)
            : Signpost("near", new(0, 0, near == "as far, added later" ? 20 : 10), nearOrder, passing: near == "passing");
        if (near == "added first")
        {
            World.Add(nearSign);
        }

        var holder = World.Add(new SceneObject("Holder") { far });
        if (near == "on one object")
        {
            holder.Add(nearSign);
        }
        else if (near != "added first")
        {
            World.Add(nearSign);
        }

        Label[] both = [far.Get<Label>(), nearSign.Get<Label>()];

        _test.Run(0.5f);
        Assert.Equal(givesWay, string.Join(' ', both.Where(label => !label.IsVisible).Select(label => label.Text)));
        nearSign.Position += new Vector3(100, 0, 0);
        _test.Run(0.5f);
        Assert.True(both[0].IsVisible);
    }

    /// <summary>
    /// The screen's panels lie over every sign in the world, so a sign whose words lie under one fades; not so under a panel
    /// marked as seen through, one drawn beneath the world, one so faint that words show through, nor between two panels
    /// that only flank its words.
    /// </summary>
    [Theory]
    [InlineData("panel", false)]
    [InlineData("panel within a panel", false)]
    [InlineData("see-through panel", true)]
    [InlineData("panel beneath the world", true)]
    [InlineData("faint panel", true)]
    [InlineData("panels either side", true)]
    public void A_label_fades_under_the_screen_s_panels_but_not_under_what_it_shows_through(string over, bool seen)
    {
        _test.Add(new Camera());
        var sign = Sign("sign", new(0, 0, 10));
        SceneObject Panel(float x, float side) => new("Panel") { new UiRect(Place.Center.Sized(side).Moved(x, 0)), new Image() };
        var screen = World.Add(new SceneObject("Screen") { new Canvas() });
        var panel = screen.Add(over == "panels either side" ? Panel(-40, 20) : Panel(0, 100));
        switch (over)
        {
            case "panel within a panel": panel.Get<Image>().Enabled = false; panel.Add(Panel(0, 100)); break;
            case "see-through panel": panel.Add(new SeeThrough()); break;
            case "panel beneath the world": panel.Add(new WorldLayer()); break;
            case "faint panel": panel.Add(new CanvasGroup { Alpha = 0.9f }); break;
            case "panels either side": screen.Add(Panel(40, 20)); break;
        }

        _test.Run(0.5f);

        Assert.Equal(seen, sign.IsVisible);
    }

    /// <summary>
    /// A sign that steps aside, with another of higher order in front of it, moves on the screen until its words are clear of
    /// what the other draws or keeps clear, and stays in sight; once the other has gone, it comes back. One that fades makes
    /// no way for a rectangle that is only kept clear.
    /// </summary>
    [Theory]
    [InlineData("words", true)]
    [InlineData("kept clear", true)]
    [InlineData("kept clear", false)]
    public void A_label_that_steps_aside_moves_clear_of_those_over_it_rather_than_fade(string over, bool stepsAside)
    {
        _test.Add(new Camera());
        var far = Signpost("far", new(0, 0, 20));
        far.Get<WorldCanvas>().StepsAside = stepsAside;
        World.Add(far);
        var near = World.Add(over == "words"
            ? Signpost("near", new(0, 0, 10), order: 1)
            : new SceneObject("Figure", new(0, 0, 10))
            {
                new WorldCanvas { Order = 1 }, new UiRect(Place.Center.Sized(80)), new KeptClear(),
            });
        var (words, other) = (far.Get<Label>(), near.Get<UiRect>());
        var home = words.ScreenRect;

        _test.Run(0.5f);
        Assert.True(words.IsVisible);
        Assert.Equal(stepsAside, !words.ScreenRect.Overlaps(other.ScreenRect));
        Assert.Equal(stepsAside, words.ScreenRect != home);

        near.Position += new Vector3(100, 0, 0);
        _test.Run(0.5f);
        Assert.True(words.IsVisible);
        Assert.Equal(home, words.ScreenRect);
    }

    /// <summary>An image that is filled to none draws nothing, nor does an icon that needs a sprite while it has none.</summary>
    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(false, false, 0, false)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 1, true)]
    [InlineData(true, true, 0, false)]
    public void An_image_draws_only_what_it_has_to_show(bool needsSprite, bool hasSprite, float filled, bool drawn)
    {
        var image = new Image { NeedsSprite = needsSprite, Sprite = hasSprite ? Sprite.Pill : null, FillAmount = filled };
        World.Add(new SceneObject("Screen") { new Canvas(), new SceneObject("Icon") { new UiRect(Place.Center.Sized(40)), image } });
        var list = new UiDrawList();

        list.Collect(World);

        Assert.Equal(drawn, list.Items.ToArray().Any(item => item.Graphic == image));
    }

    /// <summary>
    /// A bar fills its share of the track from the left, and its least value above none is a dot as tall as the bar, so
    /// that a sliver still shows; none at all, or what is not a number, draws nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, null)]
    [InlineData(5f, null)]
    [InlineData(float.NaN, null)]
    [InlineData(10.001f, 20f)]
    [InlineData(12.5f, 65f)]
    [InlineData(15f, 110f)]
    [InlineData(20f, 200f)]
    [InlineData(50f, 200f)]
    public void A_bar_is_drawn_as_wide_as_its_share_of_the_track_and_never_thinner_than_a_dot(float value, float? width)
    {
        var bar = new Slider { Min = 10, Max = 20, Value = value };
        World.Add(new SceneObject("Screen")
        {
            new Canvas(), new SceneObject("Bar") { new UiRect(Place.BottomLeft.Sized(200, 20)), bar },
        });
        var list = new UiDrawList();

        list.Collect(World);

        var drawn = list.Items.ToArray().Where(item => item.Graphic == bar).Select(item => item.Frame.Size).ToArray();
        Assert.Equal(width, drawn.Select(size => (float?)MathF.Round(size.X, 1)).SingleOrDefault());
        Assert.All(drawn, size => Assert.Equal(20, size.Y));
        Assert.Equal(float.IsNaN(value) ? 10 : Math.Clamp(value, 10, 20), bar.Value);
    }

    /// <summary>
    /// A sign that steps aside goes the shortest way, across or up and down, to stand a little clear of what is kept clear
    /// over it; where that way would take it off the screen, it takes another. The figure lies a little off the sign's words,
    /// by so many canvas units, and both lie high on the screen where they are moved up.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, "left")]
    [InlineData(-10, 0, 0, "right")]
    [InlineData(0, 10, 0, "down")]
    [InlineData(0, -10, 0, "up")]
    [InlineData(0, -10, 300, "across")]
    [InlineData(0, 10, 0, "down", 3840, 2160)]
    public void A_label_steps_aside_the_shortest_way_that_keeps_it_on_the_screen(
        float x, float y, float up, string way, int width = 1280, int height = 720)
    {
        World.Display.Size = new(width, height);
        _test.Add(new Camera());
        var far = World.Add(new SceneObject("Sign", new(0, 0, 20))
        {
            new WorldCanvas { StepsAside = true },
            new UiRect(Place.Center.Sized(50).Moved(0, up)),
            new Label { Text = "far" },
        });
        var near = World.Add(new SceneObject("Figure", new(0, 0, 10))
        {
            new WorldCanvas { Order = 1 }, new UiRect(Place.Center.Sized(80).Moved(x, y + up)), new KeptClear(),
        });
        var (words, figure, canvas) = (far.Get<Label>(), near.Get<UiRect>(), far.Get<WorldCanvas>());
        var home = words.ScreenRect;

        _test.Run(0.5f);

        var (at, kept, clearance) = (words.ScreenRect, figure.ScreenRect, 4 * canvas.Scale);
        var moved = at.Min - home.Min;
        var gap = new[] { kept.Min.X - at.Max.X, at.Min.X - kept.Max.X, kept.Min.Y - at.Max.Y, at.Min.Y - kept.Max.Y }.Max();
        var went = moved.Y == 0 ? moved.X < 0 ? "left" : "right" : moved.X != 0 ? "both" : moved.Y < 0 ? "down" : "up";
        Assert.Equal(way == "across" ? moved.X < 0 ? "left" : "right" : way, went);
        // The clearance is kept from the words' ink, which lies within their rectangle and is as tall.
        Assert.InRange(gap, way is "up" or "down" ? clearance - 1 : 0, clearance + 1);
        Assert.True(World.Ui.Screen.Contains(at.Min) && World.Ui.Screen.Contains(at.Max), $"{at} is off the screen.");
        Assert.True(words.IsVisible);
    }

    /// <summary>
    /// What is taken for a label's ink, by which labels make way, is as wide as its letters, sprites and plate or rim would be
    /// at full size, where its rectangle is long and tall enough, and lies to the side that it is aligned to.
    /// </summary>
    [Theory]
    [InlineData("abcd", "left", "", 300, 50, 0, 59.52f)]
    [InlineData("abcd", "right", "", 300, 50, 240.48f, 59.52f)]
    [InlineData("abcd", "centre", "", 300, 50, 120.24f, 59.52f)]
    [InlineData("abcd", "left", "plate", 300, 50, 0, 85.92f)]
    [InlineData("abcd", "left", "rim", 300, 50, 0, 66.72f)]
    [InlineData("ab<sprite name=\"Coin\">", "left", "", 300, 50, 0, 64.56f)]
    [InlineData("abcd", "right", "", 40, 50, 0, 40)]
    [InlineData("abcd", "left", "", 300, 10, 0, 24.8f)]
    public void A_label_s_ink_is_as_wide_as_its_letters_and_lies_where_it_is_aligned(
        string text, string alignment, string behind, float width, float height, float left, float inkWidth)
    {
        var label = new Label
        {
            Text = text,
            Alignment = alignment switch { "left" => TextAlignment.Left, "right" => TextAlignment.Right, _ => default },
            Plate = behind == "plate" ? Sprite.Pill : null,
            Outline = behind == "rim" ? Color.Hex(0) : null,
        };
        World.Add(new SceneObject("Screen")
        {
            new Canvas(), new SceneObject("Words") { new UiRect(Place.BottomLeft.Sized(width, height)), label },
        });

        var ink = label.Ink(UiFrame.Of(label.Owner)!.Value);

        Assert.Equal((left, inkWidth, 0f, height), (Round(ink.Min.X), Round(ink.Size.X), ink.Min.Y, ink.Size.Y));
        static float Round(float value) => MathF.Round(value, 2);
    }

    /// <summary>Rectangles that only touch do not overlap, and a point on an edge is within.</summary>
    [Theory]
    [InlineData(0, 0, 10, 10, true, true)]
    [InlineData(2, 2, 8, 8, true, true)]
    [InlineData(10, 0, 20, 10, false, false)]
    [InlineData(0, 10, 10, 20, false, false)]
    [InlineData(-10, 0, 0, 10, false, false)]
    [InlineData(0, -10, 10, 0, false, false)]
    [InlineData(9, 9, 11, 11, true, false)]
    [InlineData(-1, 0, 9, 10, true, false)]
    public void Rectangles_overlap_only_where_they_share_room(
        float minX, float minY, float maxX, float maxY, bool overlaps, bool holds)
    {
        var (square, other) = (new Rect(Vector2.Zero, new(10)), new Rect(new(minX, minY), new(maxX, maxY)));

        Assert.Equal((overlaps, overlaps, holds), (square.Overlaps(other), other.Overlaps(square), square.Contains(other)));
        Vector2[] within = [Vector2.Zero, new(10), new(0, 10), new(10, 0), new(5)];
        Vector2[] without = [new(-0.01f, 5), new(5, -0.01f), new(10.01f, 5), new(5, 10.01f)];
        Assert.All(within, point => Assert.True(square.Contains(point), $"{point}"));
        Assert.All(without, point => Assert.False(square.Contains(point), $"{point}"));
        Assert.Equal((new Vector2(10), new Vector2(5)), (square.Size, square.Center));
        Assert.Equal(new Rect(new(-2), new(12)), square.Grown(2));
    }

    [Fact]
    public void Tags_colour_letters_and_name_sprites_and_anything_else_stays_as_written()
    {
        var runs = TextRun.Parse("""1 < 2 <color=#00D2FF>blue</color></color><sprite name="Star"><b>""");

        Assert.Equal([new("1 < 2 "), new("blue", Color.Hex(0x00D2FF)), new("", SpriteName: "Star"), new("<b>")], runs);
    }

    private static SceneObject Signpost(
        string text, Vector3 at, int order = 0, float width = 50, TextAlignment alignment = default, bool passing = false) =>
        new(text, at)
        {
            new WorldCanvas { Order = order, IsPassing = passing },
            new UiRect(Place.Center.Sized(width, 50)),
            new Label { Text = text, Alignment = alignment },
        };

    private Label Sign(string text, Vector3 at) => World.Add(Signpost(text, at)).Get<Label>();
}
