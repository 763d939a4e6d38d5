/*
 * Reads back what `DebugGizmos` draws through the lines, bodies and colour that the world's
 * `Overlay` collects. The shared world is made with `debug: true`, which the `Overlay` property
 * relies on. The shape tests draw once, without stepping the world, and check the line ends by
 * geometry instead of by a stored list of points.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class DebugGizmosTests : IDisposable
{
    private readonly TestWorld _test = new(debug: true);

    private Overlay Overlay => _test.World.Overlay!;

    private IEnumerable<Vector3> Ends => Overlay.Lines.SelectMany(line => new[] { line.From, line.To });

    [Fact]
    public void A_preview_is_drawn_afresh_each_frame_and_only_for_a_developer()
    {
        _test.Add(new BoxFormation());
        _test.Step(3);
        // Three frames have passed, yet the count is that of one drawing: bodies left over from
        // earlier frames would add to it.
        Assert.Equal(25, Overlay.Bodies.Count);

        using var plain = new TestWorld();
        plain.Add(new BoxFormation());
        plain.Step();
        DebugGizmos.DrawArrow(Vector3.Zero, Vector3.One);
        Assert.Empty(plain.World.All<Renderer>());
    }

    [Fact]
    public void An_arrow_needs_a_direction_and_its_head_is_no_longer_than_itself()
    {
        DebugGizmos.DrawArrow(Vector3.Zero, Vector3.Zero);
        Assert.Empty(Overlay.Lines);

        DebugGizmos.DrawArrow(Vector3.Zero, Vector3.UnitZ, angle: 0);
        Assert.Single(Overlay.Lines);

        DebugGizmos.DrawArrow(Vector3.Zero, Vector3.UnitZ, headLength: 2);
        // Ends off the Z axis belong to the head. Their lowest Z is 0, the arrow's tail, so a head
        // asked to be 2 long was cut to the arrow's length of 1.
        Assert.Equal(0, Ends.Where(end => end.XY() != Vector2.Zero).Min(end => end.Z), tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Every_line_of_a_capsule_lies_on_its_surface(float length)
    {
        DebugGizmos.DrawCapsule(Vector3.Zero, Vector3.UnitX * length, radius: 2);

        // Clamping X gives the nearest point of the capsule's axis. With length 3, an end at X = 4
        // is measured from (3, 0, 0) and one at X = -1 from the origin; both must be 2 away.
        Assert.All(Ends, end => Assert.Equal(2, end.DistanceTo(Vector3.UnitX * Math.Clamp(end.X, 0, length)), tolerance: 1e-4f));
        Assert.Equal(length + 4, Ends.Max(end => end.X) - Ends.Min(end => end.X), tolerance: 0.01f);
    }

    [Fact]
    public void A_turned_box_has_twelve_edges_and_no_diagonal()
    {
        DebugGizmos.DrawBox(Vector3.One, new(1, 2, 3), Angles.Euler(20, 30, 40));

        // The sizes 1, 2 and 3 are half extents, so there are four edges each of 2, 4 and 6. A
        // diagonal would show up as another length, such as 4.472 across the 2 by 4 face.
        Assert.Equal([2, 2, 2, 2, 4, 4, 4, 4, 6, 6, 6, 6], Overlay.Lines.Select(line => Length(line)).Order());

        static double Length(Overlay.Line line) => Math.Round(line.From.DistanceTo(line.To), 3);
    }

    [Fact]
    public void A_frustums_corners_are_those_of_the_picture()
    {
        var camera = _test.Add(new Camera(), at: new(1, 20, -5));
        camera.Owner.Rotation = Angles.Euler(49, 30, 0);

        DebugGizmos.DrawFrustum(camera);

        // Viewport coordinates run from 0 to 1, so doubling and subtracting one puts a corner at
        // plus or minus 1: (0, 1) becomes (-1, 1), and its absolute value (1, 1).
        Assert.All(Ends.Select(camera.WorldToViewport), corner =>
            Assert.True(Vector2.Distance(Vector2.Abs(corner.XY() * 2 - Vector2.One), Vector2.One) < 1e-3f));
    }

    [Fact]
    public void Drawing_without_a_colour_uses_the_scopes_and_the_old_one_comes_back()
    {
        using (new DebugGizmos.ColorScope(DebugGizmos.Red))
        {
            DebugGizmos.DrawLine(Vector3.Zero, Vector3.One, DebugGizmos.Yellow);
            DebugGizmos.DrawLine(Vector3.Zero, Vector3.One);
        }

        Assert.Equal([DebugGizmos.Yellow, DebugGizmos.Red], Overlay.Lines.Select(line => line.Color));
        Assert.Equal(Color.White, Overlay.Color);
    }

    public void Dispose() => _test.Dispose();
}
