/*
 * Checks projectiles and unit attacks in a bare TestWorld, without a level or an army. The flight
 * test shoots past or into a wall and compares time, peak height and the health of both possible
 * victims. The strike test starts one attack and asks, some time later, whether it still runs and
 * whether the next may begin.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class StrikeTests : IDisposable
{
    private const int Hurtable = 5;
    private static readonly Vector3 Launch = new(0, 1, 0);

    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// A shot at 10 stopped by a wall at 4 is expected to take as long and rise as high as one at
    /// 20, so neither figure grows without end, and the wall shortens neither.
    /// </summary>
    [Theory]
    [InlineData(5, null, 0.45f, 0.75f, "target")]
    [InlineData(20, null, 0.6f, 1f, "target")]
    [InlineData(10, 4f, 0.6f, 1f, "wall")]
    public void A_projectile_flies_higher_and_longer_the_farther_it_aims_and_hurts_what_it_lands_on(
        float distance, float? wallAt, float seconds, float height, string hurt)
    {
        var target = AddHurtable("target", Launch + Vector3.UnitX * distance, new SphereCollider { Radius = 0.3f });
        // Without a wall distance the wall stands at 100, behind the farthest target at 20, so
        // both healths can be compared in each case.
        var wall = AddHurtable("wall", Launch + Vector3.UnitX * (wallAt ?? 100), new BoxCollider { Size = new(0.2f, 4, 4) });
        var projectile = _test.Add(
            new Projectile { _bodyTransform = new("Body"), _raycastDestinationPoint = true, _destroyOnFinish = true },
            at: Launch);
        _test.Step();

        var start = _test.World.Clock.Time;
        projectile.ShootProjectile(3, target.Position, LayerMask.Of(Hurtable));
        // A projectile in flight must ignore a second shot: had this one counted, its aim and its
        // damage of 100 would show in the results.
        projectile.ShootProjectile(100, Launch - Vector3.UnitZ * 20, LayerMask.Of(Hurtable));
        var peak = 0f;
        // The loop ends only because _destroyOnFinish removes the projectile when its flight is
        // over.
        while (projectile.Exists)
        {
            peak = MathF.Max(peak, projectile.Position.Y - Launch.Y);
            _test.Step();
        }

        Assert.Equal(seconds, _test.World.Clock.Time - start, 2 * _test.FrameLength);
        Assert.Equal(height, peak, 0.01f);
        Assert.Equal(hurt == "target" ? (7, 10) : (10, 7), (target.CurrentHealth, wall.CurrentHealth));
    }

    /// <summary>
    /// Both weapons have a cadence of 3 s. The rows put the end of a strike between 0.7 and 0.9 s,
    /// and the bow's next shot between 2.9 and 3.1 s, while the sword may strike again even during
    /// a strike.
    /// </summary>
    [Theory]
    [InlineData("sword", 0.7f, true, true)]
    [InlineData("sword", 0.9f, false, true)]
    [InlineData("bow", 0.7f, true, false)]
    [InlineData("bow", 2.9f, false, false)]
    [InlineData("bow", 3.1f, false, true)]
    public void A_strike_runs_for_its_animation_and_the_next_waits_for_its_cadence_but_a_swords_never(
        string kind, float after, bool attacking, bool canAttack)
    {
        var animator = new Animator(new AnimationGraph(new Rig(), [AnimationState.Otherwise(Clip.Loop(1, Pose.Rest))]));
        UnitAttack attack = kind switch
        {
            "sword" => new SwordAttack { _animator = animator, _timeBetweenAttacks = 3 },
            _ => new ProjectileUnitAttack
            {
                _animator = animator,
                _timeBetweenAttacks = 3,
                _projectilePrefab = new(() => new SceneObject("Arrow") { new Projectile { _bodyTransform = new("Body") } }),
                _projectileInstantiatePoint = new("Bow"),
            },
        };
        var unit = _test.World.Add(new SceneObject("Unit") { animator, attack });
        _test.Step();

        attack.Attack(unit, damage: -1);
        _test.Run(after);

        Assert.Equal((attacking, canAttack), (attack.IsAttacking, attack.CanAttack()));
    }

    /// <summary>
    /// The layer must match the mask given to ShootProjectile, or nothing is hit. Health stays in
    /// the world at zero, so it can be read whatever the damage.
    /// </summary>
    private Health AddHurtable(string name, Vector3 at, Collider collider)
    {
        var health = new Health { _health = 10, _destroyOnDeath = false };
        _test.World.Add(new SceneObject(name, at, layer: Hurtable) { collider, health });
        return health;
    }
}
