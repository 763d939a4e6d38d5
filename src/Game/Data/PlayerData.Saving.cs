namespace Hearthmarch.Game.Data;

internal sealed partial class PlayerData
{
    public const string FileName = "save.bin";

    /// <summary>A requested write waits this long for further requests...</summary>
    private const float QuietTime = 0.3f;

    /// <summary>...but no longer than this after the last write.</summary>
    private const float LongestUnsavedTime = 2;

    /// <summary>At quit a failing write is tried again so many times...</summary>
    private const int TriesAtQuit = 8;

    /// <summary>...with this long between tries.</summary>
    private static readonly TimeSpan PauseAtQuit = TimeSpan.FromSeconds(0.25);

    private Routine? _saving;
    private float _timeToSave;
    private float _lastSaveTime;

    /// <summary>Why the last write failed, while writes fail.</summary>
    private Exception? _failure;

    /// <summary>When the file last took all there was to keep; unknown for a save that has never reached the disk.</summary>
    private DateTime? _lastGoodSave;

    /// <summary>What the last write put in place, while only the flush of its folder is still to come.</summary>
    private (byte[] Data, DateTime Time)? _unflushed;

    private static DateTime Now => World.Current.Settings.Calendar.GetUtcNow().UtcDateTime;

    private static float GameTime => World.Current.Clock.Time;

    private string SaveFile { get; set; } = "";

    /// <summary>While writes fail, why, in a few words for the player ("the disk is full"); null once one goes through.</summary>
    public string? SavingTrouble => _failure is null ? null : SaveStorage.Trouble(_failure);

    public static PlayerData Create()
    {
        var record = World.Current.Shared<Holder>().Record ??= GetNewSave();
        record.SaveFile = Path.Combine(World.Current.Settings.DataDirectory, FileName);
        if (Path.Exists(record.SaveFile))
        {
            record.Read();
        }
        else
        {
            NewSave();
        }

        return record;
    }

    /// <summary>A separate record with a new player's values.</summary>
    public static PlayerData GetNewSave() => new() { RateUsLastTime = Now, LastSavedTime = Now };

    /// <summary>Starts again as a new player and writes that at once. Records handed out earlier are left behind.</summary>
    public static void NewSave()
    {
        Instance.ApplyPlayerData(GetNewSave());
        Instance.SaveInternal();
    }

    /// <exception cref="InvalidDataException">The data is cut short, malformed or of a newer version.</exception>
    public static PlayerData ProcessPlayerData(byte[] data) => SaveFormat.Read(data);

    public byte[] GetBinaryData() => SaveFormat.Write(this);

    public long GetSaveFileLength() => File.Exists(SaveFile) ? new FileInfo(SaveFile).Length : 0;

    /// <summary>Loads the file. One that cannot be understood is kept aside before a new player takes its place.</summary>
    public void Read()
    {
        try
        {
            ApplyPlayerData(ProcessPlayerData(SaveStorage.Read(SaveFile)));
            _lastGoodSave ??= LastSavedTime;
        }
        catch (InvalidDataException fault)
        {
            var kept = SaveStorage.KeepAside(SaveFile);
            World.Current.Log.Warning($"The save cannot be loaded. {fault.Message} It is kept as {kept}, and a new game begins.");
            NewSave();
        }
    }

    /// <summary>Copies all that the file holds from another record.</summary>
    public void ApplyPlayerData(PlayerData playerData)
    {
        PrivacyAndTermsAccepted = playerData.PrivacyAndTermsAccepted;
        VibrationOn = playerData.VibrationOn;
        SoundOn = playerData.SoundOn;
        MusicOn = playerData.MusicOn;
        TutorialStage = playerData.TutorialStage;
        TreasuresCount = playerData.TreasuresCount;
        Money = playerData.Money;
        PlayersLevel = playerData.PlayersLevel;
        PlayerExperience = playerData.PlayerExperience;
        TreasureCapacityLevel = playerData.TreasureCapacityLevel;
        LastSavedTime = playerData.LastSavedTime;
        LevelCount = playerData.LevelCount;
        LevelLoop = playerData.LevelLoop;
        LevelNumber = playerData.LevelNumber;
        RateUsAttempts = playerData.RateUsAttempts;
        RateUsLastTime = playerData.RateUsLastTime;
        Rated = playerData.Rated;
        InterstitialsShown = playerData.InterstitialsShown;
        Refill(PlayerSquadLevels, [.. playerData.PlayerSquadLevels]);
        Refill(CastleLevels, [.. playerData.CastleLevels]);
        Refill(EnvironmentsData, [.. playerData.EnvironmentsData]);
        Refill(TaskData, [.. playerData.TaskData]);
        Refill(SightInfos, [.. playerData.SightInfos]);

        static void Refill<T>(List<T> list, T[] records)
        {
            list.Clear();
            list.AddRange(records);
        }
    }

    /// <summary>
    /// Writes as the game closes. The write cannot wait for a later frame, so a failing one is tried again for a short
    /// while; if the disk still refuses it, the player is told what is not saved.
    /// </summary>
    /// <exception cref="FatalException">The write failed at every try.</exception>
    public void SaveBeforeQuit()
    {
        for (var tries = 1; !TryWrite(); tries++)
        {
            if (tries == TriesAtQuit)
            {
                throw new FatalException(DescribeLoss(), _failure);
            }

            World.Current.Settings.Pause(PauseAtQuit);
        }
    }

    /// <summary>Writes at once if forced; otherwise soon, so that a burst of changes costs one write.</summary>
    public void Save(bool force)
    {
        if (force)
        {
            SaveInternal();
            return;
        }

        _timeToSave = GameTime + QuietTime;
        if (_saving is not { IsRunning: true })
        {
            _saving = CoroutineHandler.StartStaticCoroutine(SaveCoroutine());
        }
    }

    private IEnumerable<Wait> SaveCoroutine()
    {
        while (true)
        {
            while (_timeToSave > GameTime && GameTime - _lastSaveTime < LongestUnsavedTime)
            {
                yield return Wait.NextFrame;
            }

            if (TryWrite())
            {
                yield break;
            }

            _timeToSave = GameTime + QuietTime;
        }
    }

    private void SaveInternal()
    {
        if (!TryWrite())
        {
            Save(false);
        }
    }

    private bool TryWrite()
    {
        _lastSaveTime = GameTime;
        var data = _unflushed is { } inPlace && IsAllThere(inPlace) ? inPlace.Data : null;
        try
        {
            if (data is not null)
            {
                SaveStorage.FlushFolder(SaveFile);
            }
            else
            {
                LastSavedTime = Now;
                SaveStorage.Replace(SaveFile, data = GetBinaryData());
            }

            if (_failure is not null)
            {
                World.Current.Log.Info($"{SaveFile} is written again, with all there is to keep.");
            }

            (_failure, _unflushed, _lastGoodSave) = (null, null, LastSavedTime);
            return true;
        }
        catch (Exception fault) when (SaveStorage.IsDiskFault(fault))
        {
            if (fault is UnflushedFolderException)
            {
                _unflushed = (data!, LastSavedTime);
            }

            if (_failure is null)
            {
                World.Current.Log.Error(fault is UnflushedFolderException
                    ? $"{fault.Message} The new save is in place, but a cut in the power could still bring back an " +
                      "older one; the game keeps trying."
                    : $"Cannot write {SaveFile}; {WhatStays()} and the game keeps trying. {fault.Message}");
            }

            _failure = fault;
            return false;
        }
    }

    /// <summary>
    /// Whether the file in place holds all there is to keep, so that only the flush of its folder is still owed. The
    /// record then keeps the time of that file.
    /// </summary>
    private bool IsAllThere((byte[] Data, DateTime Time) inPlace)
    {
        var now = LastSavedTime;
        LastSavedTime = inPlace.Time;
        if (GetBinaryData().AsSpan().SequenceEqual(inPlace.Data))
        {
            return true;
        }

        LastSavedTime = now;
        return false;
    }

    /// <summary>What the player still has on the disk while the writes fail.</summary>
    private string WhatStays() => _lastGoodSave is { } time && File.Exists(SaveFile)
        ? time == default ? "the last save stays" : $"the last save, of {Told(time)}, stays"
        : "no save of this game is on the disk";

    /// <summary>A time as the player's clock shows it.</summary>
    private static string Told(DateTime time) => $"{time.ToLocalTime():yyyy-MM-dd HH:mm:ss}";

    private string DescribeLoss()
    {
        // A save from before its time was kept says only that it was the last.
        var since = _lastGoodSave switch
        {
            null => "in this game",
            { } time when time == default => "since the last save",
            { } time => $"since {Told(time)}",
        };
        return _failure is UnflushedFolderException
            ? $"Hearthmarch wrote {SaveFile} as it closed, but a cut in the power could still take away all that was " +
              $"done {since}. {_failure.Message}"
            : $"Hearthmarch could not write {SaveFile} as it closed: all that was done {since} is not saved. " +
              $"{_failure?.Message}";
    }
}
