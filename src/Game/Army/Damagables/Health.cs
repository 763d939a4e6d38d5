/*
 * Counts a unit's hit points and turns their end into a death. Damage passes its result to
 * SetValue, which stores it and, at zero, starts Die; that routine sets IsDead, tells the OnDeath
 * listeners and may destroy the owner.
 */
namespace Hearthmarch.Game.Army;

/// <summary>The hit points of one unit.</summary>
internal sealed class Health : Damagable
{
    internal required int _health;
    internal FeedbackSequence? _onDamageFeedback;
    internal FeedbackSequence? _onDeathFeedback;
    internal bool _destroyOnDeath = true;
    internal bool _delayedDeath;
    internal float _deathDelay;

    private readonly Cadence _flinching = new(0.35f);

    public event Action? OnDeath;

    public event Action? OnDamage;

    public bool IsDead { get; private set; }

    public int CurrentHealth => _health;

    public int MaxHealth { get; private set; }

    /// <summary>
    /// The sum is done in long and clamped, so an extreme value cannot wrap round: with 10 points
    /// left, a damage of int.MinValue gives int.MaxValue.
    /// </summary>
    public override void Damage(Vector3 damageDirection, int damage, bool withoutEvent = false) =>
        SetValue(int.CreateSaturating((long)_health - damage), withoutEvent);

    public override void SetValue(int value, bool withoutEvent = false)
    {
        // While a delayed death waits, health is 0 but IsDead is still false. The second test
        // keeps another hit from starting Die twice and a heal from undoing it.
        if (IsDead || (_delayedDeath && _health <= 0))
        {
            return;
        }

        _health = Math.Max(0, value);
        _onDamageFeedback?.Play();
        if (!withoutEvent)
        {
            OnDamage?.Invoke();
        }

        if (_health <= 0)
        {
            StartRoutine(Die());
        }
    }

    /// <summary>Shows a blow that costs no hit points. A hail of them shows as a few, or it would hide the unit.</summary>
    public void Flinch()
    {
        if (_health > 0 && _flinching.IsDue(World.Clock))
        {
            _onDamageFeedback?.Play();
        }
    }

    protected override void OnCreate()
    {
        MaxHealth = _health;
        _onDamageFeedback?.Initialize(Owner);
        _onDeathFeedback?.Initialize(Owner);
    }

    private IEnumerable<Wait> Die()
    {
        if (_delayedDeath)
        {
            yield return Wait.Seconds(_deathDelay);
        }

        IsDead = true;
        _onDeathFeedback?.Play();
        OnDeath?.Invoke();
        if (_destroyOnDeath)
        {
            yield return Wait.NextFrame;
            Owner.Destroy();
        }
    }
}
