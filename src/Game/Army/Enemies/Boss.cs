/*
 * Turns a stationary unit towards a target rotation that other calls set. StartBattle stores the
 * direction of the fight and faces it, OnAttackFinish picks a new aim around that stored
 * direction, and OnFrame does the turning. StartBattle therefore has to come before the first
 * OnAttackFinish.
 */
namespace Hearthmarch.Game.Army;

/// <summary>One huge unit that never walks: it turns on the spot, and attackers stop at its hide.</summary>
internal abstract class Boss : Unit
{
    private const float TurnRate = 2;
    private const float AimTolerance = 3;
    private const float WidestAim = 30;
    private const float LeastAimChange = 20;
    private const int AimDraws = 100;

    internal float _destroyDelay = 3;
    internal FeedbackSequence? _battleStartFeedback;

    private Collider _collider = null!;
    private Quaternion _destinationRotation;
    private Vector3 _startBattleDirection;
    private float _lastRandomAngle;

    public override bool PlayerUnit => false;

    public override Vector3 GetDamageUiOffset() => new(0, 5, 0);

    public override Vector3 GetNearestPosition(Vector3 pos) => _collider.ClosestPoint(pos);

    public override float GetAttackRange() => Weapon?.GetAttackRange() ?? 0;

    public override void SetDestinationPoint(Vector3 position, bool force) => Owner.Position = position;

    public override void StartBattle(Vector3 direction)
    {
        _animator.SetTrigger("Cast Spell");
        _battleStartFeedback?.Play();
        _startBattleDirection = direction;
        _lastRandomAngle = 0;
        RotateTo(direction);
    }

    public void RotateTo(Vector3 direction) => _destinationRotation = Angles.LookAlong(direction);

    /// <summary>Aims the next attack noticeably elsewhere, but still towards where the army came from.</summary>
    public void OnAttackFinish()
    {
        var angle = _lastRandomAngle;
        // Draws again until the aim moves by more than 20 degrees: after 25, a draw of 10 is
        // refused and one of -5 is taken. The cap on draws ensures that the loop ends.
        for (var draw = 0; draw < AimDraws && MathF.Abs(angle - _lastRandomAngle) <= LeastAimChange; draw++)
        {
            angle = World.Random.Range(-WidestAim, WidestAim);
        }

        _lastRandomAngle = angle;
        // The angle is applied to the stored battle direction, not to the current facing, so
        // successive aims do not add up and drift away.
        RotateTo(_startBattleDirection.TurnedBy(angle));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _collider = Owner.Get<Collider>();
        // Without this the boss would start turning towards a default rotation before any battle.
        _destinationRotation = Owner.Rotation;
        _battleStartFeedback?.Initialize(Owner);
    }

    protected override void OnFrame()
    {
        var turning = Angles.Between(Owner.Rotation, _destinationRotation) > AimTolerance;
        if (turning)
        {
            // Each frame covers a share of what is left, so the turn slows towards its end; the
            // tolerance stops it, and the walk animation with it.
            Owner.Rotation = Quaternion.Lerp(Owner.Rotation, _destinationRotation, TurnRate * TimeManager.Instance.DeltaTime);
        }

        _animator.SetBool("Walk", turning);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        _animator.SetTrigger("Die");
        this.After(_destroyDelay, () => Owner.Destroy());
    }
}
