using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Labels;

namespace Hearthmarch.Content.Army;

/// <summary>The hero and the squads that follow it.</summary>
internal static class Hero
{
    public const float Speed = 6;

    /// <summary>Wide enough that the path grid finds every gap which the hero slips through.</summary>
    public const float Radius = 0.7f;

    /// <summary>Faster than the hero, so that a column which has swung round catches up again.</summary>
    private const float SquadSpeed = 7.5f;

    /// <summary>Of the hero behind something: it shows on blue roofs, white walls and leaves alike.</summary>
    private static readonly Color HiddenColor = Color.Hex(0xFF9A1F);

    /// <summary>A tree that stays where it is. The object that walks is the one with the <see cref="Character"/>.</summary>
    public static SceneObject Build()
    {
        var soldiers = new Squad { _unitTypeId = Ids.Soldier, _speed = SquadSpeed };
        var carriers = new ChestSquad
        {
            _unitTypeId = Ids.Carrier,
            _speed = SquadSpeed,
            _unitCreationFeedback = Feedbacks.CarrierJoins(),
        };
        return new SceneObject("Army")
        {
            Leader(soldiers, carriers),
            new SceneObject("Soldiers") { soldiers, Column((1, 2), (5, 3), (13, 4)) },
            new SceneObject("Carriers") { carriers, Column((1, 2), (7, 3)) },
        };
    }

    private static SceneObject Leader(Squad soldiers, ChestSquad carriers)
    {
        var figure = Figures.Hero();
        figure.Root.GetInChildren<SkinRenderer>().Silhouette = HiddenColor;
        var wounds = FloatingMessages.WoundPool();
        var labels = new SceneObject("Labels")
        {
            WorldLabels.HeroMight(), WorldLabels.CarriedChests(), WorldLabels.SpringAdvice(), WorldLabels.HeroFigure(),
            new LabelAnchor { Above = new(0, 3.5f, 0), Below = new(0, 0, -2.5f) },
        };
        var battlePoint = new SceneObject("Battle point");
        var abilities = new SceneObject("Abilities");
        var hero = new SceneObject("Hero", layer: Layers.Hero)
        {
            figure.Root, wounds, labels, battlePoint, abilities,
            new CapsuleController
            {
                Radius = Radius, Height = figure.Height, ObstacleMask = LayerMask.Of(Layers.Obstacle, Layers.Enemy),
            },
            new Interpolator(),
            new NavAgent { Radius = Radius },
            new Might
            {
                _disableModelOnDeath = true, _model = figure.Root, _disableObjects = [labels],
                _deathFeedback = Feedbacks.Defeat(),
                _showDamageFloatingText = true, _timeBetweenDamage = new(0.6f, 1), _damageTextStartPoint = labels,
                _onDamageTextFeedback = [FloatingMessages.Wound(wounds)],
            },
            new Character { _animator = figure.Animator, _battleCameraPosition = battlePoint },
            new CharacterMovementController
            {
                _maxSpeed = Speed, _acceleration = 40, _deceleration = 45, _footstepFeedbacks = Feedbacks.Footsteps(),
                _obstaclesMask = LayerMask.Of(Layers.Obstacle),
            },
            new CharacterSquadsFormation { _firstSquadOffset = 1.8f },
            new CharacterSquad
            {
                _defaultSquads = [soldiers], _chestSquad = carriers, _defaultRestoreFeedback = Feedbacks.SoldierRestored(),
                _onPlayersUnitAttackFeedback = [FloatingMessages.Damage()],
                _onPlayersUnitHealFeedback = [FloatingMessages.Heal()],
            },
            new CharacterSightVisitHandler { _excaliburId = Ids.Excalibur, _recluseSightId = Ids.Recluse },
            new CharacterAbilitiesHandler { _abilitiesParent = abilities },
        };
        hero.Add(new CharacterOrientationController { _rootTransform = hero, _rotationSpeed = 720 });
        hero.Add(new CharacterInventory
        {
            _onAddChestsFeedback = [FloatingMessages.Chests(hero)],
            _onAddMoneyFeedback = [FloatingMessages.Coins(hero)],
        });
        return hero;
    }

    /// <summary>A column that widens as it grows, so that its tail stays on the screen.</summary>
    private static SquadFormation Column(params (int From, int Abreast)[] widths) => new()
    {
        _formationType = FormationType.Snake,
        _snakeFormationSettings = [.. widths.Select(width =>
            new SquadFormation.SnakeFormationSettings(width.From, width.Abreast, SpacingInRow: 1.35f, SpacingColumns: 1.45f))],
    };
}
