/*
 * Adds armour, battle readiness and idle behaviour to a FollowerUnit. The squad switches it
 * between ShowUnitForBattle and ShowUnitForMovement, which set the avoidance and, after a battle,
 * start the hop. Out of battle OnFrame watches the agent: after a short random wait at its slot
 * the soldier turns to RestingYaw, and setting off again or a new battle ends that rest through
 * StopResting.
 */
namespace Hearthmarch.Game.Army;

/// <summary>A soldier: it wears its squad's armour, cheers after a battle and faces the camera when at rest.</summary>
internal sealed class SquadUnit : FollowerUnit
{
    private const float RestingYaw = 180;
    private const float HopHeight = 1;
    private const float HopTime = 0.4f;
    private const float LongestHopDelay = 0.35f;

    private static readonly Vector2 StayTimeRange = new(0.3f, 1);
    private static readonly Vector2 TurnTimeRange = new(0.5f, 1);

    internal float _speedDuringAttack = 4;

    private string _currentSkinId = "0";
    private float _stayTime;
    private float _stayTimer;
    private Tween? _stayTurn;

    public override void Initialize(SquadBase squad)
    {
        base.Initialize(squad);
        // Any skin other than "0" now counts as a change, so a soldier that is initialised again
        // is also dressed again.
        _currentSkinId = "0";
        OnUnitSkinChange();
    }

    public override void ShowUnitForBattle()
    {
        base.ShowUnitForBattle();
        SetReady(true);
        StopResting();
        Avoidance?.Enabled = true;
    }

    public override void ShowUnitForMovement(bool force)
    {
        base.ShowUnitForMovement(force);
        SetReady(false);
        // A forced change, as in Initialize, unlocks at once. Otherwise the lock lasts until the
        // hop ends, at most about 0.35 + 0.4 = 0.75 s later.
        if (force)
        {
            Avoidance?.Locked = false;
        }
        else
        {
            Hop().OnComplete(() => Avoidance?.Locked = false);
        }

        Avoidance?.Enabled = false;
    }

    public string GetUnitSkinId() =>
        BalanceManager.Instance.GetSkinId(PlayerData.Instance.GetSquadLevels(Squad?.SquadId ?? SquadIds.Main).ArmorLevel);

    public void SetNewSkin(string skinId)
    {
        _currentSkinId = skinId;
        Owner.Get<UnitSkins>().Dress(skinId, _animator, restart: false);
    }

    public void OnUnitSkinChange()
    {
        if (GetUnitSkinId() is var skinId && skinId != _currentSkinId)
        {
            SetNewSkin(skinId);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(InGameEvents.OnUnitSkinChange, OnUnitSkinChange);
    }

    protected override void OnFrame()
    {
        // A blow that was begun as the battle ended is finished on the spot.
        Agent.IsStopped = IsAttacking();
        base.OnFrame();
        if (IsDead || InBattle)
        {
            return;
        }

        if (!Agent.ReachedDestination)
        {
            StopResting();
            // Drawn anew in each frame of the walk, so the last value before arrival is the wait,
            // and the soldiers do not all turn together.
            _stayTime = World.Random.Range(StayTimeRange);
        }
        else if (_stayTurn == null && (_stayTimer += TimeManager.Instance.DeltaTime) >= _stayTime)
        {
            // The tween stays in _stayTurn after it ends, which limits each rest to one turn. The
            // agent gives up the rotation meanwhile, or it could steer against the tween.
            _stayTurn = Owner.TweenRotation(Angles.Yaw(RestingYaw), World.Random.Range(TurnTimeRange));
            Agent.SteersRotation = false;
        }
    }

    /// <summary>
    /// Fixed in battle, whereas the base speed depends on how far the agent's destination is.
    /// </summary>
    protected override float GetSpeed() => InBattle ? _speedDuringAttack : base.GetSpeed();

    private void StopResting()
    {
        _stayTurn?.Stop();
        _stayTurn = null;
        _stayTimer = 0;
        Agent.SteersRotation = true;
    }

    /// <summary>Only the model leaves the ground, so the hop never drags a soldier back who has already set off.</summary>
    private Tween Hop()
    {
        var model = _animator.Owner;
        return this.TweenProgress(HopTime, height => model.LocalPosition = model.LocalPosition with { Y = height * HopHeight })
            .WithEase(Ease.Arc)
            .WithDelay(World.Random.Range(0, LongestHopDelay));
    }
}
