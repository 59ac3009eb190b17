namespace Corvayne;

/// <summary>The copy of the save in the preferences, and the shelf there for copies that could not be used.</summary>
public static class LocalSave
{
    /// <summary>Followed by 1, 2, 3, …, the keys of the texts that were set aside.</summary>
    public const string BackupKey = "SaveStringBackup";

    private const string StopgapKey = "SaveIsStopgap";

    private static bool foundUnreadable;

    /// <summary>The latest stamp of any copy that was read or written since the game started.</summary>
    public static ulong NewestStamp { get; private set; }

    /// <summary>
    /// A copy of the progress that was there could not be read since the game started, and was set aside: a save string,
    /// or a whole file of preferences or of the game service's saved game.
    /// </summary>
    public static bool FoundDamaged => foundUnreadable || AtomicFile.ProgressSetAside.Count > 0;

    /// <summary>No copy of the progress could be read, so a new game began, and the player has not been told yet.</summary>
    public static bool LossUntold { get; set; }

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
        Store(SaveString.Write(data, NewestStamp));
    }

    /// <summary>The last copy that was stored reached the disk.</summary>
    public static bool IsOnDisk { get; private set; } = true;

    public static void Store(string text)
    {
        PlayerPrefsHelper.Set(GamePrefs.SaveString, text);
        IsOnDisk = Prefs.Flush();
    }

    /// <summary>The local copy, if it can be used. One that was edited or damaged is set aside first.</summary>
    public static SaveString? Read()
    {
        var stored = Prefs.GetString(nameof(GamePrefs.SaveString));
        if (!PlayerPrefsHelper.MatchesHash(GamePrefs.SaveString, stored))
            KeepAside(stored, "fails its hash");
        return ReadOrKeepAside(PlayerPrefsHelper.GetString(GamePrefs.SaveString));
    }

    /// <summary>Reads a save string; one that cannot be read is set aside, since the next save will overwrite it.</summary>
    public static SaveString? ReadOrKeepAside(string text)
    {
        var save = SaveString.Read(text);
        if (save is not null)
            NewestStamp = Math.Max(NewestStamp, save.SavedAt);
        else if (text != "")
        {
            foundUnreadable = true;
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
