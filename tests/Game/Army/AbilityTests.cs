/*
 * Checks the hero's heal and thunder abilities. The constructor grants both and counts AbilityUsed
 * events, while Use only raises a request on the bus, so whether a request was honoured shows in
 * might, in the enemy squad or in that count. Xunit builds a new instance, with its own arena, for
 * each case.
 */
using Hearthmarch.Content;

namespace Hearthmarch.Tests.Game.Army;

public sealed class AbilityTests : IDisposable
{
    private readonly Arena _arena = new(soldiers: 10);
    private int _uses;

    public AbilityTests()
    {
        Handler.SetAbilityById(Ids.Heal);
        Handler.SetAbilityById(Ids.Thunder);
        _arena.World.Bus.Register(InGameEvents.AbilityUsed, (string _) => { _uses++; });
    }

    private CharacterAbilitiesHandler Handler => _arena.Hero.CharacterAbilitiesHandler;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_heal_restores_might_and_one_soldier_who_joins_the_fight()
    {
        // With damage 0 the bandits drain nothing, so only the 55 and the heal move might: 45 of
        // 100 leaves ceil(4.5) = 5 of the ten soldiers.
        _arena.Engage(_arena.AddSquad(new(0, 0, 10), Ids.Bandit, count: 4, might: 1000, damage: 0));
        _arena.Might.Damage(default, 55);
        Assert.Equal(5, _arena.Soldiers.Count);

        Use(Ids.Heal);

        Assert.Equal(45 + ((HealAbility)Handler.GetCurrentAbilities()[0].Ability).GetHealAmount(), _arena.Might.CurrentMight);
        Assert.Equal(6, _arena.Soldiers.Count);
        _arena.RunUntil(_arena.Soldiers[^1].IsAttacking, seconds: 5);
    }

    [Fact]
    public void Thunder_needs_an_enemy_and_can_end_a_fight_before_the_first_blow()
    {
        // With no enemy about, this request must not use thunder up, since the second one has to
        // work.
        Use(Ids.Thunder);
        var squad = _arena.AddSquad(new(0, 0, 10), Ids.Bandit, count: 4, might: 10, damage: 4);
        _arena.Engage(squad);

        Use(Ids.Thunder);
        _arena.Run(0.1f);

        Assert.False(squad.HasUnits || _arena.InBattle);
        Assert.Single(_arena.World.All<Chest>());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void A_visit_to_its_sight_halves_a_cooldown(bool visited, int usesInFourSeconds)
    {
        PlayerData.Instance.GetSightInfo(Ids.Recluse).Visited = visited;
        // Asking after every frame makes each use come as soon as the cooldown allows.
        _arena.Stepped += () => Use(Ids.Heal);

        _arena.Run(4);

        Assert.Equal(usesInFourSeconds, _uses);
    }

    [Fact]
    public void An_ability_runs_out_unless_it_is_granted_again()
    {
        // At the check thunder was granted 101 s ago and is gone, while heal was renewed 41 s ago
        // and stays.
        _arena.Run(60);
        Handler.SetAbilityById(Ids.Heal);
        _arena.Run(41);

        Assert.Equal([Ids.Heal], Handler.GetCurrentAbilities().Select(held => held.Ability.AbilityId));
    }

    private void Use(string abilityId) => _arena.World.Bus.Raise(InGameEvents.TryUseAbility, abilityId);
}
