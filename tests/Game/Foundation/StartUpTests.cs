/*
 * Follows the game from its start through pausing, a crash, a restart and a reload of the level.
 * The first test starts a bare world by hand, to watch the order and timing of the steps; the
 * others use a started `TestGame`. Each test makes and disposes of its own world, so no state is
 * shared. What counts as saved is judged by reading the save again after a crash or a restart.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Realm;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

public sealed class StartUpTests
{
    [Fact]
    public void Settings_level_and_music_follow_each_other_behind_the_loading_view_and_nothing_is_written()
    {
        using var test = new TestWorld(fps: 100);
        var (world, save) = (test.World, new PlayerData { SoundOn = false, VibrationOn = false }.GetBinaryData());
        var path = Path.Combine(world.Settings.DataDirectory, PlayerData.FileName);
        // The save must be on the disk before the start, which reads it. Sound and vibration are
        // off in it, so that applying the settings can be seen.
        File.WriteAllBytes(path, save);
        var notices = 0;
        world.Analytics.GameStarted += _ => notices++;

        HearthmarchGame.Start(world);
        var (loading, music) = (world.Find<LoadingUi>()!, GameManager.Instance._musicAudioSource!);
        Assert.Equal((Visibility.Visible, 60), (loading.Owner.Get<AnimatedView>().Visibility, world.Display.TargetFrameRate));
        Assert.Equal(0.1, TimeOf(() => world.Audio.Effects.Muted && !world.Haptics.Enabled), tolerance: 0.05);
        Assert.Equal(0.3, TimeOf(() => notices == 1), tolerance: 0.05);

        var levelTime = TimeOf(() => GameplayManager.Instance.LevelTasks != null);
        Assert.False(loading.IsShown);
        Assert.Equal(levelTime + 0.3, TimeOf(() => music.IsPlaying), tolerance: 0.05);
        test.Run(3);
        // Three more seconds leave time for a needless write to show up.
        Assert.Equal(save, File.ReadAllBytes(path));

        // Gives the clock's time when the condition first holds. The limit of 5 seconds ends the
        // wait if it never does, and the late time then fails the comparisons with a fixed moment.
        double TimeOf(Func<bool> isSo)
        {
            while (!isSo() && world.Clock.Time < 5)
            {
                test.Step();
            }

            return world.Clock.Time;
        }
    }

    [Fact]
    public void Pausing_and_quitting_write_what_nobody_asked_to_save()
    {
        using var game = TestGame.Start();
        // The field is set directly, without a request to save, so pausing has to write it before
        // the crash drops what is in memory.
        game.Save.PlayerExperience = 7;
        game.World.SetPaused(true);
        game.Session.Crash();
        Assert.Equal(7, game.Save.PlayerExperience);

        game.Save.SightVisit(GameplayManager.CountryId, "hut", optionId: 2);
        game.Restart();
        Assert.Equal(2, game.Save.GetSightInfo("hut").OptionId);
    }

    [Fact]
    public void The_hero_starts_at_the_revive_point_once_a_reward_has_been_claimed()
    {
        using var game = TestGame.Start();
        Assert.Equal(0, game.Hero.Position.FlatDistanceTo(Sites.FirstStart), tolerance: 0.01f);
        game.Save.ClaimTaskReward(GameplayManager.CountryId, "first-fight");
        game.Restart();
        Assert.Equal(0, game.Hero.Position.FlatDistanceTo(Sites.Revive), tolerance: 0.01f);
    }

    [Fact]
    public void Reloading_the_level_in_mid_fight_leaves_one_of_everything_and_a_playable_game()
    {
        using var game = TestGame.Start();
        game.Run(2);
        // The old castle is kept so that the test can tell a rebuilt level from one that was never
        // unloaded.
        var (castle, before) = (game.Find<Castle>(), Count());
        game.Teleport(game.Find<EnemySquad>().Position);
        game.RunUntil(() => GameplayManager.Instance.CurrentGameState == GameState.Battle);

        GameManager.Instance.LoadLevel();
        game.Run(3);
        Assert.False(castle.Exists);
        // A higher count would mean leftovers of the old level, a lower one something not rebuilt.
        Assert.Equal(before, Count());
        Assert.Equal(GameState.PlayerMoving, GameplayManager.Instance.CurrentGameState);
        // Walking to the market shows that the controls work again after the interrupted battle.
        game.WalkTo<Market>();

        (int, int, int) Count() =>
            (game.World.All<Castle>().Count, game.World.All<EnemySquad>().Count, game.World.All<SquadUnit>().Count);
    }
}
