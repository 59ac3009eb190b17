namespace Corvayne;

/// <summary>The copy of the save in the preferences, and the shelf there for copies that could not be used.</summary>
public static class LocalSave
{
    /// <summary>Followed by 1, 2, 3, …, the keys of the texts that were set aside.</summary>
    public const string BackupKey = "SaveStringBackup";

    private const string StopgapKey = "SaveIsStopgap";

    private static bool foundUnreadable;
    private static bool localNewestLost;
    private static bool remoteNewestLost;
    private static ulong lostStamp;

    /// <summary>The latest stamp of any copy that was read or written since the game started.</summary>
    public static ulong NewestStamp { get; private set; }

    /// <summary>
    /// A copy of the progress that was there could not be read since the game started, and was set aside: a save string,
    /// or a whole file of preferences or of the game service's saved game.
    /// </summary>
    public static bool FoundDamaged => foundUnreadable || AtomicFile.ProgressSetAside.Count > 0;

    /// <summary>No copy of the progress could be read, so a new game began, and the player has not been told yet.</summary>
    public static bool LossUntold { get; set; }

    /// <summary>
    /// The newest copy of the progress could not be read, so the game went on from an earlier one, and the player has
    /// not been told yet.
    /// </summary>
    public static bool EarlierUntold { get; set; }

    /// <summary>The local copy was begun only because the cloud's could not be reached, and must not outrank it.</summary>
    public static bool IsStopgap
    {
        get => PlayerPrefsHelper.GetBool(StopgapKey);
        set
        {
            if (value != IsStopgap)
                PlayerPrefsHelper.Set(StopgapKey, value);
        }
    }

    /// <summary>Stores the record, stamped later than every copy before it even if the clock has been set back.</summary>
    public static void Write(SaveData data)
    {
        NewestStamp = Math.Max(NewestStamp + 1, (ulong)App.Now.Ticks);
        IsWithService = false;
        Store(SaveString.Write(data, NewestStamp));
    }

    /// <summary>The last copy that was stored reached the disk.</summary>
    public static bool IsOnDisk { get; private set; } = true;

    /// <summary>The game service holds the latest progress, as it answered the last commit.</summary>
    public static bool IsWithService { get; set; }

    /// <summary>The latest progress is kept somewhere, here or with the game service.</summary>
    public static bool IsSaved => IsOnDisk || IsWithService;

    public static void Store(string text)
    {
        PlayerPrefsHelper.Set(GamePrefs.SaveString, text);
        IsOnDisk = Prefs.Flush();
    }

    /// <summary>The local copy, if it can be used. One that was edited or damaged is set aside first.</summary>
    public static SaveString? Read()
    {
        var stored = Prefs.GetString(nameof(GamePrefs.SaveString));
        localNewestLost |= AtomicFile.NewestProgressSetAside.Contains(Path.Combine(App.DataFolder, Prefs.FileName));
        if (!PlayerPrefsHelper.MatchesHash(GamePrefs.SaveString, stored) && stored != "")
        {
            // Progress all the same, whose loss the player must hear of; its stamp tells whether another copy is as new.
            (foundUnreadable, localNewestLost) = (true, true);
            lostStamp = Math.Max(lostStamp, SaveString.Read(stored)?.SavedAt ?? 0);
            KeepAside(stored, "fails its hash");
        }
        return ReadOrKeepAside(PlayerPrefsHelper.GetString(GamePrefs.SaveString), ref localNewestLost);
    }

    /// <summary>The game service's copy, if it can be used. One that cannot be read is set aside in the preferences.</summary>
    public static SaveString? ReadRemote(string text)
    {
        remoteNewestLost |= AtomicFile.NewestProgressSetAside.Any(path =>
            path != Path.Combine(App.DataFolder, Prefs.FileName)
        );
        return ReadOrKeepAside(text, ref remoteNewestLost);
    }

    /// <summary>
    /// Whether the game goes on from less than the newest progress it had, when it goes on from this copy: the newest
    /// version of its own file was damaged, or a copy that failed its hash was stamped later.
    /// </summary>
    public static bool IsEarlier(SaveString save, bool remote) =>
        (remote ? remoteNewestLost : localNewestLost) || save.SavedAt < lostStamp;

    /// <summary>Reads a save string; one that cannot be read is set aside, since the next save will overwrite it.</summary>
    private static SaveString? ReadOrKeepAside(string text, ref bool lost)
    {
        var save = SaveString.Read(text);
        if (save is not null)
            NewestStamp = Math.Max(NewestStamp, save.SavedAt);
        else if (text != "")
        {
            (foundUnreadable, lost) = (true, true);
            KeepAside(text, "cannot be read");
        }
        return save;
    }

    public static void KeepAside(string text, string reason)
    {
        if (text == "")
            return;

        var key = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{BackupKey}{number}")
            .First(candidate => Prefs.GetString(candidate, text) == text);
        Prefs.SetString(key, text);
        Prefs.Flush();
        Log.Warning($"A save {reason} and was kept in the preferences as {key}.");
    }
}
