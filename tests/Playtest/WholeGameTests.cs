/*
 * Has a bot play the whole game, restarting after every task, and holds its times within limits.
 */
using Hearthmarch.Playtest.Play;

namespace Hearthmarch.Tests.Playtest;

public sealed class WholeGameTests
{
    [Fact]
    public void A_sound_player_wins_in_an_evening_though_the_game_is_restarted_after_every_task()
    {
        using var session = new Session(seed: 1, fps: 30);
        var game = new Playthrough(session) { RestartsAfterEveryTask = true };

        game.Play();

        Assert.Empty(session.Errors);
        Assert.True(game.IsFinished, $"Stuck at \"{game.CurrentTask?.GetDescription()}\".");
        // Minutes of play, from half an hour to fifty.
        Assert.InRange(session.Seconds / 60, 30, 50);
        // Without any win the null becomes 0, which is below the range and fails.
        Assert.InRange(game.Bot.Errands.FirstWinSeconds ?? 0, 1, 90);
        Assert.InRange(game.Bot.LongestWait, 0, 30);
        Assert.DoesNotContain(game.Claimed, task => task.Seconds > 4 * 60);
    }
}
