using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Playtest.Shots;

namespace Hearthmarch.Tests.Desktop;

/// <summary>
/// The fixed sights, drawn each way of smoothing by the game's own renderer and held against the pictures kept for them.
/// They were drawn on the driver that CI uses, whose name <c>driver.txt</c> beside them holds; <c>references</c> in the
/// playtest tool draws them afresh. The virtual screen always draws with one of Mesa's software drivers, so another machine
/// differs only by its version of Mesa or its processor, and is held to the same bounds; the message names both drivers.
/// </summary>
[Collection(InProcessSdl.Name)]
public sealed class LikenessTests : IClassFixture<LikenessTests.Sights>, IDisposable
{
    /// <summary>
    /// On the driver that drew the kept pictures, they come out the same to the last bit, however busy the machine. Mesa's
    /// other software driver draws a few edges otherwise: at most 0.07 % of the pixels differ by more than the nearness, and
    /// by 0.47 on average. The bounds lie twice as high, and below the least of the faults that were tried: the hero's
    /// outline left out, which makes 0.34 % of the fight unlike.
    /// </summary>
    private static readonly Tolerance Allowed = new(Near: 24, Share: 0.0015f, Average: 1);

    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "Desktop", "References");

    /// <summary>Where a picture that is unlike its kept one is written, with a map of the differences.</summary>
    private static readonly string Unlike = Path.Combine(AppContext.BaseDirectory, "Unlike");

    private readonly Window _window;
    private readonly Sights _sights;

    public LikenessTests(InProcessSdl.Screen screen, Sights sights)
    {
        _ = screen.Display;
        _window = new Window("Test", Sight.Size, hidden: true);
        _sights = sights;
    }

    public static TheoryData<string, string> Pictures()
    {
        var pictures = new TheoryData<string, string>();
        foreach (var sight in Sight.All)
        {
            foreach (var way in Smoothed.Both)
            {
                pictures.Add(sight.Name, way.Name);
            }
        }

        return pictures;
    }

    [ScreenTheory]
    [MemberData(nameof(Pictures))]
    public void Each_sight_is_drawn_as_its_kept_picture(string sight, string smoothing)
    {
        var way = Smoothed.Both.Single(each => each.Name == smoothing);
        var name = $"{sight}-{smoothing}";
        var (drawnPath, mapPath) = (Path.Combine(Unlike, $"{name}.png"), Path.Combine(Unlike, $"{name}-differences.png"));
        Directory.CreateDirectory(Unlike);
        File.Delete(drawnPath);
        File.Delete(mapPath);
        var keptDriver = File.ReadAllText(Path.Combine(Kept, "driver.txt")).Trim();
        var driver = _window.Driver == keptDriver ? $"on {keptDriver}, as the kept one was"
            : $"on {_window.Driver}, while the kept one was drawn on {keptDriver}";
        Assert.True(way.Samples == 1 || SmoothSurface.CanBeMade(_window.Gl, way.Samples),
            $"The kept pictures of {way} do not apply to {_window.Driver}, which cannot draw them.");

        var session = _sights.Of(sight);
        var drawn = way.Draw(_window.Gl, session.World);
        Assert.Empty(session.Errors);
        var keptPath = Path.Combine(Kept, $"{name}.png");
        var remake = "draw the kept pictures afresh with the playtest tool's references command, and look at them";
        Assert.True(File.Exists(keptPath), $"No picture is kept for the {sight} drawn with {way}: {remake}.");
        var kept = Png.Load(keptPath);
        Assert.True((kept.Width, kept.Height) == (drawn.Width, drawn.Height),
            $"The {sight} is drawn at {drawn.Width}x{drawn.Height}, and its kept picture is {kept.Width}x{kept.Height}: {remake}.");
        var likeness = Likeness.Of(kept, drawn, Allowed.Near);
        if (Allowed.Allows(likeness))
        {
            return;
        }

        Png.Save(drawnPath, drawn);
        Png.Save(mapPath, Likeness.Map(kept, drawn, Allowed.Near));
        Assert.Fail(
            $"The {sight} drawn with {way} is unlike its kept picture, {driver}: {likeness.Unlike} of {likeness.Pixels} " +
            $"pixels ({likeness.Share:0.00%}) differ by more than {Allowed.Near} of 255, against {Allowed.Share:0.00%} " +
            $"allowed, and the pixels differ by {likeness.Average:0.00} on average, against {Allowed.Average:0.00} allowed " +
            $"(the most is {likeness.Farthest}). Drawn: {drawnPath}. The differences, in red: {mapPath}.");
    }

    public void Dispose() => _window.Dispose();

    /// <summary>Each sight's game, played up to its moment once for both ways of smoothing.</summary>
    public sealed class Sights : IDisposable
    {
        private readonly Dictionary<string, Session> _sessions = [];

        internal Session Of(string name)
        {
            if (!_sessions.TryGetValue(name, out var session))
            {
                _sessions[name] = session = Sight.All.Single(sight => sight.Name == name).Stage();
            }

            return session;
        }

        public void Dispose()
        {
            foreach (var session in _sessions.Values)
            {
                session.Dispose();
            }
        }
    }
}
