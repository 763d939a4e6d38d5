/*
 * Opens a window for the ability to a hero admitted while the countdown is not running, and starts
 * that countdown when an AbilityTaken event names the same ability id. The event is how obelisks
 * with one id come to rest together, since each compares the id with its own. OnFrame runs the
 * countdown down, and leaving the zone hides the window and ends the visit.
 */
namespace Hearthmarch.Game.Level;

/// <summary>An obelisk. It offers one ability, and rests after that has been taken here or at any obelisk like it.</summary>
internal sealed class AbilityHolderEnvironment : LevelPointOfInterest
{
    internal required string _abilityId;
    internal SceneObject? _markerPoint;
    internal float _cooldownTime = 180;
    internal FeedbackSequence? _onCollectAbilityFeedback;
    internal FeedbackSequence? _onCooldownEndedFeedback;

    private readonly Countdown _cooldownTimer = new();

    public string AbilityId => _abilityId;

    public SceneObject MarkerPoint => _markerPoint ?? Owner;

    public float CooldownTimer => _cooldownTimer.Left;

    public void TakeAbility()
    {
        _cooldownTimer.Start(_cooldownTime);
        _onCollectAbilityFeedback?.Play();
    }

    protected override void OnCreate()
    {
        _onCollectAbilityFeedback?.Initialize(Owner);
        _onCooldownEndedFeedback?.Initialize(Owner);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<string>(InGameEvents.AbilityTaken, OnAbilityTaken);
    }

    protected override void OnFrame()
    {
        if (_cooldownTimer.Tick(TimeManager.Instance.DeltaTime))
        {
            _onCooldownEndedFeedback?.Play();
        }
    }

    protected override void OnHeroAdmitted()
    {
        // The countdown is looked at only on entry, so a hero who is in the zone when it ends must
        // walk out and in again.
        if (!_cooldownTimer.IsRunning && UIManager.Instance.GetView<AbilityObeliskUi>() is { } window)
        {
            window.SetAbility(_abilityId);
            BeginVisit(window);
        }
    }

    protected override void OnHeroLeft()
    {
        UIManager.Instance.HideView<AbilityObeliskUi>();
        EndVisit();
    }

    private void OnAbilityTaken(string abilityId)
    {
        if (abilityId == _abilityId)
        {
            TakeAbility();
        }
    }
}
