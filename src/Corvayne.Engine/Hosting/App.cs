namespace Corvayne.Engine;

/// <summary>The running application: what the host gives the game, and what the game asks of the window.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool DeveloperMode => Host.DeveloperMode;
    public static string DataFolder => Host.DataFolder;
    public static TimeProvider Clock => Host.Clock;

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static ServiceSet Services => Host.Services;

    /// <summary>Waits so long in real time, on the host's clock.</summary>
    public static void Pause(TimeSpan span) => Host.Pause(span);

    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; }
    public static bool KeepScreenAwake { get; set; }
    public static bool InBackground { get; private set; }
    public static bool QuitRequested { get; private set; }

    internal static Host Host { get; set; } = null!;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void SetInBackground(bool inBackground)
    {
        if (inBackground == InBackground)
            return;
        InBackground = inBackground;
        World.Broadcast(inBackground ? Hook.Background : Hook.Foreground);
        if (inBackground)
            Prefs.Flush();
    }
}
