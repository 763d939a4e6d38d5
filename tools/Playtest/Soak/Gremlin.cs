using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Playtest.Soak;

/// <summary>Meddles with the devices and the window between any two frames, in the midst of whatever is going on.</summary>
internal sealed class Gremlin
{
    private static readonly Vector2 UsualSize = new Display().Size;

    private static readonly Vector2[] Sizes =
    [
        UsualSize, UsualSize, UsualSize, new(960, 540), new(540, 960), new(3840, 2160), new(2000, 3), new(3, 2000), Vector2.Zero,
    ];

    private readonly Session _session;
    private readonly RandomSource _dice;
    private readonly Repertoire _pranks;

    public Gremlin(Session session, RandomSource dice)
    {
        (_session, _dice) = (session, dice);
        _pranks = new Repertoire(dice)
        {
            { 8, ClickSomeButton },
            { 4, () => AtSomeButton(at => Click(at, times: 2)) },
            { 2, () => AtSomeButton(at => Input.ReportPress(at)) },
            { 2, ClickTwoButtons },
            { 3, () => Click(SomePixel(), times: 1) },
            { 1, () => Input.ReportMove(SomePixel()) },
            { 1, () => Input.ReportRelease(SomePixel()) },
            { 1, () => Input.ReportPress(SomePixel(), PointerButton.Secondary) },
            { 6, () => Input.ReportBack() },
            { 2, () => World.Display.Size = Sizes[dice.Range(0, Sizes.Length)] },
            { 1, Minimise },
            { 1, () => World.SetFocused(dice.Range(0, 2) == 0) },
        };
        session.Stepping += Meddle;
    }

    public float PranksPerSecond { get; set; }

    private World World => _session.World;

    private InputState Input => World.Input;

    public void ClickSomeButton() => AtSomeButton(at => Click(at, times: 1));

    /// <summary>Stops, lets go of the pointer and gives the window its usual size back.</summary>
    public void Rest()
    {
        PranksPerSecond = 0;
        World.Display.Size = UsualSize;
        Input.ReportRelease(Vector2.Zero);
        Input.ReportRelease(Vector2.Zero, PointerButton.Secondary);
    }

    private void Meddle()
    {
        if (_dice.Range(0f, 1f) < PranksPerSecond * _session.FrameLength)
        {
            _pranks.Draw()();
        }
    }

    private void ClickTwoButtons()
    {
        ClickSomeButton();
        ClickSomeButton();
    }

    /// <summary>Buttons that are off, or on their way in or out, are fair game too.</summary>
    private void AtSomeButton(Action<Vector2> act)
    {
        List<Button> seen = [.. World.All<Button>().Where(button => button.IsVisible)];
        if (seen.Count > 0)
        {
            act(seen[_dice.Range(0, seen.Count)].ScreenRect.Center);
        }
    }

    private void Click(Vector2 at, int times)
    {
        for (var click = 0; click < times; click++)
        {
            Input.ReportPress(at);
            Input.ReportRelease(at);
        }
    }

    /// <summary>Now and then it lies outside the window.</summary>
    private Vector2 SomePixel() => new Vector2(_dice.Range(-0.1f, 1.1f), _dice.Range(-0.1f, 1.1f)) * World.Display.Size;

    // No frame runs while the window is away.
    private void Minimise()
    {
        World.SetPaused(true);
        World.SetPaused(false);
    }
}
