/*
 * Runs a formation demo: OnFrame spawns or destroys units to match a slider, then feeds pointer
 * events to HandleDrag, which records a drag over the ground in _line. Choosing a formation,
 * changing the count or spacing, and ending a drag all finish in ApplyCurrentFormation, which gets
 * slots from FormationPositioner and sends each unit to one. The line is both the drawn arrow and
 * the memory of the last target, so its ends must outlive the drag.
 */
using Molvane.Rankwell.Formations;

namespace Molvane.Rankwell;

/// <summary>Keeps as many units as a slider says, and lays them out where the right button is pressed, facing its drag.</summary>
internal sealed class RankwellControls : Component
{
    private const float LongestRay = 100;

    /// <summary>A drag no longer than this is a click, after which the group faces the way that it travels.</summary>
    private const float ShortestDrag = 0.8f;

    /// <summary>
    /// After a click no farther than this from the units' mean position, the group faces 0 degrees
    /// and not its way of travel.
    /// </summary>
    private const float RotationThreshold = 4;

    internal required LayerMask _groundLayerMask;
    internal required GroundLine _line;
    internal required Slider UnitCountSlider;
    internal required Slider UnitSpacingSlider;
    internal required Label UnitCountText;
    internal required Label UnitSpacingText;
    internal required Template<FormationUnit> _unitPrefab;

    private IFormation _currentFormation = null!;
    private bool _isDragging;

    public List<SceneObject> Units { get; } = [];

    /// <summary>
    /// The cast drops the fraction, so a slider at 7.9 gives 7 units.
    /// </summary>
    public int UnitCount => (int)UnitCountSlider.Value;

    public int UnitSpacing => (int)UnitSpacingSlider.Value;

    public void LineFormationSelected() => SetFormation(new LineFormation(UnitSpacing));

    public void CircleFormationSelected() => SetFormation(new CircleFormation(UnitSpacing, circleAngle: 360));

    public void TriangleFormationSelected() => SetFormation(new TriangleFormation(UnitSpacing, centerUnits: true));

    public void RectangleFormationFirstConfigSelected() => SetRectangle(columnCount: 5);

    public void RectangleFormationSecondConfigSelected() => SetRectangle(columnCount: 2);

    public void SetFormation(IFormation formation)
    {
        _currentFormation = formation;
        ApplyCurrentFormation();
    }

    public void UpdateUnitCountText() => UnitCountText.Text = Text.Format("Unit Count: {0}", UnitCount);

    public void UpdateUnitSpacing()
    {
        UnitSpacingText.Text = Text.Format("Unit Spacing: {0}", UnitSpacing);
        // A formation keeps the spacing it was built with, so a new one of the same kind has to
        // replace it. A rectangle also hands on its column count, which no slider holds.
        switch (_currentFormation)
        {
            case LineFormation:
                LineFormationSelected();
                break;
            case CircleFormation:
                CircleFormationSelected();
                break;
            case TriangleFormation:
                TriangleFormationSelected();
                break;
            case RectangleFormation rectangle:
                SetRectangle(rectangle.ColumnCount);
                break;
            default:
                ApplyCurrentFormation();
                break;
        }
    }

    protected override void OnStart()
    {
        _line.Enabled = false;
        // Sets the first formation, which UpdateUnitSpacing below then finds and rebuilds.
        LineFormationSelected();
        UpdateUnitCountText();
        UpdateUnitSpacing();
    }

    protected override void OnFrame()
    {
        if (Units.Count != UnitCount)
        {
            MatchUnitCount();
        }

        if (Units.Count > 0)
        {
            foreach (var pointer in World.Input.PointerEvents)
            {
                HandleDrag(pointer);
            }
        }
    }

    private void SetRectangle(int columnCount) =>
        SetFormation(new RectangleFormation(columnCount, UnitSpacing, centerUnits: true));

    private void MatchUnitCount()
    {
        while (Units.Count < UnitCount)
        {
            // New units start at this object's position and walk to their slots from there.
            Units.Add(Spawn(_unitPrefab, Position).Owner);
        }

        while (Units.Count > UnitCount)
        {
            // Taking units from the end keeps the index, and so the slot number, of those that
            // remain.
            Units.PopElementAtIndex(Units.Count - 1).Destroy();
        }

        // The slots depend on the total, so the units that were already there need new ones too.
        ApplyCurrentFormation();
    }

    private void HandleDrag(PointerEvent pointer)
    {
        switch (pointer)
        {
            // A press that misses the ground starts no drag.
            case { Action: PointerAction.Press, Button: PointerButton.Secondary } when GroundAt(pointer.Position) is { } point:
                _line.Enabled = _isDragging = true;
                _line.From = _line.To = point;
                break;
            // Off the ground the line keeps its last end, and a release there uses that point.
            case { Action: PointerAction.Move } when _isDragging && GroundAt(pointer.Position) is { } point:
                _line.To = point;
                break;
            case { Action: PointerAction.Release, Button: PointerButton.Secondary } when _isDragging:
                _line.Enabled = _isDragging = false;
                ApplyCurrentFormation();
                break;
        }
    }

    private Vector3? GroundAt(Vector2 pixel) =>
        Camera.MainOf(World) is { } camera
        && World.Physics.Raycast(camera.ScreenPointToRay(pixel), LongestRay, _groundLayerMask, out var hit)
            ? hit.Point
            : null;

    private void ApplyCurrentFormation()
    {
        var (target, drag) = (_line.From, _line.To - _line.From);
        var positions = Units.ConvertAll(unit => unit.Position);
        // A long enough drag gives the heading itself; otherwise it is worked out from where the
        // units stand now.
        var (slots, heading) = drag.Length() > ShortestDrag
            ? new(FormationPositioner.GetAlignedPositions(Units.Count, _currentFormation, target, drag.Yaw()), drag.Yaw())
            : FormationPositioner.GetPositions(positions, _currentFormation, target, RotationThreshold);
        // Units and slots pair up by index. Zip stops at the shorter list, so the one slot that a
        // circle gives even for no units goes to nobody.
        foreach (var (unit, slot) in Units.Zip(slots))
        {
            unit.Find<FormationUnit>()?.SetTargetDestination(slot, heading);
        }
    }
}
