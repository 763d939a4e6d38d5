/*
 * Redraws on each damage or death event of the unit's Health, and once when enabled, so changes
 * missed while disabled are caught up.
 */
namespace Hearthmarch.Game.UI;

/// <summary>Shows the hit points of the unit above it, and vanishes with its death.</summary>
internal sealed class HealthBarUi : Component
{
    internal required Slider _healthSlider;
    internal required Label _healthText;

    private Health _health = null!;

    public void UpdateInfo()
    {
        if (_health.IsDead)
        {
            // Scaling to zero hides the bar but leaves the object active and its handlers
            // attached.
            Owner.LocalScale = Vector3.Zero;
        }

        // Clamped to the slider's range: 30 of 120 gives 0.25.
        _healthSlider.Value = Scalar.Clamp01(_health.CurrentHealth / (float)_health.MaxHealth);
        _healthText.Text = Text.Of(_health.CurrentHealth);
    }

    protected override void OnCreate() => _health = Owner.GetInParents<Health>();

    protected override void OnEnable()
    {
        _health.OnDamage += UpdateInfo;
        _health.OnDeath += UpdateInfo;
        UpdateInfo();
    }

    protected override void OnDisable()
    {
        _health.OnDamage -= UpdateInfo;
        _health.OnDeath -= UpdateInfo;
    }
}
