/*
 * Checks the box, radial and snake formations by the points they yield. Box and radial are
 * computed from their fields alone. The snake depends on the trail of its leader, so the world has
 * to be stepped after the leader moves and before places are read.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class FormationPrototypeTests : IDisposable
{
    private readonly TestWorld _test = new();

    [Fact]
    public void A_box_takes_its_size_from_the_amount_only_when_it_is_walked()
    {
        var box = new BoxFormation { _hollow = true, Spread = 2 };
        var points = box.EvaluatePoints(Vector3.One, amount: 4);
        // The first sequence has not been walked yet, so the box still has its former size and
        // yields 16 points. Only the assertion below walks it and sets width and depth to 2, the
        // root of 4.
        Assert.Equal(16, box.EvaluatePoints().Count());

        Points.AssertAt(points, (-2, -2), (-2, 0), (0, -2), (0, 0));
        Assert.Equal((2, 2), (box._unitWidth, box._unitDepth));
    }

    [Fact]
    public void Rings_share_the_amount_and_every_second_one_is_turned()
    {
        var radial = new RadialFormation { _amount = 5, _rings = 2, _nthOffset = MathF.PI / 2 };
        // Two rings get 5 / 2 = 2 points each and the odd one is dropped. The second ring has
        // radius 2 and is turned by a quarter.
        Points.AssertAt(radial.EvaluatePoints(), (1, 0), (-1, 0), (0, 2), (0, -2));

        radial._rings = 0;
        // No rings must give no points rather than a division by zero.
        Assert.Empty(radial.EvaluatePoints());
    }

    [Fact]
    public void A_snakes_rows_are_centred_on_the_way_that_it_came()
    {
        var snake = Snake(width: 3);
        snake.Owner.Yaw = 90;
        snake.Owner.Position = new(2, 0, 0);
        _test.Step(2);

        // Five units make rows of three and two, and the shorter row is centred as well, at -0.5
        // and 0.5. It stands on a marker laid before the leader moved.
        Points.AssertAt(Places(snake, 5, rotate: false), (1, 0), (2, 0), (3, 0), (-0.5f, -5), (0.5f, -5));
        // With rotation the row follows the yaw of 90, so the offset -1 along x becomes +1 along
        // z.
        Points.AssertAt(Places(snake, 3, rotate: true), (2, 1), (2, 0), (2, -1));
    }

    [Fact]
    public void A_row_beyond_the_trail_stands_on_its_oldest_marker_and_a_row_needs_a_width()
    {
        var snake = Snake(width: 1);
        // At one unit a row, thirty rows outrun the trail, and the last is held at the oldest
        // marker.
        Assert.Equal(snake.EvaluatePoints().First(), Places(snake, 30, rotate: true).Last());
        Assert.Equal(-49, snake.EvaluatePoints(default, 30).Last().Z);

        snake._width = 0;
        // ToList walks the sequence, so the error shows even if the work is put off until then.
        Assert.Throws<ArgumentOutOfRangeException>(() => Places(snake, 1, rotate: true).ToList());
        Assert.Throws<ArgumentOutOfRangeException>(() => snake.EvaluatePoints(default, 1).ToList());
    }

    public void Dispose() => _test.Dispose();

    private static IEnumerable<Vector3> Places(SnakeFormation snake, int amount, bool rotate) =>
        snake.EvaluatePositionMarkers(amount, rotate).Select(marker => marker.Position);

    private SnakeFormation Snake(int width)
    {
        var leader = _test.World.Add(new SceneObject("Leader"));
        // The snake sits on the very object it follows, so moving its owner moves the leader. The
        // step lets it run once before a test reads it.
        var snake = leader.Add(new SnakeFormation { _firstPosition = leader, _width = width });
        _test.Step();
        return snake;
    }
}
