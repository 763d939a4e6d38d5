/*
 * Plays whole battles in an Arena, from the first approach to victory, retreat or defeat. A
 * typical test adds a squad with fixed might and damage, engages it and runs until a condition
 * holds, so the time limit given to RunUntil is itself part of what is checked. Squad might and
 * the hero's might decide who wins; the number of units standing on each side follows from them.
 */
using Hearthmarch.Content;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Army;

public sealed class BattleTests
{
    /// <summary>
    /// In front of the hero's starting point at the origin, so that a squad has to be walked up to.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 14);
    private static readonly (string Id, int Count)[] Hosts =
        [(Ids.Knight, 24), (Ids.Archer, 20), (Ids.Demon, 1), (Ids.Dragon, 1)];
    private static readonly bool[] Outcomes = [true, false];

    /// <summary>
    /// Four hosts, three frame rates and two outcomes make 24 cases.
    /// </summary>
    public static IEnumerable<object[]> MatchUps() =>
        from host in Hosts
        from fps in Arena.FrameRates
        from wins in Outcomes
        select new object[] { host.Id, host.Count, fps, wins };

    /// <summary>The army drains 40 a second and lasts 12.5 s against 8, so 500 is an even match.</summary>
    [Theory]
    [MemberData(nameof(MatchUps))]
    public void A_great_fight_looks_right_and_goes_to_the_side_a_tenth_stronger(string enemy, int count, int fps, bool wins)
    {
        using var arena = new Arena(soldiers: 24, fps: fps, seed: fps);
        // At 40 a second, 450 is gone after 11.25 s, before the army's 12.5 s are up, while 550
        // would need 13.75 s. Both fights end inside the 15 s limit.
        var squad = arena.AddSquad(Ahead, enemy, count, might: wins ? 450 : 550, damage: 8);
        Onlooker.Watch(arena);

        arena.Engage(squad);
        arena.RunUntil(() => !arena.InBattle, seconds: 15);

        Assert.Equal((wins, !wins), (arena.Soldiers.Count > 0, squad.HasUnits));
    }

    [Theory]
    [InlineData(Ids.Bandit, 1, 24)]
    [InlineData(Ids.Goblin, 3, 4)]
    [InlineData(Ids.Skeleton, 24, 4)]
    [InlineData(Ids.Archer, 6, 8)]
    [InlineData(Ids.Demon, 1, 4)]
    [InlineData(Ids.Dragon, 1, 12)]
    public void Both_sides_come_to_blows_promptly_from_every_direction(string enemy, int count, int soldiers)
    {
        // Eight bearings, each in an arena of its own that is disposed before the next begins, so
        // no wound or position carries over.
        for (var bearing = 0; bearing < 360; bearing += 45)
        {
            using var arena = new Arena(soldiers, fps: 30, seed: bearing);
            var squad = arena.AddSquad(Ahead.TurnedBy(bearing), enemy, count, might: 1000, damage: 4);

            arena.Engage(squad);

            // Ratios below 1 on both sides mean that each has been drained at least once. With
            // 1000 might the squad is in no danger of falling first.
            arena.RunUntil(() => arena.Might.Ratio < 1 && squad.Might.Ratio < 1, seconds: 2);
        }
    }

    [Fact]
    public void A_drain_is_a_quarter_of_the_damage_rounded_up_and_units_fall_in_proportion()
    {
        using var arena = new Arena(soldiers: 4);
        var squad = arena.AddSquad(Ahead, Ids.Bandit, count: 7, might: 100, damage: 9);
        arena.Engage(squad);
        arena.RunUntil(() => arena.Might.Ratio < 1, seconds: 3);
        // A quarter of 9 is 2.25, rounded up to 3, which leaves 97 of 100.
        Assert.Equal(97, arena.Might.CurrentMight);

        // The comparison is exact, so the squad's might has to land on 50, and later on 10, rather
        // than skip past.
        arena.RunUntil(() => squad.Might.CurrentMight == 50, seconds: 3);
        var ours = arena.Might.CurrentMight;
        // Half the might keeps ceil(7 * 0.5) = 4 of the seven bandits.
        Assert.Equal(4, squad.GetUnits().Count);
        arena.RunUntil(() => squad.Might.CurrentMight == 10, seconds: 2.1f);

        // Seven to nine drains of 3, so 21 to 27 might, while the squad went from 50 to 10.
        Assert.InRange(ours - arena.Might.CurrentMight, 7 * 3, 9 * 3);
        // The same proportion on our side: a ratio of 0.46, for example, keeps ceil(1.84) = 2 of
        // four soldiers.
        Assert.Equal(Scalar.Ceiling(4 * arena.Might.Ratio), arena.Soldiers.Count);
    }

    [Fact]
    public void A_beaten_squad_leaves_only_its_chest_which_brings_a_carrier()
    {
        using var arena = new Arena();
        var wins = new List<(int, string)>();
        arena.World.Bus.Register(InGameEvents.BattleWon, (int level, string unitId) => wins.Add((level, unitId)));
        arena.Engage(arena.AddSquad(Ahead, Ids.Bandit, count: 3, might: 30, damage: 4, reward: 7));
        arena.RunUntil(() => !arena.InBattle, seconds: 5);
        arena.Run(0.5f);
        // Half a second after the win the fallen are still in the world. The chest has to be there
        // 0.2 s later, because the march reads its position.
        Assert.NotEmpty(arena.World.All<Enemy>());

        arena.Run(0.2f);
        arena.March(arena.World.Find<Chest>()!.Position.Flat());
        arena.Run(1.5f);

        Assert.Equal([(1, Ids.Bandit)], wins);
        // The reward of 7 is credited in full, but a single carrier joins for it.
        Assert.Equal((7, 1), (PlayerData.Instance.TreasuresCount, arena.World.All<ChestUnit>().Count));
        Assert.DoesNotContain(arena.World.All<Component>(), left => left is Enemy or EnemySquad or Chest);
    }

    [Fact]
    public void Walking_away_ends_the_fight_and_the_squad_keeps_its_wounds_for_the_next()
    {
        using var arena = new Arena(soldiers: 8);
        var squad = arena.AddSquad(Ahead, Ids.Goblin, count: 12, might: 300, damage: 4);
        Onlooker.Watch(arena);
        arena.Engage(squad);
        arena.March(new Vector3(0, 0, -8));
        // Read on arrival at the retreat point and compared again 4 s later: in between the squad
        // must neither heal nor lose more.
        var left = squad.Might.CurrentMight;
        arena.Run(4);

        Assert.False(arena.InBattle);
        Assert.InRange(left, 1, 299);
        Assert.Equal(left, squad.Might.CurrentMight);
        Assert.All(arena.Soldiers, soldier => Assert.InRange(soldier.Position.DistanceTo(arena.Hero.Position), 0, 6));

        arena.Engage(squad);
        // Only the might left over has to be worn down this time.
        arena.RunUntil(() => !squad.HasUnits, seconds: 12);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_defeat_drops_what_was_carried_and_the_army_returns_whole(int chests)
    {
        using var arena = new Arena(soldiers: 6, chests);
        // A quarter of 80 is 20, so five drains finish the hero's 100 might well within the limit.
        arena.Engage(arena.AddSquad(Ahead, Ids.Knight, count: 9, might: 1000, damage: 80));
        arena.RunUntil(() => !arena.InBattle, seconds: 5);
        arena.Run(0.2f);
        Assert.Empty(arena.Soldiers);
        Assert.Equal(0, PlayerData.Instance.TreasuresCount);
        // What was carried lies in one chest that holds the whole amount; with nothing carried no
        // chest appears.
        Assert.Equal(chests == 0 ? [] : [chests], arena.World.All<Chest>().Select(chest => chest._chestsAmount));

        arena.Run(3);
        GameplayManager.Instance.TeleportPlayerToCastleWithHeal();
        arena.Run(1);

        Assert.Equal((100, 6, 0), (arena.Might.CurrentMight, arena.Soldiers.Count, PlayerData.Instance.TreasuresCount));
        // Length measures from the origin, where the start position lies, so this shows that the
        // army is back around it.
        Assert.All(arena.Soldiers, soldier => Assert.InRange(soldier.Position.Length(), 1, 5));
    }

    [Fact]
    public void No_chest_is_thrown_beyond_a_shore()
    {
        // The wall is centred on z = 1.5 and 0.5 thick, so its near face is at 1.25, the bound
        // checked below.
        using var arena = new Arena(obstacles: [Terrain.Wall(0, 1.5f, length: 200, thickness: 0.5f)]);

        // Repeated because the chest's landing place may differ from one drop to the next.
        for (var i = 0; i < 20; i++)
        {
            GameplayManager.Instance.DropTreasures(default, 1);
        }

        arena.Run(1);

        Assert.All(arena.World.All<Chest>(), chest => Assert.True(chest.Position.Z < 1.25f));
    }

    [Fact]
    public void Arrows_land_on_soldiers_and_fell_none()
    {
        using var arena = new Arena();
        var hits = 0;
        arena.Soldiers.ForEach(soldier => soldier.Owner.Get<Health>().OnDamage += () => hits++);
        // Damage 0 keeps might whole while arrows still hit each soldier's Health, so hits alone
        // must not cost a soldier. The 5000 might keeps the archers shooting.
        arena.Engage(arena.AddSquad(Ahead, Ids.Archer, count: 20, might: 5000, damage: 0));

        arena.RunUntil(() => hits > 200, seconds: 30);

        Assert.Equal(4, arena.Soldiers.Count);
    }

    [Fact]
    public void A_fight_across_rocks_still_ends()
    {
        // Both obstacles lie between the hero and the squad at z = 14, so the units have to find a
        // way round to finish the fight in time.
        using var arena = new Arena(soldiers: 16, obstacles: [Terrain.Wall(-3, 10.5f, length: 4), Terrain.Rock(2, 12, 1)]);
        var squad = arena.AddSquad(Ahead, Ids.Skeleton, count: 16, might: 300, damage: 4);
        Onlooker.Watch(arena);

        arena.Engage(squad);

        arena.RunUntil(() => !squad.HasUnits, seconds: 12);
    }

    [Fact]
    public void A_dragon_that_falls_in_mid_breath_breathes_no_more()
    {
        using var arena = new Arena(soldiers: 8);
        var squad = arena.AddSquad(Ahead, Ids.Dragon, count: 1, might: 1000, damage: 1);
        // Fetched while the dragon stands, since a fallen unit is no longer listed in its squad.
        var breath = squad.GetUnits()[0].Owner.Get<DragonBossAttack>();
        arena.Engage(squad);
        arena.RunUntil(() => breath._fireAttackPS.IsPlaying, seconds: 8);

        // Emptying the might directly fells the dragon in this very moment, with its fire still
        // playing.
        squad.Might.SetValue(0);
        arena.Run(2);

        Assert.False(breath.IsAttacking || breath._fireAttackPS.IsPlaying);
    }

    [Fact]
    public void Stray_reports_and_a_squad_that_vanishes_as_the_fight_starts_harm_nothing()
    {
        using var arena = new Arena();
        GameplayManager.Instance.OnAggroRange(arena.AddSquad(-Ahead, "nobody", count: 3, might: 10, damage: 1));
        arena.World.Bus.Raise(InGameEvents.LeaveBattle);
        arena.World.Bus.Raise(InGameEvents.BattleFailed);
        arena.World.Bus.Raise(InGameEvents.BattleWon, 1, Ids.Bandit);
        // None of the four reports above may start a battle or leave the player without control.
        Assert.True(GameplayManager.Instance.PlayerInputEnabled && !arena.InBattle);

        var squad = arena.AddSquad(Ahead, Ids.Archer, count: 9, might: 100, damage: 1);
        arena.Engage(squad);
        // The battle has begun but its enemy is gone, so it has to close by itself within the
        // second that follows.
        squad.DestroySquad();
        arena.Run(1);

        Assert.False(arena.InBattle);
    }
}
