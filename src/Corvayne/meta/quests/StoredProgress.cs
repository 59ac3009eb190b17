namespace Corvayne;

/// <summary>Reads the status of a quest, an event day or an event from the preferences.</summary>
internal static class StoredProgress
{
    public static ProgressStatus Read(string key)
    {
        // A value that failed its hash reads as 0, and counts as never stored.
        var status = (ProgressStatus)PlayerPrefsHelper.GetInt(key, (int)ProgressStatus.InProgress);
        return status == ProgressStatus.Undefined ? ProgressStatus.InProgress : status;
    }
}
