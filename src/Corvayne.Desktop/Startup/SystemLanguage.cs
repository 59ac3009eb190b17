using System.Runtime.InteropServices;

namespace Corvayne.Desktop;

/// <summary>The language that the player's system is set to.</summary>
internal static class SystemLanguage
{
    private const int LongestName = 85;

    /// <summary>Such as "ru"; empty when the system does not say.</summary>
    public static string Code => (OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale()).Split('-', '_', '.')[0];

    private static string UnixLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? "";

    private static string WindowsLocale()
    {
        var name = new char[LongestName];
        return new string(name, 0, Math.Max(GetUserDefaultLocaleName(name, name.Length) - 1, 0));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
