/*
 * Puts chests, thrown drops and gold bags on the spot where the hero stands, lets time pass and
 * reads the save to see what was collected and when. The hero does not move in these tests, so
 * only time and the room he has left decide the result.
 */
using Hearthmarch.Content.Army;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Level;

public sealed class PickupTests
{
    [Fact]
    public void A_chest_waits_for_room_and_what_does_not_fit_then_is_lost()
    {
        using var game = TestGame.Start();
        var capacity = game.Hero.GetMaxTreasureCount();
        game.Save.AddChests(capacity);
        var chest = game.World.Add(Loot.Chest(count: 5, game.Hero.Position));
        game.Run(1);
        Assert.True(chest.Exists && game.Shows(UIManager.Instance.FullTreasuresMessage));

        // Room for 3 meets a chest of 5: the count ends at capacity, and the chest vanishes with
        // the other 2.
        game.Save.AddChests(-3);
        game.Run(0.3f);
        Assert.Equal((capacity, false), (game.Save.TreasuresCount, chest.Exists));
    }

    [Fact]
    public void A_thrown_chest_is_collected_when_it_lands_and_not_before()
    {
        using var game = TestGame.Start();
        var drop = Loot.Drop().Build();
        game.World.Add(drop.Owner);
        drop.Drop(4, game.Hero.Position, game.Hero.Position);
        // Halfway through its flight the chest hangs near height 4 right above the hero, yet
        // nothing is counted.
        game.Run(drop._time / 2);
        Assert.Equal(4, drop.Position.Y, 0.05f);
        Assert.Equal(0, game.Save.TreasuresCount);

        game.Run(drop._time);
        Assert.Equal(4, game.Save.TreasuresCount);
    }

    [Fact]
    public void A_gold_bag_pays_once_and_the_next_lies_there_a_minute_later()
    {
        using var game = TestGame.Start(fps: 20).WithoutEnemies();
        var bags = 0;
        game.World.Bus.Register(InGameEvents.BagOfGoldCollected, () => { bags++; });
        game.Add(new GoldBagSpawnPoint { _goldBagPrefab = Loot.GoldBag() }, game.Hero.Position);
        // The first bag pays within this minute; the hero stays on the spot, so the second is
        // taken soon after it appears.
        game.Run(60);
        Assert.Equal(1, bags);
        Assert.InRange(game.Save.Money, 10, 14);

        game.Run(3);
        Assert.Equal(2, bags);
    }
}
