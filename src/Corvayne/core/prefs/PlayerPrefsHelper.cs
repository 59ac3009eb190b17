using System.Globalization;

namespace Corvayne;

/// <summary>Preferences with a hash beside each value. A value that was edited by hand silently reads as zero or empty.</summary>
/// <remarks><c>Set</c> changes a value in memory; <c>Save</c> also writes the whole store to the disk.</remarks>
public static class PlayerPrefsHelper
{
    // It deters casual editing and is no secret. Changing it would reset every player's progress.
    private const string Salt = "Em8erOak";

    public static void Save() => Prefs.Flush();

    public static void Save(PrefKey prefName, bool value) => Save(prefName, value ? 1 : 0);

    public static void Save(PrefKey prefName, int value)
    {
        Set(prefName, value);
        Save();
    }

    public static void Save(PrefKey prefName, float value)
    {
        Set(prefName, value);
        Save();
    }

    public static void Save(PrefKey prefName, string value)
    {
        Set(prefName, value);
        Save();
    }

    public static void Set(PrefKey prefName, bool value) => Set(prefName, value ? 1 : 0);

    public static void Set(PrefKey prefName, Enum value) => Set(prefName, Convert.ToInt32(value));

    public static void Set(PrefKey prefName, int value)
    {
        Prefs.SetInt(prefName.Name, value);
        Prefs.SetString(prefName.HashName, Hash(value));
    }

    public static void Set(PrefKey prefName, float value)
    {
        Prefs.SetFloat(prefName.Name, value);
        Prefs.SetString(prefName.HashName, Hash(value));
    }

    public static void Set(PrefKey prefName, string? value)
    {
        if (value is null)
            return;

        Prefs.SetString(prefName.Name, value);
        Prefs.SetString(prefName.HashName, Hash(value));
    }

    public static bool GetBool(PrefKey prefName, bool defaultValue = false) =>
        GetInt(prefName, defaultValue ? 1 : 0) != 0;

    public static int GetInt(PrefKey prefName, int defaultValue = 0) =>
        Prefs.Has(prefName.Name) ? CheckHash(prefName, Prefs.GetInt(prefName.Name)) : defaultValue;

    public static string GetString(PrefKey prefName, string defaultValue = "") =>
        Prefs.Has(prefName.Name) ? CheckHash(prefName, Prefs.GetString(prefName.Name)) : defaultValue;

    public static float GetFloat(PrefKey prefName, float defaultValue = 0)
    {
        if (!Prefs.Has(prefName.Name))
            return defaultValue;

        var value = Prefs.GetFloat(prefName.Name);
        var intact = MatchesHash(prefName, value);
        value = CheckHash(prefName, value);
        return intact ? value : defaultValue;
    }

    /// <summary>Tells whether the stored hash is this value's, without resetting anything.</summary>
    public static bool MatchesHash(PrefKey prefName, IConvertible value) =>
        Prefs.GetString(prefName.HashName) == Hash(value);

    /// <summary>The value if the stored hash is its own; otherwise the key is reset, and that is what comes back.</summary>
    public static int CheckHash(PrefKey prefName, int value)
    {
        if (MatchesHash(prefName, value))
            return value;

        Save(prefName, 0);
        return 0;
    }

    /// <inheritdoc cref="CheckHash(PrefKey, int)"/>
    public static float CheckHash(PrefKey prefName, float value)
    {
        if (MatchesHash(prefName, value))
            return value;
        Save(prefName, 0);
        return 0;
    }

    /// <inheritdoc cref="CheckHash(PrefKey, int)"/>
    public static string CheckHash(PrefKey prefName, string value)
    {
        if (MatchesHash(prefName, value))
            return value;

        Save(prefName, "");
        return "";
    }

    private static string Hash(IConvertible value) =>
        StaticFunctions.md5(value.ToString(CultureInfo.InvariantCulture) + Salt);
}
