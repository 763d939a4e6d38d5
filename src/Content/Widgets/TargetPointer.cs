namespace Hearthmarch.Content.Widgets;

/// <summary>
/// Points at the middle of its parent. It hovers above that spot, or as near above it as the room allows; for a spot
/// beyond the room it stays on the line from the screen's middle, clear of the screen's edges and what stands there.
/// It turns to face the spot.
/// It shrinks away when the hero has arrived at the spot, and its labels want the room, and while the hero stands
/// under it, so as not to hide the hero.
/// </summary>
internal sealed class TargetPointer : Component
{
    private const float FollowRate = 14;

    // The distances from the hero, to the spot or to the pointer itself, between which it shrinks away.
    private const float Arrived = 55;
    private const float Arriving = 85;

    private static readonly Insets Margins = new(Left: 70, Top: 150, Right: 70, Bottom: 70);

    /// <summary>The ability buttons' corner, from the bottom right of the room.</summary>
    private static readonly Vector2 ButtonCorner = new(250, 150);

    /// <summary>The task panel's corner, with its count and claim button, from the top left of the room.</summary>
    private static readonly Vector2 TaskCorner = new(400, 90);

    private Canvas _canvas = null!;
    private UiRect _rect = null!;
    private UiRect _target = null!;
    private Vector2? _position;

    /// <summary>The part that turns. At rest it points down.</summary>
    public required SceneObject Needle { get; init; }

    /// <summary>The least distance from the spot, in canvas units.</summary>
    public required float Distance { get; init; }

    private Vector2 HeroSpot =>
        World.Find<Character>() is { } hero ? _canvas.PointerPositionFor(hero.Position + Vector3.UnitY) : default;

    protected override void OnCreate() =>
        (_canvas, _rect, _target) = (Owner.GetInParents<Canvas>(), Owner.Get<UiRect>(), Owner.Parent!.Get<UiRect>());

    protected override void OnEnable() => _position = null;

    protected override void OnLateFrame()
    {
        var spot = _target.AnchoredPosition;
        var room = new Rect(Margins.BottomLeft - _canvas.Size / 2, _canvas.Size / 2 - Margins.TopRight);
        var above = spot + Vector2.UnitY * Distance;
        var wanted = room.Contains(above) ? above
            : room.Contains(spot) ? Vector2.Clamp(above, room.Min, room.Max)
            : spot * ShareOfTheWay(spot, room);
        if (wanted.X > room.Max.X - ButtonCorner.X && wanted.Y < room.Min.Y + ButtonCorner.Y)
        {
            wanted.Y = room.Min.Y + ButtonCorner.Y;
        }

        if (wanted.X < room.Min.X + TaskCorner.X && wanted.Y > room.Max.Y - TaskCorner.Y)
        {
            wanted.Y = room.Max.Y - TaskCorner.Y;
        }

        var position = Vector2.Lerp(_position ?? wanted, wanted, Scalar.Damping(FollowRate, World.Clock.RealDeltaTime));
        _position = position;

        var towards = spot - position;
        _rect.AnchoredPosition = -towards;
        var hero = HeroSpot;
        var nearest = MathF.Min(Vector2.Distance(spot, hero), Vector2.Distance(position, hero));
        Owner.LocalScale = new Vector3(Scalar.SmoothStep(Arrived, Arriving, nearest));
        Needle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(towards.X, -towards.Y));
    }

    private float ShareOfTheWay(Vector2 spot, Rect room)
    {
        var across = (spot.X < 0 ? -room.Min.X : room.Max.X) / MathF.Abs(spot.X);
        var along = (spot.Y < 0 ? -room.Min.Y : room.Max.Y) / MathF.Abs(spot.Y);
        return Scalar.Clamp01(MathF.Min(MathF.Min(across, along), 1 - Distance / spot.Length()));
    }
}
