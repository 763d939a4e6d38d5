using Hearthmarch.Content;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.UI;
using static System.Environment;

namespace Hearthmarch.Desktop;

/// <summary>One run of the game, from its data folder to its exit code.</summary>
internal static class Launcher
{
    public const string GameName = "Hearthmarch";

    /// <summary>Held while the game runs, so that a second copy cannot overwrite the first one's save.</summary>
    public const string LockName = "game.lock";

    private const int Failure = 1;

    public static int Play(string? dataFolder, PixelSize size, bool debug)
    {
        // Spare cores get ahead with what the first frames will need.
        _ = Task.Run(SpriteBaker.WarmUp);
        _ = Task.Run(Typeface.WarmUp);
        _ = Task.Run(HearthmarchGame.Preload);

        using var log = new LogFile();
        FileStream? hold = null;
        try
        {
            using var signals = new QuitSignals();
            var settings = new WorldSettings
            {
                Seed = Random.Shared.Next(),
                DataDirectory = MakeDataFolder(dataFolder),
                Debug = debug,
                LogSink = log.Write,
            };
            hold = HoldDataFolder(settings.DataDirectory);
            log.Open(Path.Combine(settings.DataDirectory, "game.log"));
            settings = settings with { OpenAddress = new Browser(settings.AssetDirectory, log.Write).Open };

            // Waking the graphics driver takes about as long as setting the game up, so the two go side by side.
            var setUp = Task.Run(() => NewGame(settings));
            using var host = new Host(GameName, size);
            log.Write(LogLevel.Info, $"{GameName} draws with {host.Window.Driver}, with {host.Smoothing}.");
            if (host.Smoothing.Warning is { } warning)
            {
                log.Write(LogLevel.Warning, warning);
            }

            host.Run(setUp.GetAwaiter().GetResult(), signals.Token);
            return 0;
        }
        catch (FatalException fatal)
        {
            log.Write(LogLevel.Error, fatal.Message);
            return Failure;
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Info, fault.ToString());
            log.Write(LogLevel.Error, $"{GameName} had to stop; game.log says more. {fault.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
        finally
        {
            hold?.Dispose();
        }
    }

    private static World NewGame(WorldSettings settings)
    {
        var world = new World(settings);
        HearthmarchGame.Start(world);
        return world;
    }

    /// <summary>
    /// Keeps other copies out of the folder until the file given back is closed or the process ends, however it ends.
    /// A folder that refuses even an empty file refuses the save as well, and the save's own error says so; such a
    /// folder is played in unheld.
    /// </summary>
    private static FileStream? HoldDataFolder(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult == HeldElsewhere)
        {
            throw new FatalException($"Another copy of {GameName} is playing on the data folder '{folder}'.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// What opening a file without sharing gives while another process has it: Windows refuses it for sharing, and
    /// elsewhere the runtime's flock finds it taken (EWOULDBLOCK).
    /// </summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private static string MakeDataFolder(string? path)
    {
        path ??= Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), GameName);
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalException($"The data folder '{path}' cannot be made: {cause.Message}", cause);
        }
    }
}
