/*
 * Turns steering input into steps over the ground. Move only stores a direction; OnFrame eases the
 * speed up or down and builds the velocity, and OnPhysicsStep carries the owner along it through
 * the CapsuleController. After a step the new place is tested: on ground the owner is held inside
 * the circle that GameplayManager gives, and off it the nearest ground is sought. Teleport clears
 * the stored motion, so nothing from before carries over. The public checks look at the position
 * passed in, not at the owner's.
 */
namespace Hearthmarch.Game.Army;

/// <summary>Walks the hero: on the ground, inside the castle's circle, at full speed however far the stick is tilted.</summary>
internal sealed class CharacterMovementController : Component
{
    private const float ProbeRadius = 0.1f;
    private const int GroundSearches = 20;

    internal LayerMask _obstaclesMask;
    internal bool _useOrientationDirection;
    internal required float _maxSpeed;
    internal required float _acceleration;
    internal required float _deceleration;
    internal FeedbackSequence? _footstepFeedbacks;

    private readonly Collider[] _obstaclesCheckResult = new Collider[10];
    private readonly Hit[] _closestPointResult = new Hit[10];
    private CharacterOrientationController _orientationController = null!;
    private CapsuleController _controller = null!;
    private Vector3 _lastInput;
    /// <summary>
    /// Keeps the heading after the stick is released, so the hero slows down along it; _lastInput
    /// is zero by then and would stop it dead.
    /// </summary>
    private Vector3 _lastNonZeroInput;
    private Vector3 _currentVelocity;
    private float _currentSpeed;
    private bool _footstepFeedbacksIsActive;

    public bool IsMoving => _currentSpeed > 0.01f;

    private static LayerMask Ground => LayersManager.Instance.CharacterGroundMask;

    public void Move(Vector3 direction)
    {
        _lastInput = direction.FlatDirection();
        _lastNonZeroInput = _lastInput.IsZero() ? _lastNonZeroInput : _lastInput;
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        _lastNonZeroInput = Vector3.UnitZ;
        // The velocity is cleared along with the speed, because a physics step may come before the
        // next OnFrame and would still use the old one.
        _lastInput = _currentVelocity = Vector3.Zero;
        _currentSpeed = 0;
    }

    /// <summary>
    /// The probe starts 0.3 above the position and its centre travels 1 down, so with a radius of
    /// 0.1 it reaches ground up to 0.8 below the position.
    /// </summary>
    public bool CheckGround(Vector3 position) =>
        World.Physics.SphereCast(DownFrom(position, height: 0.3f), ProbeRadius, distance: 1, Ground, out _);

    /// <summary>Searches ever wider until it finds ground.</summary>
    public Vector3? GetClosestPointToGround(Vector3 position)
    {
        // The radius doubles with each miss, 0.05, 0.1, 0.2 and so on, so near searches are fine
        // and the twentieth spans about 26,000 units. Null comes back only if all of them miss.
        var radius = 0.05f;
        for (var search = 0; search < GroundSearches; search++, radius *= 2)
        {
            var ray = DownFrom(position, height: 0.5f);
            var count = World.Physics.SphereCastAll(ray, radius, distance: 1.5f, Ground, _closestPointResult);
            if (count > 0)
            {
                // The buffer is reused and still holds hits of earlier calls, so only the first
                // count entries belong to this search.
                return _closestPointResult.Take(count).Select(hit => hit.Point).MinBy(point => point.DistanceTo(position));
            }
        }

        return null;
    }

    public bool CheckMaxMovementRadius(Vector3 position, Vector3 center, float radius) =>
        center.FlatDistanceTo(position) <= radius;

    public bool CheckObstacles(Vector3 position) =>
        World.Physics.OverlapSphere(position, ProbeRadius, _obstaclesMask, _obstaclesCheckResult) > 0;

    protected override void OnCreate()
    {
        _orientationController = Owner.Get<CharacterOrientationController>();
        _controller = Owner.Get<CapsuleController>();
        _footstepFeedbacks?.Initialize(Owner);
    }

    protected override void OnFrame()
    {
        var (wanted, rate) = _lastInput.IsZero() ? (0, _deceleration) : (_maxSpeed, _acceleration);
        // The speed changes by at most the rate times the frame time: an acceleration of 10 over
        // 0.02 s adds 0.2.
        _currentSpeed = Scalar.MoveTowards(_currentSpeed, wanted, rate * TimeManager.Instance.DeltaTime);
        // With _useOrientationDirection the hero walks where it faces, so its path curves while it
        // is still turning.
        var direction = _useOrientationDirection ? _orientationController.CurrentDirection : _lastNonZeroInput;
        _currentVelocity = direction.FlatDirection() * _currentSpeed;
        UpdateFootsteps(walking: _currentSpeed > 0);
    }

    protected override void OnPhysicsStep()
    {
        if (_currentVelocity.IsZero())
        {
            return;
        }

        var step = _currentVelocity * TimeManager.Instance.FixedDeltaTime;
        _controller.Move(step);
        if (CheckGround(Position))
        {
            StayInsideCircle();
        }
        else
        {
            _controller.Move(GetClosestPointToGround(Position) is { } ground ? (ground - Position).Flat() : step);
        }
    }

    private static Ray DownFrom(Vector3 position, float height) => new(position + Vector3.UnitY * height, -Vector3.UnitY);

    private void StayInsideCircle()
    {
        var gameplay = GameplayManager.Instance;
        var (center, radius) = (gameplay.GetFogCenter(), gameplay.GetCurrentMaxMovementRadius());
        if (!CheckMaxMovementRadius(Position, center, radius))
        {
            // Goes back to the rim along the line to the centre: at 12 from the centre with a
            // radius of 10, the move is 2 inwards.
            _controller.Move((center + (Position - center).FlatDirection() * radius - Position).Flat());
            UIManager.Instance.ShowMessage(UIManager.Instance.NeedCastleUpgradeMessage);
        }
    }

    private void UpdateFootsteps(bool walking)
    {
        // Play and Stop run only when walking changes, not in each frame. The steps go on while
        // the hero slows down, since walking lasts until the speed is 0.
        if (walking && !_footstepFeedbacksIsActive)
        {
            _footstepFeedbacks?.Play();
        }
        else if (!walking && _footstepFeedbacksIsActive)
        {
            _footstepFeedbacks?.Stop();
        }

        _footstepFeedbacksIsActive = walking;
    }
}
