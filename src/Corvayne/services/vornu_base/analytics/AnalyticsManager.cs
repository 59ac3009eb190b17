/*
 * Takes events by name with optional fields, checks the name's length and raises OnLogEvent on
 * mobile devices. The first subscription or logged event runs Start, which hooks scene loading and
 * queues the start event. From then on each loaded scene passes through LogScreen, where the
 * OnScreenViewLog handlers may alter the name before it is sent through Log like any other event.
 */
using EngineLog = Corvayne.Engine.Log;

namespace Vornu;

/// <summary>Checks the libraries' own analytics events and, on a mobile platform, hands them to whoever listens.</summary>
public static class AnalyticsManager
{
    private const string log_tag = "Analytics ► ";
    private const int LongestName = 40;

    /// <summary>When above 0 it is appended to every screen name.</summary>
    public static int game_mode;

    private static Action<string, IReadOnlyDictionary<string, object>?>? logEvent;
    private static ScreenViewHandler? screenViewLog;
    private static bool started;

    /// <summary>May change the name under which a scene is reported, or empty it to have nothing sent.</summary>
    public delegate void ScreenViewHandler(ref string screenName, int scene);

    public static event Action<string, IReadOnlyDictionary<string, object>?> OnLogEvent
    {
        add
        {
            Start();
            logEvent += value;
        }
        remove => logEvent -= value;
    }

    public static event ScreenViewHandler OnScreenViewLog
    {
        add
        {
            Start();
            screenViewLog += value;
        }
        remove => screenViewLog -= value;
    }

    public static void Log(string event_name, IReadOnlyDictionary<string, object>? fields = null)
    {
        Start();
        // The pattern also turns away null. A name of 40 characters passes and one of 41 is
        // reported as an error and not sent; nothing is thrown for it.
        if (event_name is not { Length: > 0 and <= LongestName })
            EngineLog.Error($"{log_tag}Invalid parameter name: Param names can be 1..{LongestName} characters long!");
        else if (Device.Current.IsMobile)
            Utils.Guard(() => logEvent?.Invoke(event_name, fields), log_tag);
    }

    /// <summary>
    /// Fields ad = Small and n = 1.5 give "ad:Small;n:1.5", with a decimal point in every culture.
    /// Null fields give an empty string.
    /// </summary>
    public static string ConvertFieldsToString(IReadOnlyDictionary<string, object>? fields) =>
        string.Join(';', fields?.Select(pair => FormattableString.Invariant($"{pair.Key}:{pair.Value}")) ?? []);

    /// <summary>
    /// Looks for a space, a colon or a dot: "level_1" passes, "level.1" is logged and gives false.
    /// </summary>
    public static bool validateParam(string name)
    {
        if (!name.AsSpan().ContainsAny(" :."))
            return true;
        EngineLog.Error(
            $"{log_tag}Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
                + $"and must start with an alphabetic character.\nName: {name}"
        );
        return false;
    }

    private static void Start()
    {
        if (started)
            return;
        // Set before the rest, because Log calls Start again and the scene hook must be added only
        // once.
        started = true;
        SceneLoader.Loaded += LogScreen;
        // Waiting a frame lets the handler whose subscription caused this start be added before
        // the event is raised.
        NextFrameCall.Add(LogStartApplication);
    }

    private static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    private static void LogScreen(int scene)
    {
        // With game_mode 2 a scene called Menu is reported as "Menu_2"; with 0 it stays "Menu".
        var name = game_mode > 0 ? $"{SceneLoader.CurrentName}_{game_mode}" : SceneLoader.CurrentName;
        // The lambda captures the variable itself, so a handler's change through ref is what the
        // check below sees. With several handlers, each gets the name as the one before left it.
        Utils.Guard(() => screenViewLog?.Invoke(ref name, scene), "AnalyticsManager OnScreenViewLog");
        if (!string.IsNullOrEmpty(name))
            Log(nameof(AnalyticsEvents.LogScreen), new Dictionary<string, object> { ["message"] = name });
    }
}
