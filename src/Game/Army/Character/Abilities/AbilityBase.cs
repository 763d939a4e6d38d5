namespace Hearthmarch.Game.Army;

/// <summary>A power that the hero holds for a while and may use again and again, with a short cooldown between uses.</summary>
internal abstract class AbilityBase : Component
{
    internal required string _abilityId;
    internal required string _abilityCaption;
    internal required string _abilityDescription;
    internal required string _abilityUiIconName;
    internal required Sprite _abilityIcon;
    internal float _abilityTime = 100;
    internal float _cooldown = 2.5f;
    internal bool _canBeUsedOnlyInBattle = true;
    internal FeedbackSequence? _abilityUseFeedback;

    private readonly Countdown _cooldownTimer = new();
    private float _lastCooldownTime;

    public string AbilityId => _abilityId;

    public string AbilityCaption => _abilityCaption;

    public string AbilityDescription => _abilityDescription;

    public string AbilityUiIconName => _abilityUiIconName;

    public Sprite AbilityIcon => _abilityIcon;

    public float AbilityTime => _abilityTime;

    public bool CanBeUseOnlyInBattle => _canBeUsedOnlyInBattle;

    protected CharacterAbilitiesHandler Handler { get; private set; } = null!;

    /// <summary>The share of the cooldown that is left once the ability's sight is taken into account.</summary>
    protected abstract float SightRatio { get; }

    public void Initialize(CharacterAbilitiesHandler handler)
    {
        Handler = handler;
        _abilityUseFeedback?.Initialize(Owner);
    }

    public void UpdateAbility(float deltaTime) => _cooldownTimer.Tick(deltaTime);

    public bool CanApplyAbility() => !_cooldownTimer.IsRunning;

    /// <summary>1 right after a use, 0 when ready.</summary>
    public float GetCooldownRatio() => Scalar.Clamp01(_cooldownTimer.Left / _lastCooldownTime);

    public float GetCooldown() => _cooldown * SightRatio;

    public abstract void ApplyAbility();

    protected void FinishUse(Vector3 position)
    {
        _lastCooldownTime = GetCooldown();
        _cooldownTimer.Start(_lastCooldownTime);
        _abilityUseFeedback?.Play(position);
    }
}
