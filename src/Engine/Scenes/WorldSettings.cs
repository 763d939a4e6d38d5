namespace Hearthmarch.Engine.Scenes;

/// <summary>What a host tells a world about the outside.</summary>
public sealed record WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The folder for what the player keeps.</summary>
    public string DataDirectory { get; init; } = "";

    /// <summary>The folder of the files that ship beside the program.</summary>
    public string AssetDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>Whether a developer's aids are on.</summary>
    public bool Debug { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Shows an address in the player's browser.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>For time stamps only; nothing is timed by it.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Holds the caller up for a while, outside the frames: only where the game must wait on the outside world.</summary>
    public Action<TimeSpan> Pause { get; init; } = Thread.Sleep;
}
