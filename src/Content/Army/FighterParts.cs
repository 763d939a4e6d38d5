using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Army;

/// <summary>The parts that fighters of both sides are made of.</summary>
internal static class FighterParts
{
    public const float Radius = 0.5f;

    private const int HitPoints = 100;

    /// <summary>A figure that finds its way, wears skins, and lies a moment where it falls.</summary>
    public static SceneObject Fighter(Figure figure, int layer, UnitAttack attack)
    {
        figure.Root.Add(new UnitAttackAnimationProxy());
        return new SceneObject(figure.Root.Name, layer: layer)
        {
            figure.Root,
            attack,
            new NavAgent { Radius = Radius },
            new LocalAvoidance { Enabled = false },
            Skins(figure),
            Life(Feedbacks.Hit(), Feedbacks.Death()),
            new VanishesAfterDeath(),
        };
    }

    public static SwordAttack Sword(Figure figure, float range) =>
        new() { _animator = figure.Animator, _attackRange = range, _attackFeedback = Feedbacks.SwordSwing() };

    public static UnitSkins Skins(Figure figure) => new()
    {
        _highlight = figure.Highlight,
        _skinInfos = [.. figure.Skins.Select(skin => new UnitSkins.UnitSkinInfo(skin.Id, skin.AnimatorSkinId, skin.Objects))],
    };

    /// <summary>Health that flinches at a blow, and leaves the body for its fall to be seen.</summary>
    public static Health Life(FeedbackSequence hit, FeedbackSequence death, float flash = 0.55f) => new()
    {
        _health = HitPoints,
        _destroyOnDeath = false,
        _onDamageFeedback =
            [.. hit, new AnimatorTriggerStep(Cues.Hit), new FlashStep(0.15f) { Color = Color.White.WithAlpha(flash) }],
        _onDeathFeedback = death,
    };
}
