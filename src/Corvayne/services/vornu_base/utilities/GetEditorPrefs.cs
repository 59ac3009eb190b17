namespace Vornu;

/// <summary>Preferences that only count in developer mode.</summary>
public static class GetEditorPrefs
{
    public static int Int(string key, int defaultValue) =>
        Utils.isEditor ? Prefs.GetInt(key, defaultValue) : defaultValue;

    public static bool Bool(string key, bool defaultValue) => Int(key, defaultValue ? 1 : 0) != 0;
}
