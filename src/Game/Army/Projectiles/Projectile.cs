/*
 * Moves a spawned object along a tweened jump and settles the hit only at its end. ShootProjectile
 * fixes the end point, height and duration up front, and Land runs as the tween completes, so
 * nothing is hurt on the way. An instance flies once: _shooted is never cleared, and later calls
 * return at once.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Flies one arc, higher and longer the farther it goes, and hurts what it lands on.</summary>
internal sealed class Projectile : Component
{
    private const float HitRadius = 0.1f;

    internal required SceneObject _bodyTransform;
    internal bool _raycastDestinationPoint;
    internal Vector2 _jumpHeight = new(0.5f, 1);
    internal Vector2 _minMaxMovementDuration = new(0.3f, 0.6f);
    internal float _magnitudeToMaxParameters = 10;
    internal Curve _movementCurve = Ease.Linear;
    internal FeedbackSequence? _projectileDestroyFeedback;
    internal bool _destroyOnFinish;

    /// <summary>
    /// Room for one collider, so a landing hurts at most one target however many overlap.
    /// </summary>
    private readonly Collider[] _hitResult = new Collider[1];
    private bool _shooted;

    public void ShootProjectile(int damage, Vector3 destination, LayerMask hitMask)
    {
        if (_shooted)
        {
            return;
        }

        _shooted = true;
        var end = _raycastDestinationPoint && World.Physics.Linecast(Position, destination, hitMask, out var hit)
            ? hit.Point
            : destination;
        // Measured to the destination even if the linecast ends the flight sooner. With the
        // defaults, a distance of 5 gives 0.5, so height 0.75 and duration 0.45; from 10 on, both
        // stay at their maximum.
        var far = Scalar.Clamp01(Position.DistanceTo(destination) / _magnitudeToMaxParameters);
        var height = float.Lerp(_jumpHeight.X, _jumpHeight.Y, far);
        var duration = float.Lerp(_minMaxMovementDuration.X, _minMaxMovementDuration.Y, far);
        _bodyTransform.Forward = (destination - Position).Direction();
        Owner.TweenJump(end, height, duration).WithEase(_movementCurve).OnComplete(() => Land(damage, hitMask));
    }

    protected override void OnCreate() => _projectileDestroyFeedback?.Initialize(Owner);

    private void Land(int damage, LayerMask hitMask)
    {
        if (World.Physics.OverlapSphere(Position, HitRadius, hitMask, _hitResult) > 0)
        {
            _hitResult[0].Owner.FindInParents<Damagable>()?.Damage(Vector3.Zero, damage);
        }

        _projectileDestroyFeedback?.Play();
        if (_destroyOnFinish)
        {
            Owner.Destroy();
        }
    }
}
