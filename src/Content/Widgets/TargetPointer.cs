namespace Hearthmarch.Content.Widgets;

/// <summary>
/// Points at the middle of its parent. It hovers above that spot where there is room, or else, while the spot is on the
/// screen, beside it on the side away from the hero, so that it never settles on the hero's labels; otherwise it stays on
/// the line from the screen's middle. It keeps clear of the screen's edges and what stands there, steps off the words of the
/// world's labels, and turns to face the spot.
/// It shrinks away when the hero has arrived at the spot, and its labels want the room, and while the hero stands under
/// it, so as not to hide the hero.
/// </summary>
internal sealed class TargetPointer : Component
{
    private const float FollowRate = 14;

    // How far the spot must pass the hero before the pointer changes sides.
    private const float SideSlack = 40;

    // Beside the spot it stands a little farther off, clear of the labels of a hero just below the spot.
    private const float BesideShare = 1.25f;

    // The distances from the hero, to the spot or to the pointer itself, between which it shrinks away.
    private const float Arrived = 55;
    private const float Arriving = 85;

    // Between the pointer and the words that it steps off.
    private const float Clearance = 4;

    // Enough for a pointer among a few labels; where they crowd, it lies beneath their words all the same.
    private const int MostSteps = 3;

    // Farther than any label's words reach from its point, in canvas units, with the pointer's own size.
    private const float LabelReach = 300;

    // Farther than anything on the screen lies from the camera, along the ground.
    private const float SightReach = 70;

    private const float GatherSeconds = 0.05f;

    private static readonly Insets Margins = new(Left: 70, Top: 150, Right: 70, Bottom: 70);

    /// <summary>The ability buttons' corner, from the bottom right of the room.</summary>
    private static readonly Vector2 ButtonCorner = new(250, 150);

    /// <summary>The task panel's corner, with its count and claim button, from the top left of the room.</summary>
    private static readonly Vector2 TaskCorner = new(400, 90);

    private readonly List<Rect> _words = [];
    private Canvas _canvas = null!;
    private UiRect _rect = null!;
    private UiRect _target = null!;
    private Vector2? _position;
    private float _side = 1;
    private int _way = -1;
    private float _sinceGathered = float.PositiveInfinity;

    /// <summary>The part that turns. At rest it points down.</summary>
    public required SceneObject Needle { get; init; }

    /// <summary>The least distance from the spot, in canvas units.</summary>
    public required float Distance { get; init; }

    private Vector2 HeroSpot =>
        World.Find<Character>() is { } hero ? _canvas.PointerPositionFor(hero.Position + Vector3.UnitY) : default;

    protected override void OnCreate() =>
        (_canvas, _rect, _target) = (Owner.GetInParents<Canvas>(), Owner.Get<UiRect>(), Owner.Parent!.Get<UiRect>());

    protected override void OnEnable() => (_position, _sinceGathered) = (null, float.PositiveInfinity);

    protected override void OnLateFrame()
    {
        var spot = _target.AnchoredPosition;
        var heroSpot = HeroSpot;
        var room = new Rect(Margins.BottomLeft - _canvas.Size / 2, _canvas.Size / 2 - Margins.TopRight);
        if (MathF.Abs(spot.X - heroSpot.X) > SideSlack)
        {
            _side = MathF.Sign(spot.X - heroSpot.X);
        }

        var above = spot + Vector2.UnitY * Distance;
        var beside = Vector2.Clamp(spot + Vector2.UnitX * (_side * Distance * BesideShare), room.Min, room.Max);
        var onScreen = new Rect(-_canvas.Size / 2, _canvas.Size / 2).Contains(spot);
        var wanted = OffTheWords(room.Contains(above) ? above : onScreen ? beside : spot * ShareOfTheWay(spot, room), room);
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
        var nearest = MathF.Min(Vector2.Distance(spot, heroSpot), Vector2.Distance(position, heroSpot));
        Owner.LocalScale = new Vector3(Scalar.SmoothStep(Arrived, Arriving, nearest));
        Needle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(towards.X, -towards.Y));
    }

    /// <summary>
    /// Moves the pointer the shortest way, within the room, that takes it off the words of the world's labels. The way that
    /// it took last is preferred, so that it does not swing between two of about the same length.
    /// </summary>
    private Vector2 OffTheWords(Vector2 wanted, Rect room)
    {
        // One that has faded away, as in a battle, has nothing to step off.
        if (!_rect.IsVisible)
        {
            return wanted;
        }

        // Finding the words is the dear part, and in a few frames they move a pixel or two.
        _sinceGathered += World.Clock.RealDeltaTime;
        if (_sinceGathered >= GatherSeconds)
        {
            _sinceGathered = 0;
            GatherWords(wanted);
        }

        var half = _rect.Place.Size / 2 + new Vector2(Clearance);

        // A pointer held at the room's edge is on it, give or take a rounding.
        var reach = room.Grown(1);
        for (var step = 0; step < MostSteps && WordsUnder(new Rect(wanted - half, wanted + half)) is { } words; step++)
        {
            ReadOnlySpan<Vector2> ways =
            [
                new(words.Min.X - half.X, wanted.Y), new(words.Max.X + half.X, wanted.Y),
                new(wanted.X, words.Min.Y - half.Y), new(wanted.X, words.Max.Y + half.Y),
            ];
            var (best, length) = (-1, float.PositiveInfinity);
            for (var way = 0; way < ways.Length; way++)
            {
                var cost = Vector2.Distance(ways[way], wanted) - (way == _way ? SideSlack : 0);
                if (reach.Contains(ways[way]) && cost < length)
                {
                    (best, length) = (way, cost);
                }
            }

            if (best < 0)
            {
                break;
            }

            (wanted, _way) = (ways[best], best);
        }

        return wanted;
    }

    private Rect? WordsUnder(Rect area)
    {
        foreach (var words in _words)
        {
            if (words.Overlaps(area))
            {
                return words;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds the words of the labels in the world round a point of the canvas. Numbers that rise and fade are passed over, as
    /// the pointer would only twitch at them.
    /// </summary>
    private void GatherWords(Vector2 around)
    {
        _words.Clear();
        var eye = Camera.MainOf(World)?.Position ?? default;
        foreach (var canvas in World.All<WorldCanvas>())
        {
            // Where the canvas's point lies is cheap to find, and rules out all but the labels round the pointer.
            if (canvas.Position.FlatDistanceTo(eye) < SightReach
                && Vector2.Distance(_canvas.PointerPositionFor(canvas.Position), around) < LabelReach
                && !canvas.IsPassing)
            {
                GatherWords(canvas.Owner, around);
            }
        }
    }

    private void GatherWords(SceneObject node, Vector2 around)
    {
        if (node.Find<Label>() is { Text.Length: > 0 } label)
        {
            var (pixels, middle) = (label.ScreenRect, _canvas.Size / 2);
            var words = new Rect(pixels.Min / _canvas.Scale - middle, pixels.Max / _canvas.Scale - middle);
            if (words.Grown(LabelReach).Contains(around) && label.IsVisible)
            {
                _words.Add(words);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                GatherWords(node.Children[i], around);
            }
        }
    }

    private float ShareOfTheWay(Vector2 spot, Rect room)
    {
        var across = (spot.X < 0 ? -room.Min.X : room.Max.X) / MathF.Abs(spot.X);
        var along = (spot.Y < 0 ? -room.Min.Y : room.Max.Y) / MathF.Abs(spot.Y);
        return Scalar.Clamp01(MathF.Min(MathF.Min(across, along), 1 - Distance / spot.Length()));
    }
}
