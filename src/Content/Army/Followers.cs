using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Army;

/// <summary>The units of the hero's column.</summary>
internal static class Followers
{
    /// <summary>An enemy reaches at least this far, or it could be cut down without ever striking back.</summary>
    public const float SwordReach = 1.8f;

    /// <summary>At the hero's pace a follower trails its slot by about a stride, so it never stops and starts.</summary>
    private const float CatchUpDistance = 2;
    private static readonly Vector2 Pace = new(2.5f, 9.5f);

    public static List<Template<UnitBase>> Templates() => [new(Soldier), new(Carrier)];

    private static SceneObject Soldier()
    {
        var figure = Figures.Soldier();
        var soldier = FighterParts.Fighter(figure, Layers.Soldier, FighterParts.Sword(figure, SwordReach));
        soldier.Add(new CapsuleCollider
        {
            Center = Vector3.UnitY * figure.Height / 2,
            Height = figure.Height,
            Radius = FighterParts.Radius,
        });
        soldier.Add(new SquadUnit
        {
            _unitId = Ids.Soldier,
            _animator = figure.Animator,
            _speedRange = Pace,
            _distanceToMaxSpeed = CatchUpDistance,
            _speedDuringAttack = 6.5f,
        });
        return soldier;
    }

    /// <summary>A carrier whose chests are spent is not hurt: it is gone in a puff.</summary>
    private static SceneObject Carrier()
    {
        var figure = Figures.Carrier();
        return new SceneObject("Carrier", layer: Layers.Soldier)
        {
            figure.Root,
            new NavAgent { Radius = FighterParts.Radius },
            new Health { _health = 1, _onDeathFeedback = Feedbacks.CarrierJoins() },
            new ChestUnit
            {
                _unitId = Ids.Carrier, _animator = figure.Animator, _speedRange = Pace, _distanceToMaxSpeed = CatchUpDistance,
            },
        };
    }
}
