/*
 * Pins down the rules of Battle without movement or the rest of the game. Each test puts posts
 * into two bands, starts a battle over them and calls UpdateBattle by hand. Posts record the
 * destinations they are given instead of walking, so target choice can be read from Goals, and
 * drains can be read from the two Might components.
 */
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

/// <summary>A battle between posts that stand where they are put and report where they are sent.</summary>
public sealed class BattleRuleTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Band _ours;
    private readonly Band _theirs;
    private readonly Might _ourMight;
    private readonly Might _theirMight;

    public BattleRuleTests()
    {
        _ours = _test.Add(new Band(1));
        _theirs = _test.Add(new Band(0));
        _ourMight = _test.Add(new Might());
        _theirMight = _test.Add(new Might());
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Soldiers_spread_over_the_least_engaged_enemies_and_an_enemy_left_alone_picks_a_soldier()
    {
        // Both enemies are equally far from each soldier, so how many already engage an enemy
        // decides: the first two soldiers split up and the third doubles up on the first enemy.
        var soldiers = new[] { Add(_ours, new(0, 0, 0)), Add(_ours, new(0, 0, -1)), Add(_ours, new(0, 0, -2)) };
        var enemies = new[] { Add(_theirs, new(-3, 0, 5)), Add(_theirs, new(3, 0, 5)) };
        var battle = Start();

        battle.UpdateBattle(_test.FrameLength);

        Assert.Equal(
            [enemies[0].Position, enemies[1].Position, enemies[0].Position],
            soldiers.Select(soldier => soldier.Goals.Single()));

        var lone = Add(_theirs, new(0, 0, 9));
        battle.UpdateBattle(_test.FrameLength);
        // The second update repeats the soldier's own target and then sends it to the newcomer,
        // which nobody had engaged. This soldier is the nearest to it, at 9 against 10 and 11.
        Assert.Equal([enemies[0].Position, lone.Position], soldiers[0].Goals.Skip(1));
    }

    [Theory]
    [InlineData("an enemy")]
    [InlineData("a soldier")]
    public void One_whose_opponent_falls_turns_to_one_that_stands(string fallen)
    {
        var soldiers = new[] { Add(_ours, new(-3, 0, 0)), Add(_ours, new(3, 0, 0)) };
        var enemies = new[] { Add(_theirs, new(-3, 0, 5)), Add(_theirs, new(3, 0, 5)) };
        var battle = Start();
        battle.UpdateBattle(_test.FrameLength);
        Assert.Equal([enemies[0].Position, enemies[1].Position], soldiers.SelectMany(soldier => soldier.Goals));

        (fallen == "an enemy" ? enemies[0] : soldiers[0]).Hit(1);
        // Cleared after the hit, so that only the orders of the next update are compared. A fallen
        // soldier gets none, and its empty list adds nothing to the joined goals.
        Array.ForEach(soldiers, soldier => soldier.Goals.Clear());
        battle.UpdateBattle(_test.FrameLength);

        // A soldier left alone goes for the enemy that stands; an enemy left alone draws the soldier that stands.
        Assert.Equal(
            fallen == "an enemy" ? [enemies[1].Position, enemies[1].Position] : [enemies[1].Position, enemies[0].Position],
            soldiers.SelectMany(soldier => soldier.Goals));
    }

    [Fact]
    public void A_squad_drains_from_the_frame_after_its_strike_once_a_frame_at_most_and_the_side_it_empties_strikes_no_more()
    {
        // A range of 10 over a distance of 5 lets both posts strike where they stand.
        Add(_ours, new(0, 0, 0), range: 10);
        Add(_theirs, new(0, 0, 5), range: 10);
        (_ours.Damage, _theirs.Damage) = (10, 1);
        _theirMight.SetValue(9);
        var battle = Start();

        var frames = 0;
        while (_theirMight.CurrentMight == 9)
        {
            Update(battle, _test.FrameLength);
            frames++;
        }

        // A drain is a quarter of the damage, rounded up: ceil(10 / 4) = 3 takes 9 to 6, and
        // ceil(1 / 4) = 1 takes 100 to 99. Both first drains fall in the same frame.
        Assert.Equal((18, 6, 99), (frames, _theirMight.CurrentMight, _ourMight.CurrentMight));

        // A whole second in one update still brings no burst: after it and one short frame a
        // single further drain shows on each side, and the next frame takes another 3.
        Update(battle, 1);
        Update(battle, _test.FrameLength);
        Assert.Equal((3, 98), (_theirMight.CurrentMight, _ourMight.CurrentMight));

        Update(battle, _test.FrameLength);
        // Their might is gone but Win turns true only in the following update. Our might stays at
        // 98 through both, as the emptied side deals nothing more.
        Assert.Equal((0, 98, false), (_theirMight.CurrentMight, _ourMight.CurrentMight, battle.Win));

        Update(battle, _test.FrameLength);
        Assert.Equal((98, true), (_ourMight.CurrentMight, battle.Win));
    }

    /// <summary>
    /// Mind the order: the mights go ours first, the bands theirs first.
    /// </summary>
    private Battle Start() => new([_ourMight], [_theirMight], [_theirs], [_ours]);

    private void Update(Battle battle, float deltaTime)
    {
        // The battle gets its own delta time, while the world always moves on by one frame.
        battle.UpdateBattle(deltaTime);
        _test.Step();
    }

    private Post Add(Band band, Vector3 at, float range = 0)
    {
        var animator = new Animator(new AnimationGraph(new Rig(), [AnimationState.Otherwise(Clip.Loop(1, Pose.Rest))]));
        var post = new Post(band == _ours) { _unitId = "post", _animator = animator, Range = range };
        // One point of health lets a single Hit(1) fell the post. The animator is shared by the
        // attack and the post, and the post joins its band's list before Initialize.
        _test.World.Add(new SceneObject("Post", at)
        {
            animator, new Health { _health = 1 }, new SwordAttack { _animator = animator }, post,
        });
        band.Units.Add(post);
        post.Initialize(band);
        return post;
    }

    private sealed class Post(bool player) : Unit
    {
        /// <summary>
        /// Left at 0 in the targeting tests, where the posts stand apart and only their orders
        /// matter.
        /// </summary>
        public float Range { get; init; }

        public List<Vector3> Goals { get; } = [];

        public override bool PlayerUnit => player;

        public override float GetAttackRange() => Range;

        /// <summary>
        /// Gives the exact centre whatever the asker's position, so goals can be compared with
        /// Position for equality.
        /// </summary>
        public override Vector3 GetNearestPosition(Vector3 pos) => Position;

        public override void SetDestinationPoint(Vector3 position, bool force) => Goals.Add(position);
    }

    private sealed class Band(int id) : SquadBase
    {
        public List<Unit> Units { get; } = [];

        public int Damage { get; set; }

        public override int SquadId => id;

        public override void OnUnitDestroy(Unit unit) => Units.Remove(unit);

        /// <summary>
        /// Hands out a copy, so a caller can loop over it while OnUnitDestroy removes a fallen unit
        /// from the list.
        /// </summary>
        public override List<Unit> GetUnits() => [.. Units];

        public override float GetUnitsDepth(int count) => 0;

        public override int GetSquadsDamage() => Damage;
    }
}
