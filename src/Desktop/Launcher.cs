using Hearthmarch.Content;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.UI;
using Hearthmarch.Engine.Storage;
using Microsoft.Win32.SafeHandles;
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
        SafeFileHandle?[] holds = [];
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
            holds = HoldDataFolder(settings.DataDirectory, out var unheld);
            log.Open(Path.Combine(settings.DataDirectory, "game.log"));
            if (unheld is not null)
            {
                log.Write(LogLevel.Warning, unheld);
            }

            settings = settings with { OpenAddress = new Browser(settings.AssetDirectory, log.Write).Open };

            // Waking the graphics driver takes about as long as setting the game up, so the two go side by side.
            var setUp = Task.Run(() => NewGame(settings));
            using var host = new Host(GameName, size);
            log.Write(LogLevel.Info, $"{GameName} draws with {host.Window.Driver}, with {host.Smoothing}.");
            if (host.Smoothing.Warning is { } warning)
            {
                log.Write(LogLevel.Warning, warning);
            }

            host.Run(setUp.GetAwaiter().GetResult(), signals.Catch());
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
            foreach (var held in holds)
            {
                held?.Dispose();
            }
        }
    }

    private static World NewGame(WorldSettings settings)
    {
        var world = new World(settings);
        HearthmarchGame.Start(world);
        return world;
    }

    /// <summary>
    /// Keeps other copies out of the folder until the handles given back are closed or the process ends, however it
    /// ends. The folder itself is held where its file system allows, so that taking its lock away lets nobody in, and
    /// the lock is held too, for copies that hold only that. Only a folder that refuses even an empty file, and so
    /// refuses the save as well, is played in without the lock: the save's own error then says what is wrong. On a file
    /// system that keeps no locks the game plays on, with a warning to log. Whatever else stands in the way stops the
    /// game before it touches the folder.
    /// </summary>
    internal static SafeFileHandle?[] HoldDataFolder(string folder, out string? warning)
    {
        warning = null;
        SafeFileHandle? whole;
        try
        {
            if (!DiskFile.TryHoldFolder(folder, out whole))
            {
                throw HeldElsewhere(folder);
            }
        }
        catch (NotSupportedException fault)
        {
            whole = null;
            warning = $"Other copies of {GameName} are not kept off the data folder '{folder}', as its file system " +
                $"keeps no locks ({fault.Message.TrimEnd('.')}). Play only one there at a time.";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new FatalException(
                $"{GameName} cannot keep other copies off the data folder '{folder}' ({fault.Message.TrimEnd('.')}).");
        }

        try
        {
            return [whole, HoldLock(folder)];
        }
        catch
        {
            whole?.Dispose();
            throw;
        }
    }

    private static SafeFileHandle? HoldLock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return DiskFile.TryHold(path, out var kind, out var names) switch
            {
                null => throw HeldElsewhere(folder),
                { } held when kind != FileKind.Plain => Refuse(held, $"it is {DiskFile.Describe(kind)}, not a plain file"),
                { } held when names > 1 => Refuse(held, $"it is one of {names} names of one file"),
                var held => held,
            };
        }
        catch (NotSupportedException)
        {
            // The folder's own hold, or the warning that there is none, says all there is to say.
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Path.Exists(path) || new FileInfo(path).LinkTarget is not null
                ? Refuse(null, fault.Message)
                : null;
        }

        SafeFileHandle Refuse(SafeFileHandle? opened, string why)
        {
            opened?.Dispose();
            throw new FatalException(
                $"{GameName} cannot keep other copies off the data folder '{folder}': its {LockName} cannot be held " +
                $"({why.TrimEnd('.')}). Take it away to play there.");
        }
    }

    private static FatalException HeldElsewhere(string folder) =>
        new($"Another copy of {GameName} is playing on the data folder '{folder}'.");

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
