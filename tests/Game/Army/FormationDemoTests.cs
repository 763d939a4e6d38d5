/*
 * Drives the formation demo as a user would, through its sliders and with pointer events on the
 * field. A right press marks where the squad shall stand and the release sets its facing. After
 * ten seconds of walking the units are compared with the slots that the formation library gives
 * for the same settings.
 */
using Hearthmarch.Playtest.Formations;
using Hearthmarch.Tests.Support;
using Molvane.Rankwell;
using Molvane.Rankwell.Formations;

namespace Hearthmarch.Tests.Game.Army;

public sealed class FormationDemoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly RankwellControls _controls;

    public FormationDemoTests()
    {
        DrillField.Start(_test.World);
        _controls = _test.World.Find<RankwellControls>()!;
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(3, 4)]
    public void A_right_drag_stands_the_squad_where_it_began_facing_its_way(int count, int spacing)
    {
        var target = new Vector3(6, 0, -2);
        _controls.RectangleFormationFirstConfigSelected();
        _controls.UnitCountSlider.Value = count;
        _controls.UnitSpacingSlider.Value = spacing;

        // Dragging towards +X asks for a yaw of 90.
        Drag(target, target + Vector3.UnitX * 3);
        _test.Run(10);

        // Five to a row, so 30 units fill six rows and 3 units leave a single short one.
        var slots = FormationPositioner.GetAlignedPositions(count, new RectangleFormation(5, spacing, true), target, 90);
        Assert.Equal(slots, _controls.Units.Select(unit => unit.Position), (a, b) => a.DistanceTo(b) < 0.15f);
        Assert.All(_controls.Units, unit => Assert.Equal(90, unit.Yaw, tolerance: 0.1f));
        // Counts the units in the world as well, so that none is left over from an earlier count.
        Assert.Equal(count, _test.World.All<FormationUnit>().Count);
    }

    [Fact]
    public void After_a_mere_click_the_squad_faces_the_way_that_it_went()
    {
        var target = new Vector3(-10, 0, 0);

        // Press and release on one spot give no direction, so the facing comes from the walk
        // towards -X, a yaw of 270.
        Drag(target, target);
        _test.Run(10);

        Assert.All(_controls.Units, unit => Assert.Equal(270, unit.Yaw, tolerance: 1));
    }

    public void Dispose() => _test.Dispose();

    private void Drag(Vector3 from, Vector3 to)
    {
        var input = _test.World.Input;
        input.ReportPress(Pixel(from), PointerButton.Secondary);
        input.ReportMove(Pixel(to));
        input.ReportRelease(Pixel(to), PointerButton.Secondary);

        // The camera gives a fraction of the view, which the display size turns into the pixels
        // that input expects.
        Vector2 Pixel(Vector3 point) => Camera.MainOf(_test.World)!.WorldToViewport(point).XY() * _test.World.Display.Size;
    }
}
