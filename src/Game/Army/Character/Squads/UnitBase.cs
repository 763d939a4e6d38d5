namespace Hearthmarch.Game.Army;

/// <summary>A unit that walks, led by a navigation agent.</summary>
internal abstract class UnitBase : Unit
{
    /// <summary>A destination whose squared distance from the last is below this starts no new search.</summary>
    private const float DestinationDeadBand = 0.07f;

    private const float UnarmedRange = 5;
    private const float DefaultSpeed = 3;

    /// <summary>Legs finish their stride, so that a halt between two nudges of a slot does not show as a stutter.</summary>
    private const float StrideTime = 0.1f;

    internal List<SceneObject> _hideOnDeath = [];
    internal bool _playerUnit = true;

    private Vector3 _lastDestinationPosition;
    private float _strideEndTime;

    public override bool PlayerUnit => _playerUnit;

    protected NavAgent Agent { get; private set; } = null!;

    protected LocalAvoidance? Avoidance { get; private set; }

    public override Vector3 GetNearestPosition(Vector3 pos) => Position;

    public override float GetAttackRange() => Weapon?.GetAttackRange() ?? UnarmedRange;

    public override void SetDestinationPoint(Vector3 position, bool force)
    {
        if (Vector3.DistanceSquared(position, _lastDestinationPosition) < DestinationDeadBand)
        {
            return;
        }

        _lastDestinationPosition = position;
        if (force)
        {
            Teleport(position);
        }
        else
        {
            Agent.Destination = position;
            Agent.SearchPath();
        }
    }

    public void Teleport(Vector3 position)
    {
        Agent.Destination = position;
        Agent.Teleport(position);
    }

    public override void Attack(SceneObject target, int damage)
    {
        // The unit gives its destination up, so the same one must be accepted again afterwards.
        Agent.ClearPath();
        _lastDestinationPosition = Position;
        Avoidance?.Locked = true;
        Owner.Forward = (target.Position - Position).FlatDirection();
        base.Attack(target, damage);
    }

    public override void FinishBattle() => Agent.SearchPath();

    protected override void OnCreate()
    {
        base.OnCreate();
        Agent = Owner.Get<NavAgent>();
        Avoidance = Owner.Find<LocalAvoidance>();
        _animator.DesynchronizeIdle();
    }

    protected override void OnFrame()
    {
        if (IsDead)
        {
            return;
        }

        if (InBattle && !IsAttacking())
        {
            Avoidance?.Locked = false;
        }

        UpdateMove();
        UpdateAnimator();
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        _animator.SetBool("IsDead", true);
        Agent.ClearPath();
        Avoidance?.Enabled = false;
        Agent.Enabled = false;
        _hideOnDeath.SetActive(false);
    }

    protected virtual float GetSpeed() => Agent.ReachedDestination ? 0 : DefaultSpeed;

    protected void UpdateMove()
    {
        var speed = GetSpeed();
        if (MathF.Abs(Agent.MaxSpeed - speed) > 0.1f)
        {
            Agent.MaxSpeed = speed;
        }
    }

    /// <summary>A soldier who waits for room in a crowd may have a speed, but must not run on the spot.</summary>
    protected void UpdateAnimator()
    {
        _strideEndTime = Agent.IsUnderWay ? World.Clock.Time + StrideTime : _strideEndTime;
        _animator.SetBool("IsMoving", World.Clock.Time < _strideEndTime);
    }

    protected void SetReady(bool ready) => _animator.SetBool("ReadyForAttack", ready);
}
