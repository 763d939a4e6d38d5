/*
 * Plays the game through with two poor ways of spending, to check that frugality stops at the
 * dragon while carelessness still reaches the end.
 */
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Tests.Playtest;

public sealed class SpendingTests
{
    [Fact]
    public void Buying_only_what_the_tasks_demand_gets_as_far_as_the_dragon_and_loses_to_it()
    {
        using var session = new Session(seed: 2, fps: 20);
        var game = new Playthrough(session, PlayStyle.Frugal);

        game.Play();

        Assert.Empty(session.Errors);
        // The bot has to give up at this very task; being stuck at an earlier one fails too.
        Assert.Equal(("dragon", true), (game.CurrentTask?.TaskId, game.Bot.HasGivenUp));
    }

    [Fact]
    public void Spending_badly_and_losing_chests_only_makes_the_way_longer()
    {
        using var session = new Session(seed: 3, fps: 20);
        var game = new Playthrough(session, PlayStyle.Careless);

        game.Play();

        Assert.Empty(session.Errors);
        Assert.True(game.IsFinished, $"Stuck at \"{game.CurrentTask?.GetDescription()}\".");
        // Five lost battles or more show that the careless style did suffer for it.
        Assert.True(game.Bot.Errands.BattlesLost >= 5);
    }
}
