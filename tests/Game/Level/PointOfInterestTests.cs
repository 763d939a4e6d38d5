/*
 * Sends the hero by teleport to the healing spring, the ability obelisks and the sights, and
 * checks what he receives, what is shown and when a place refuses him. InTheWholeRealm prepares a
 * high castle level and a realm without enemies, and Visit makes sure that the hero really enters
 * a zone anew. The spring is tested by comparing the share of might before and after a second
 * spent on it or away from it.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Places;
using Hearthmarch.Playtest.Play;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

/// <summary>The spring, the obelisks and the sights.</summary>
public sealed class PointOfInterestTests
{
    [Fact]
    public void The_spring_gives_a_quarter_of_the_might_a_second_and_the_fallen_back_while_the_hero_stays()
    {
        using var game = TestGame.Start().WithoutEnemies();
        var (might, army) = (game.Might, game.Hero.Owner.GetInChildren<CharacterSquad>());
        // Leaves about a fifth of the might, low enough for part of the army to fall.
        might.Damage(Vector3.Zero, might.MaxMight * 4 / 5);
        game.Run(1);
        Assert.True(army.GetCurrentUnitsCount() < army.MaxUnitsCount);

        game.Teleport(Sites.HomeSpring + Sites.PadOffset);
        var before = might.Ratio;
        game.Run(1);
        Assert.Equal(before + 0.25f, might.Ratio, 0.02f);

        // Away from the spring the share must not move at all, hence the exact comparison without
        // a tolerance.
        game.Teleport(Sites.Revive);
        before = might.Ratio;
        game.Run(1);
        Assert.Equal(before, might.Ratio);

        game.Teleport(Sites.HomeSpring + Sites.PadOffset);
        // From about 0.45, three seconds at a quarter each would pass 1, so might ends at its
        // maximum and the army is full again.
        game.Run(3);
        Assert.Equal((might.MaxMight, army.MaxUnitsCount), (might.CurrentMight, army.GetCurrentUnitsCount()));
    }

    [Fact]
    public void An_obelisk_asks_for_a_level_gives_its_ability_and_then_rests()
    {
        using var game = InTheWholeRealm(playerLevel: PlaceTerms.HealObeliskLevel - 1);
        var obelisk = game.World.All<AbilityHolderEnvironment>().Single(holder => holder.AbilityId == Ids.Heal);
        // Shortened so that the test can sit out the whole rest.
        obelisk._cooldownTime = 5;
        Visit(game, obelisk);
        Assert.True(game.Shows($"level {PlaceTerms.HealObeliskLevel}"));
        Assert.False(game.IsShown<AbilityObeliskUi>());

        game.Save.PlayersLevel++;
        Visit(game, obelisk);
        Assert.True(game.LooksThrough(cameras => cameras._interactionCamera));
        game.Click("TakeAbility");
        Assert.True(game.Hero.CharacterAbilitiesHandler.Holds(Ids.Heal));
        // Taking an ability puts this obelisk alone to rest; the others keep no running cooldown.
        Assert.Equal([obelisk], game.World.All<AbilityHolderEnvironment>().Where(holder => holder.CooldownTimer > 0));

        Visit(game, obelisk);
        Assert.False(game.IsShown<AbilityObeliskUi>());

        game.Run(obelisk._cooldownTime);
        Visit(game, obelisk);
        Assert.True(game.IsShown<AbilityObeliskUi>());
    }

    [Theory]
    [InlineData(Ids.Recluse, "Option1", 0)]
    [InlineData(Ids.Recluse, "Option2", PlaceTerms.RecluseCoins)]
    [InlineData(Ids.Excalibur, "Option2", PlaceTerms.SwordCoins)]
    public void A_sight_offers_its_choice_once_and_gives_the_camera_back(string id, string option, int coins)
    {
        using var game = InTheWholeRealm(playerLevel: PlaceTerms.SwordLevel);
        Visit(game, Sight());
        game.Click(option);
        game.StepOff();
        Assert.Equal(coins, game.Save.Money);
        Assert.True(game.LooksThrough(cameras => cameras._movementCamera));

        // The visit has to come back from the save: afterwards the choice stays closed, and only
        // the visited sight shows its after-visit object.
        game.Restart();
        Visit(game, Sight());
        Assert.False(game.IsShown<LevelSightUi>());
        Assert.All(game.World.All<LevelSight>(), sight => Assert.Equal(sight.SightId == id, sight._afterVisit[0].IsActive));

        // Looked up at every call, so the second visit uses the sight of the world as it is after
        // the restart.
        LevelSight Sight() => game.World.All<LevelSight>().Single(sight => sight.SightId == id);
    }

    private static TestGame InTheWholeRealm(int playerLevel) => TestGame.Start(save =>
    {
        save.PlayersLevel = playerLevel;
        Saves.SetCastleLevel(save, 5);
    }).WithoutEnemies();

    private static void Visit(TestGame game, LevelPointOfInterest place)
    {
        // Going to the revive spot first takes the hero out of the zone. Without it a second visit
        // to the same place would not count as walking in.
        game.Teleport(Sites.Revive);
        game.Teleport(Zones.Of(place));
        game.Run(0.5f);
    }
}
