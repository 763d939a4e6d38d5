namespace Hearthmarch.Engine.Physics;

/// <summary>
/// An upright body that stands on its object's position and slides along obstacles. It alone sets off triggers.
/// </summary>
public sealed class CapsuleController : Collider
{
    private const float Skin = 0.002f;
    private const int MostPushes = 8;
    private const float EscapeStep = 0.25f;
    private const float FarthestEscape = 20;

    /// <summary>A push closer than this to straight back counts as meeting a round obstacle head-on.</summary>
    private static readonly float HeadOn = MathF.Cos(float.DegreesToRadians(12));

    /// <summary>How far, in degrees, a head-on push is turned aside, so that the body goes round instead of stopping.</summary>
    private const float Aside = 35;

    private readonly List<Collider> _near = [];

    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    /// <summary>The layers that block the way.</summary>
    public LayerMask ObstacleMask { get; init; }

    internal TriggerContacts Contacts { get; } = new();

    public void Move(Vector3 displacement)
    {
        // No stride is long enough to cross the middle of a thin obstacle and be pushed out on its far side.
        var strides = Math.Max(1, Scalar.Ceiling(displacement.Length() / (Radius / 2)));
        var (position, stride) = (Position, displacement / strides);
        for (var i = 0; i < strides; i++)
        {
            position = PushedClear(position + stride, stride) ?? PushedClear(position, stride) ?? Escape(position);
        }

        if (position != Position)
        {
            Owner.Position = position;
        }
    }

    internal void ReportTriggers()
    {
        World.Physics.Grid.Gather(Around(Position), LayerMask.Everything, triggers: true, _near);
        for (var i = _near.Count - 1; i >= 0; i--)
        {
            if (_near[i].Solid.GapTo(Position, Height, out _) > Radius)
            {
                _near.RemoveAt(i);
            }
        }

        Contacts.Report(this, _near);
    }

    // An obstacle may appear round a body that stands still.
    protected override void OnPhysicsStep() => Move(Vector3.Zero);

    private protected override Solid Measure() =>
        new(Owner.ToWorld(Vector3.UnitY * Height / 2), Quaternion.Identity, Vector3.UnitY * (Height / 2 - Radius), Radius);

    private Bounds Around(Vector3 position) => new(position, new Vector3(Radius));

    /// <summary>Where the obstacles push a body that stands here after a stride; null when they wedge it.</summary>
    private Vector3? PushedClear(Vector3 position, Vector3 stride)
    {
        for (var i = 0; i < MostPushes; i++)
        {
            if (DeepestPush(position, stride) is not { } push)
            {
                return position;
            }

            position += push;
        }

        return null;
    }

    private Vector3? DeepestPush(Vector3 position, Vector3 stride = default)
    {
        World.Physics.Grid.Gather(Around(position), ObstacleMask, triggers: false, _near);
        Vector3? push = null;
        var deepest = Skin;
        foreach (var obstacle in _near)
        {
            var depth = Radius - obstacle.Solid.GapTo(position, Height, out var away);
            if (depth > deepest && obstacle != this)
            {
                var direction = away.Direction();
                (deepest, push) = (depth, (obstacle.Solid.IsRound ? Sideways(direction, stride) : direction) * depth);
            }
        }

        return push;
    }

    /// <summary>
    /// Straight back from a round obstacle met head-on, the push would stop the body dead. It is turned to the side on which
    /// the body already passes, or always the same way when it is dead centre.
    /// </summary>
    private static Vector3 Sideways(Vector3 away, Vector3 stride)
    {
        var forward = stride.Flat().Direction();
        if (forward.IsZero() || Vector3.Dot(away.Flat().Direction(), -forward) < HeadOn)
        {
            return away;
        }

        // Turning by a negative yaw swings a push towards the side that the cross product's upward sign gives.
        var side = Vector3.Cross(forward, away).Y > 0 ? -1 : 1;
        return away.Rotated(Angles.Yaw(side * Aside));
    }

    /// <summary>The nearest free place, for a body caught where obstacles overlap and push it into each other.</summary>
    private Vector3 Escape(Vector3 position)
    {
        for (var distance = EscapeStep; distance < FarthestEscape; distance += EscapeStep)
        {
            for (var yaw = 180; yaw < 540; yaw += 15)
            {
                var place = position + (Vector3.UnitZ * distance).TurnedBy(yaw);
                if (DeepestPush(place) == null)
                {
                    return place;
                }
            }
        }

        return position;
    }
}
