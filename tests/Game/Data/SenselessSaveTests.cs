/*
 * Starts a game on a save whose levels, counts and money all hold one odd number, beside entries
 * such as "no such task", and shows that it can still be played. `Spoil` changes the save during
 * `TestGame.Start`. The test then visits each building, where a `Gremlin` clicks buttons while the
 * game runs. Last, at the revive point, a `Bot` must win one battle.
 */
using Hearthmarch.Playtest.Play;
using Hearthmarch.Playtest.Soak;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Data;

public sealed class SenselessSaveTests
{
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(77)]
    [InlineData(int.MaxValue)]
    public void With_one_number_in_every_field_and_unknown_ids_every_window_opens_and_the_game_goes_on(int number)
    {
        using var game = TestGame.Start(save => Spoil(save, number), fps: 20);
        var inspector = new Inspector(game.Session);
        var gremlin = new Gremlin(game.Session, new RandomSource(seed: 1));
        // The buildings are copied to a list first, so the loop doesn't depend on a collection
        // that the clicks might change.
        foreach (var place in game.World.All<BuildingBase>().ToList())
        {
            game.Teleport(Zones.Of(place));
            for (var click = 0; click < 8; click++)
            {
                game.Run(0.3f);
                gremlin.ClickSomeButton();
            }
        }

        game.Teleport(GameplayManager.Instance.RevivePosition!.Position);
        inspector.CheckControl();
        var bot = new Bot(game.Session, PlayStyle.Sound);
        // The limit of 120 session seconds turns a bot that can't win into a failed assertion
        // instead of an endless loop.
        for (var end = game.Session.Seconds + 120; bot.Errands.BattlesWon == 0 && game.Session.Seconds < end;)
        {
            bot.Errands.SettleInterruptions();
            bot.Errands.Attack(game.World.All<EnemySquad>().MinBy(squad => squad.Position.Length())!);
        }

        Assert.Equal(1, bot.Errands.BattlesWon);
    }

    private static void Spoil(PlayerData save, int number)
    {
        const int Country = GameplayManager.CountryId;
        var squad = save.GetSquadLevels(SquadIds.Main);
        squad.DamageLevel = squad.HealthLevel = squad.CrowdLevel = squad.ArmorLevel = number;
        save.PlayersLevel = save.PlayerExperience = save.TreasureCapacityLevel = save.TreasuresCount = save.Money = number;
        // Here the number also serves as a squad id, so the save gains levels for a squad such as
        // 77.
        save.TutorialStage = save.GetCastleLevelData(Country).Level = save.GetSquadLevels(number).CrowdLevel = number;
        save.GetLevelTaskInfo(Country, "first-fight").ProgressCount = number;
        save.GetLevelTaskInfo(Country, "no such task").RewardGathered = true;
        save.SightInfos.Add(new() { CountryId = number, SightId = "recluse", Visited = true, OptionId = number });
        Saves.Build(save, "", "no such building");
    }
}
