/*
 * Checks where units and squads are placed. The plain layouts are pure functions of a count and
 * are compared slot by slot, in order. SquadFormation adds the snake, which picks its settings by
 * count and bends along the trail its owner leaves, and CharacterSquadsFormation lines whole
 * squads up behind one another. Trail tests need a world, and the snake's has to be stepped as its
 * owner moves.
 */
using Hearthmarch.Tests.Support;
using Molvane.Rankwell;
using Molvane.Rankwell.Formations;
using SnakeSettings = Hearthmarch.Game.Army.SquadFormation.SnakeFormationSettings;

namespace Hearthmarch.Tests.Game.Army;

public sealed class FormationTests
{
    [Fact]
    public void Layouts_place_their_slots()
    {
        // The first argument is the gap between neighbours: four units √2 apart lie on a circle of
        // radius 1.
        Points.AssertAt(new CircleFormation(MathF.Sqrt(2), 360).GetPositions(4), (1, 0), (0, 1), (-1, 0), (0, -1));
        // A count of 0 still yields one slot, at the centre.
        Points.AssertAt(new CircleFormation(1, 360).GetPositions(0), (0, 0));
        Points.AssertAt(new LineFormation(2).GetPositions(3), (-2, 0), (0, 0), (2, 0));
        // The flag decides about a last row that is not full: it starts at the left here and is
        // centred in the case below.
        Points.AssertAt(new RectangleFormation(3, 1, false).GetPositions(5), (-1, 0), (0, 0), (1, 0), (-1, -1), (0, -1));
        Points.AssertAt(new RectangleFormation(3, 1, true).GetPositions(4), (-1, 0), (0, 0), (1, 0), (0, -1));
        Points.AssertAt(new TriangleFormation(1, true).GetPositions(5), (0, 0), (-0.5f, -1), (0.5f, -1), (-0.5f, -2), (0.5f, -2));
        var turned = FormationPositioner.GetAlignedPositions(3, new RectangleFormation(2, 2, true), new(5, 0, 5), 90);
        // Before turning, the slots are (-1, 0), (1, 0) and (0, -2). A yaw of 90 makes them (0,
        // 1), (0, -1) and (-2, 0), and the target adds 5 to both.
        Points.AssertAt(turned, (5, 6), (5, 4), (3, 5));
    }

    [Fact]
    public void Settings_that_can_place_nobody_are_argument_errors()
    {
        Assert.ThrowsAny<ArgumentException>(() => new RectangleFormation(0, 1, true));
        Assert.ThrowsAny<ArgumentException>(() => new CircleFormation(1, 0));
        // Without any settings there is nothing to choose from.
        Assert.ThrowsAny<ArgumentException>(() => Snake().GetSnakeAlignedPositions(3));
        Assert.ThrowsAny<ArgumentException>(() => Snake(new SnakeSettings(SnakeUnitsInRow: 0)).GetDepth(3));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 2)]
    [InlineData(12, 3)]
    public void A_snake_takes_the_last_settings_that_its_count_qualifies_for(int count, float depth) =>
        Assert.Equal(depth, Snake(new(1, 2, 1), new(10, 12, 1), new(5, 4, 1)).GetDepth(count));

    [Fact]
    public void The_rows_of_a_snake_bend_round_the_corner_that_it_took()
    {
        using var test = new TestWorld(fps: 50);
        var snake = test.Add(Snake(new SnakeSettings(SnakeUnitsInRow: 2, SpacingInRow: 2, SpacingColumns: 2)));
        snake.Owner.Yaw = 90;
        // Eight moves of 0.25 take the owner from the origin to x = 2, with two frames each for
        // the trail to follow.
        for (var step = 0; step < 8; step++)
        {
            snake.Owner.Position += Vector3.UnitX / 4;
            test.Step(2);
        }

        // The first row stands across the new heading at x = 2. The second, 2 behind, is at the
        // corner and still lies across the old heading, and the odd unit follows at z = -2. The
        // zero position and angle passed in do not move them.
        Points.AssertAt(snake.GetPositions(5, default, 0), (2, 1), (2, -1), (-1, 0), (1, 0), (0, -2));
    }

    [Fact]
    public void Each_squad_follows_the_one_before_with_room_for_its_depth()
    {
        using var test = new TestWorld();
        var trail = test.Add(new CharacterSquadsFormation());
        var squads = Enumerable.Range(0, 40).Select(_ => new Squad { _unitTypeId = "" }).ToList();
        squads.ForEach(squad =>
            test.World.Add(new SceneObject("Squad") { squad, new SquadFormation { _formationType = FormationType.Circular } }));

        var places = trail.GetSquadsPositions(squads).ConvertAll(marker => marker.Position);

        // Squads stand 1.8 apart, which would put the fortieth at 0.8 + 39 * 1.8 = 71 behind. It
        // is held at 59.8 instead.
        Points.AssertAt([.. places[..3], places[^1]], (0, -0.8f), (0, -2.6f), (0, -4.4f), (0, -59.8f));
    }

    private static SquadFormation Snake(params List<SnakeSettings> settings) =>
        new() { _formationType = FormationType.Snake, _snakeFormationSettings = settings };
}
