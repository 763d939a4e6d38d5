/*
 * Assembles the enemy units from a figure, an attack and a body. Templates lists a builder for
 * each kind. Swordsmen and the archer pass through Soldier, which adds an Enemy component to the
 * body that FighterParts makes for both sides. The demon and the dragon pass through Boss, which
 * gives them a wide collider, and they add their attack to the finished object. Squad builds no
 * unit: it describes a group by unit id, count and skin.
 */
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Army;

/// <summary>The units that guard the realm against the hero.</summary>
internal static class Enemies
{
    /// <summary>
    /// Works out at 1.8 + 0.2 = 2. It is derived so that a longer reach for the followers lengthens
    /// this one too.
    /// </summary>
    private const float SwordReach = Followers.SwordReach + 0.2f;
    private const float BowReach = 6;

    /// <summary>From a boss's hide.</summary>
    private const float BossReach = 3;

    public static List<Template<Unit>> Templates() =>
    [
        new(() => Swordsman(Ids.Bandit, Figures.Bandit(), speed: 3.5f)),
        new(() => Swordsman(Ids.Goblin, Figures.Goblin(), speed: 4.5f)),
        new(() => Swordsman(Ids.Skeleton, Figures.Skeleton(), speed: 3.5f)),
        new(() => Swordsman(Ids.Knight, Figures.DarkKnight(), speed: 3)),
        new(Archer),
        new(Demon),
        new(Dragon),
    ];

    /// <summary>So many of one kind, as a spawn point or the orchestrator asks for them.</summary>
    public static EnemySquadData Squad(string unitId, int count = 1, bool elite = false) =>
        new() { _unitTypeId = unitId, _unitsMaxCount = count, _unitSkinId = elite ? Cues.EliteSkin : Cues.DefaultSkin };

    private static SceneObject Swordsman(string id, Figure figure, float speed) =>
        Soldier(id, figure, speed, FighterParts.Sword(figure, SwordReach));

    private static SceneObject Archer()
    {
        // One figure supplies the body, the animator and the muzzle, so the arrow leaves from the
        // very model that plays the shot.
        var figure = Figures.GoblinArcher();
        return Soldier(Ids.Archer, figure, speed: 4.5f, new ProjectileUnitAttack
        {
            _animator = figure.Animator,
            _attackRange = BowReach,
            _timeBetweenAttacks = 1.1f,
            _shotFeedback = Feedbacks.ArrowShot(),
            _projectilePrefab = new(Arrow),
            _projectileInstantiatePoint = figure.Muzzle,
            _projectileHitMask = LayerMask.Of(Layers.Soldier),

            // The might decides who falls; an arrow only makes its target flinch.
            _damage = 0,
        });
    }

    private static SceneObject Soldier(string id, Figure figure, float speed, UnitAttack attack)
    {
        // The attack goes in with the body, while the id and speed sit in the Enemy component,
        // which is all that this method adds to a shared fighter.
        var soldier = FighterParts.Fighter(figure, Layers.Enemy, attack);
        soldier.Add(new Enemy { _unitId = id, _animator = figure.Animator, _speed = speed });
        return soldier;
    }

    private static SceneObject Arrow()
    {
        // The shaft is an object of its own, so that pointing along the flight turns the shaft
        // alone and leaves the arrow's root as it is. The projectile gets the same shaft as its
        // body.
        var shaft = new SceneObject("Shaft", scale: 1.2f) { new MeshRenderer(Props.Arrow), new PointsAlongFlight() };
        return new SceneObject("Arrow")
        {
            shaft,
            new Projectile
            {
                _bodyTransform = shaft, _jumpHeight = new(0.3f, 2), _minMaxMovementDuration = new(0.2f, 0.6f),
                _projectileDestroyFeedback = Feedbacks.ArrowHit(), _destroyOnFinish = true,
            },
        };
    }

    private static SceneObject Demon()
    {
        var figure = Figures.Demon();
        var shockwave = Particles.Shockwave();
        var demon = Boss(figure, radius: 1.8f, new DemonBoss
        {
            _unitId = Ids.Demon,
            _animator = figure.Animator,
            _battleStartFeedback = Feedbacks.Roar(),
        });
        // This must be the same particle system that the attack below refers to. It hangs in the
        // demon's own tree, so it moves with the demon.
        demon.Add(new SceneObject("Shockwave") { shockwave });
        demon.Add(new DemonBossAttack
        {
            _animator = figure.Animator,
            _attackRange = BossReach,
            _attackAnimationTime = 1.4f,
            _timeBetweenAttacks = 2.1f,
            _shockWavePS = shockwave,
            _shockWavePoint = figure.Muzzle,
        });
        return demon;
    }

    private static SceneObject Dragon()
    {
        var figure = Figures.Dragon();
        var dragon = Boss(figure, radius: 2.1f, new DragonBoss
        {
            _unitId = Ids.Dragon,
            _animator = figure.Animator,
            _battleStartFeedback = Feedbacks.Roar(),
        });
        // Adding the fire to the muzzle also returns it, so one call both places the flames at the
        // mouth and hands them to the attack.
        dragon.Add(new DragonBossAttack
        {
            _animator = figure.Animator,
            _attackRange = BossReach,
            _timeBetweenAttacks = 2.8f,
            _fireAttackPS = figure.Muzzle.Add(Particles.DragonFire()),
        });
        return dragon;
    }

    /// <param name="radius">Of the hide at which soldiers and the hero stop.</param>
    private static SceneObject Boss(Figure figure, float radius, Boss boss)
    {
        figure.Root.Add(new UnitAttackAnimationProxy());
        // This eases its owner towards the parent's position, so it belongs on the figure's root,
        // which becomes a child below. On the outer object it would drag the collider and the
        // agent along as well.
        figure.Root.Add(new LagsBehind());
        // The hit effect is set 0.4 beyond the hide, at 2.2 for a radius of 1.8, or it would be
        // hidden inside the body. The flash is 0.12 instead of the usual 0.55.
        return new SceneObject(figure.Root.Name, layer: Layers.Enemy)
        {
            figure.Root,
            boss,
            new CapsuleCollider { Radius = radius, Height = 2 * figure.Height },
            new NavAgent { Radius = radius },
            FighterParts.Life(Feedbacks.Hit(height: 1.6f, ahead: radius + 0.4f), Feedbacks.BossDeath(), flash: 0.12f),
        };
    }
}
