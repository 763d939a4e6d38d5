/*
 * Lets the flush of the temporary save file fail a chosen number of times and then reads the real
 * save from the disk. `LinuxCalls.FlushStandIn` is static, so it is cleared after quitting and
 * again in `Dispose`.
 */
using Hearthmarch.Engine.Storage;
using Hearthmarch.Tests.Support;

namespace Hearthmarch.Tests.Game.Foundation;

/// <summary>What the game does with the player's progress as the program ends.</summary>
public sealed class QuitTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartNew();

    private string SavePath => Path.Combine(_game.World.Settings.DataDirectory, PlayerData.FileName);

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void Quitting_writes_the_save_and_tries_again_while_the_disk_refuses(int failures)
    {
        const int InputOutputError = 5;
        var tries = 0;
        // The path is compared first, so flushes of other files don't use up the failures.
        LinuxCalls.FlushStandIn = path => path == SaveStorage.TemporaryFor(SavePath) && tries++ < failures ? InputOutputError : 0;
        _game.Save.AddMoney(1);

        var loss = Record.Exception(_game.World.Quit);
        LinuxCalls.FlushStandIn = null;
        _game.Session.Errors.Clear();

        var money = PlayerData.ProcessPlayerData(File.ReadAllBytes(SavePath)).Money;
        // Each failed try but the last is followed by a pause: 3 failures give 3 pauses, while 8
        // give 7 and then the exception.
        Assert.Equal(Math.Min(failures, 7), _game.Session.Pauses.Count);
        if (failures < 8)
        {
            Assert.Equal((null, 1), (loss, money));
        }
        else
        {
            Assert.Contains("is not saved", Assert.IsType<FatalException>(loss).Message);
            Assert.Equal(0, money);
        }
    }

    public void Dispose()
    {
        LinuxCalls.FlushStandIn = null;
        _game.Dispose();
    }
}
