namespace Corvayne.Engine;

/// <summary>How much a log line matters. An error always means that something is wrong with the game or its files.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where a host puts log lines. It may be called from any thread.</summary>
public delegate void LogWriter(LogLevel level, string message, Exception? error);

/// <summary>The game's log.</summary>
public static class Log
{
    /// <summary>When off, only warnings and errors are written.</summary>
    public static bool Chatty { get; set; } = true;

    public static void Info(string message)
    {
        if (Chatty)
            App.Host.Log(LogLevel.Info, message, null);
    }

    public static void Warning(string message, Exception? error = null) =>
        App.Host.Log(LogLevel.Warning, message, error);

    public static void Error(string message, Exception? error = null) => App.Host.Log(LogLevel.Error, message, error);

    /// <summary>Calls foreign code; if it throws, logs that <paramref name="what"/> failed and goes on.</summary>
    public static void Guard(Action? action, string what) => Guard(static call => call?.Invoke(), action, what);

    /// <inheritdoc cref="Guard(Action, string)"/>
    public static void Guard<T>(Action<T>? action, T argument, string what)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error($"{what} failed.", error);
        }
    }
}
