using Hearthmarch.Content;
using Hearthmarch.Desktop.Gl;
using Hearthmarch.Desktop.Platform;
using Hearthmarch.Desktop.UI;
using Hearthmarch.Engine.Storage;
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
        FileHold?[] holds = [];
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
    /// Keeps other copies out of the folder until the holds given back are let go or the process ends, however it
    /// ends. The folder itself is held where its file system allows, so that taking its lock away lets nobody in, and
    /// the lock is held too, for copies that hold only that and for those on other machines, which a network file
    /// system keeps off only through a file. Only a folder that refuses even an empty file, or a disk that takes no
    /// writes, and so refuses the save as well, is played in without the lock: the save's own error then says what is
    /// wrong. Where the lock's file system keeps no locks the game plays on, with a warning to log that says which
    /// copies are not kept off. Whatever else stands in the way stops the game before it touches the folder.
    /// </summary>
    internal static FileHold?[] HoldDataFolder(string folder, out string? warning)
    {
        FileHold? whole;
        try
        {
            if (!DiskFile.TryHoldFolder(folder, out whole))
            {
                throw HeldElsewhere(folder);
            }
        }
        catch (NotSupportedException)
        {
            // The lock alone keeps other copies off, as on every file system that cannot lock a folder.
            whole = null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new FatalException(
                $"{GameName} cannot keep other copies off the data folder '{folder}' ({fault.Message.TrimEnd('.')}).");
        }

        try
        {
            var held = HoldLock(folder, out var noLocks);
            warning = noLocks?.TrimEnd('.') is not { } why ? null
                : whole is null
                ? $"Other copies of {GameName} are not kept off the data folder '{folder}', as its file system " +
                    $"keeps no locks ({why}). Play only one there at a time."
                : $"Copies of {GameName} on other machines are not kept off the data folder '{folder}', as its " +
                    $"{LockName} cannot be locked ({why}); those on this machine are. Play only one there at a time.";
            return [whole, held];
        }
        catch
        {
            whole?.Dispose();
            throw;
        }
    }

    /// <param name="noLocks">Why the lock is not held, where its file system keeps no locks.</param>
    private static FileHold? HoldLock(string folder, out string? noLocks)
    {
        noLocks = null;
        var path = Path.Combine(folder, LockName);
        try
        {
            return DiskFile.TryHold(path, out var kind, out var names) switch
            {
                null => throw HeldElsewhere(folder),
                { } held when kind != FileKind.Plain => Refuse(held, $"it is {DiskFile.NotPlainFile(kind)}"),
                { } held when names > 1 => Refuse(held, $"it is one of {names} names of one file"),
                var held => held,
            };
        }
        catch (NotSupportedException fault)
        {
            noLocks = fault.Message;
            return null;
        }
        catch (IOException fault) when (DiskFile.TakesNoWrites(fault))
        {
            // Nothing can be saved there, so no two copies can overwrite each other's save.
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Path.Exists(path) || new FileInfo(path).LinkTarget is not null
                ? Refuse(null, fault.Message)
                : null;
        }

        FileHold Refuse(FileHold? opened, string why)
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
