using System.Runtime.InteropServices;
using Molvane.Rankwell;
using Molvane.Rankwell.Formations;

namespace Hearthmarch.Game.Army;

/// <summary>Tells a squad where each of its units stands.</summary>
internal sealed class SquadFormation : Component
{
    private const int PreviewSlots = 20;

    /// <summary>Faint, so that the soldiers who stand in the slots still show.</summary>
    private static readonly Color SlotColor = DebugGizmos.Yellow.WithAlpha(0.15f);

    /// <summary>A block of this many rows has no room to spare.</summary>
    private const int DeepRows = 4;

    internal required FormationType _formationType;
    internal float _spacing = 1;
    internal int _widthMaxInRow;

    /// <summary>
    /// When set, a rectangle stands as a block however few its units are, and not as one thin line; and the fewer they
    /// are, the nearer its spacing comes to this.
    /// </summary>
    internal float? _spacingOfFew;
    internal List<SnakeFormationSettings> _snakeFormationSettings = [];

    private IFormation _currentFormation = null!;
    private SnakeFormationSettings _lastSnakeSettings = new();

    public MarkerTrail Trail { get; } = new();

    /// <summary>A new list of world positions. A snake follows its trail, and takes no notice of centre and angle.</summary>
    public List<Vector3> GetPositions(int count, Vector3 centerOfFormation, float angle) => _formationType switch
    {
        FormationType.Snake => GetSnakeAlignedPositions(count),
        FormationType.Rectangle when _spacingOfFew is { } spacingOfFew =>
            FormationPositioner.GetAlignedPositions(count, CreateBlock(count, spacingOfFew), centerOfFormation, angle),
        _ => FormationPositioner.GetAlignedPositions(count, _currentFormation, centerOfFormation, angle),
    };

    public float GetDepth(int count) => _formationType == FormationType.Snake ? GetSnakeDepth(count) : 1;

    public float GetSnakeDepth(int count)
    {
        var settings = ChooseSnakeSettings(count);
        return MathF.Ceiling(count / (float)settings.SnakeUnitsInRow) * settings.SpacingInRow;
    }

    public List<Vector3> GetSnakeAlignedPositions(int count)
    {
        var settings = ChooseSnakeSettings(count);
        var slots = CreateSnakeFormation().GetPositions(count);
        var (age, width) = (0, settings.SnakeUnitsInRow);
        for (var first = 0; first < slots.Count; first += width)
        {
            age = first > 0 && settings.SpacingInRow > 0 ? Trail.FindBehind(age, settings.SpacingColumns) : age;
            LayRow(CollectionsMarshal.AsSpan(slots).Slice(first, Math.Min(width, slots.Count - first)), Trail[age]);
        }

        return slots;
    }

    public IFormation GetCurrentFormation() => _formationType switch
    {
        FormationType.Circular => CreateCircularFormation(),
        FormationType.Rectangle => CreateRectangularFormation(),
        _ => CreateSnakeFormation(),
    };

    /// <summary>Lays a fresh trail straight back from the object.</summary>
    public void Reset() => Trail.Lay(Position, Owner.Forward);

    /// <summary>To be called after a configured field has been changed.</summary>
    public void OnValueChangedCallback() => _currentFormation = GetCurrentFormation();

    /// <summary>The trail, and the slots of a large squad.</summary>
    public void DrawPreview()
    {
        Trail.DrawPreview();
        foreach (var slot in GetPositions(PreviewSlots, Position, Owner.Yaw))
        {
            var cube = new Bounds(slot + Vector3.UnitY / 2, Vector3.One / 2);
            DebugGizmos.DrawCube(cube.Center, Vector3.One, SlotColor);
            DebugGizmos.DrawBounds(cube, DebugGizmos.Yellow);
        }
    }

    protected override void OnCreate()
    {
        OnValueChangedCallback();
        Reset();
    }

    protected override void OnPhysicsStep() => Trail.Record(Owner);

    /// <summary>
    /// Lays a centred row across the trail. Beside an obstacle it moves over, and in a narrow place it draws in, or its
    /// flanks would be sent round the far side of a wall.
    /// </summary>
    private void LayRow(Span<Vector3> row, PositionMarker marker)
    {
        var right = Vector3.UnitX.TurnedBy(marker.Rotation);
        var length = row[^1].X - row[0].X;
        var (roomLeft, roomRight) = (Room(-right), Room(right));
        var fitted = MathF.Min(length, roomLeft + roomRight);
        var middle = MathF.Min(MathF.Max(0, fitted / 2 - roomLeft), roomRight - fitted / 2);
        foreach (ref var slot in row)
        {
            slot = marker.Position + right * (middle + (length > 0 ? slot.X * fitted / length : 0));
        }

        float Room(Vector3 side) =>
            World.Navigation.FarthestTowards(marker.Position, marker.Position + side * length).DistanceTo(marker.Position);
    }

    private CircleFormation CreateCircularFormation() => new(_spacing, circleAngle: 360);

    private RectangleFormation CreateRectangularFormation() => new(_widthMaxInRow, _spacing, centerUnits: true);

    private RectangleFormation CreateBlock(int count, float spacingOfFew)
    {
        var rows = Math.Max(1, (int)MathF.Sqrt(count));
        var width = Math.Clamp((count + rows - 1) / rows, 1, _widthMaxInRow);
        return new(width, float.Lerp(spacingOfFew, _spacing, Scalar.Clamp01((rows - 1) / (DeepRows - 1f))), centerUnits: true);
    }

    private SnakeLinesFormation CreateSnakeFormation() =>
        new(_lastSnakeSettings.SnakeUnitsInRow, _lastSnakeSettings.SpacingInRow);

    /// <summary>The last row in the list that the count qualifies for, or else the first.</summary>
    private SnakeFormationSettings ChooseSnakeSettings(int count)
    {
        if (_snakeFormationSettings.Count == 0)
        {
            throw new ArgumentException("A snake formation needs at least one row of settings.");
        }

        _lastSnakeSettings = _snakeFormationSettings[0];
        foreach (var settings in _snakeFormationSettings)
        {
            _lastSnakeSettings = settings.UnitsCount <= count ? settings : _lastSnakeSettings;
        }

        ArgumentOutOfRangeException.ThrowIfLessThan(_lastSnakeSettings.SnakeUnitsInRow, 1);
        return _lastSnakeSettings;
    }

    /// <param name="UnitsCount">The settings hold for a squad of at least this many units.</param>
    /// <param name="SpacingColumns">The distance along the trail from one row to the next.</param>
    internal sealed record SnakeFormationSettings(
        int UnitsCount = 1, int SnakeUnitsInRow = 3, float SpacingInRow = 1.4f, float SpacingColumns = 1.5f);
}
