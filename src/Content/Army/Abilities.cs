/*
 * Builds the objects that carry the heal and thunder powers. Templates passes the two builder
 * methods on uncalled, and each builder returns a scene object with a single ability component,
 * filled with its id, texts, icon and effects.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Army;

/// <summary>The powers that the obelisks grant.</summary>
internal static class Abilities
{
    /// <summary>
    /// Feeds both the description and the healing itself, so the text on screen cannot drift from
    /// the effect.
    /// </summary>
    private const int HealPercent = 12;
    private const int ThunderPercent = 100;

    public static List<Template<AbilityBase>> Templates() => [new(Heal), new(Thunder)];

    private static SceneObject Heal() => new("Heal")
    {
        new HealAbility
        {
            _abilityId = Ids.Heal, _abilityCaption = "Heal",
            _abilityIcon = Icons.Heal, _abilityUiIconName = Icons.HealName,
            _abilityDescription = $"In battle, restores {HealPercent}% of your might and brings a soldier back.",
            _healAmountPercent = HealPercent, _onHealParticle = Particles.Heal, _abilityUseFeedback = Feedbacks.Heal(),
        },
    };

    /// <summary>
    /// The prefab is a lambda, so the lightning is built when the lambda is called and not along
    /// with the ability.
    /// </summary>
    private static SceneObject Thunder() => new("Thunder")
    {
        new ThunderAbility
        {
            _abilityId = Ids.Thunder, _abilityCaption = "Thunder",
            _abilityIcon = Icons.Thunder, _abilityUiIconName = Icons.ThunderName,
            _abilityDescription = "In battle, calls lightning down on the enemy.",
            _damagePercent = ThunderPercent, _thunderPrefab = () => Particles.Lightning.Build().Owner,
            _abilityUseFeedback = Feedbacks.Thunder(),
        },
    };
}
